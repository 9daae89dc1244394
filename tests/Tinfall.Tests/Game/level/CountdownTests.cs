/*
 * Tests the countdown clock in two ways: its text alone, by handing seconds to DisplayTime, and a
 * whole run in which it waits through a pause, beeps near the end and takes hearts at zero.
 */
namespace Tinfall.Tests;

public class CountdownTests
{
    [Theory]
    [InlineData(120, "02:00")]
    [InlineData(119.5f, "01:59")]
    [InlineData(0.9f, "00:00")]
    [InlineData(-3, "00:00")]
    [InlineData(6000, "100:00")]
    public void The_time_is_shown_in_whole_minutes_and_seconds(float seconds, string shown)
    {
        var game = TestGame.With("clock: { is: countdown }");
        game.Scene.Get<Game.Timer>().DisplayTime(seconds);
        Assert.Equal([shown], game.Lines);
    }

    [Fact]
    public void It_waits_through_a_pause_beeps_near_the_end_and_takes_its_hearts_once()
    {
        var game = new TestGame().EnterRoom(
            """
            area: green
            origin: [300, -200]
            grid: |
              #.@.#
              #####
            things:
              clock: { is: countdown, Timer: { timeRemaining: 13, damageToGive: 2 } }
            """
        );
        game.Wait(1.5f);
        Assert.Equal(0, game.Entity("dial").Position.X);

        game.Tap(Key.Escape);
        game.Wait(20);
        Assert.Contains("00:11", game.Lines);
        Assert.DoesNotContain("countdown-beep", game.Heard);
        game.Tap(Key.Escape);

        // Of the 13 seconds, 1.5 were spent in play, which leaves 11.5; the 20 seconds in the
        // pause count for nothing.
        Assert.Equal(11.5f, game.WaitUntil(() => Health.health < 3, atMostSeconds: 12), tolerance: 0.2f);
        Assert.Contains("00:00", game.Lines);
        game.Wait(5);
        // One hit of 2 from 3 hearts leaves 1, and the five extra seconds would show a second hit.
        Assert.Equal(1, Health.health);
        Assert.InRange(game.Heard.Count(clip => clip == "countdown-beep"), 11, 12);
    }
}
