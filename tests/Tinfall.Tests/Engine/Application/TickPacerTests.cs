/*
 * Feeds frame times to a TickPacer and counts the ticks it finds due, for steady, jittery and
 * stalled displays.
 */
namespace Tinfall.Tests;

public sealed class TickPacerTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(50)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    [InlineData(1000)]
    public void The_game_keeps_to_the_wall_clock_at_any_frame_rate(double framesPerSecond)
    {
        var pacer = new TickPacer();
        var frame = TimeSpan.FromSeconds(1 / framesPerSecond);
        var ticks = 0;
        for (var frames = 1; frames <= 5000; frames++)
        {
            ticks += pacer.Due(frame);
            // The error may not grow beyond one tick, however many frames pass. At 59.94 frames a
            // second 5000 frames are worth 10010 ticks, so a constant 2 a frame would fall behind.
            Assert.InRange(ticks - frames * frame.TotalSeconds * Clock.TicksPerSecond, -1.001, 1.001);
        }
    }

    [Fact]
    public void A_jittery_display_gets_the_same_ticks_every_frame()
    {
        var pacer = new TickPacer();
        for (var frame = 0; frame < 600; frame++)
        {
            // Unsmoothed, these frames would be worth about 1.76 and 2.24 ticks in turn.
            var jitter = frame % 2 == 0 ? -0.002 : 0.002;
            Assert.Equal(2, pacer.Due(TimeSpan.FromSeconds(1 / 60.0 + jitter)));
        }
    }

    [Fact]
    public void A_stall_is_not_made_up_for()
    {
        var pacer = new TickPacer();
        Assert.Equal(TickPacer.MostTicks, pacer.Due(TimeSpan.FromMinutes(5)));
        Assert.Equal(2, pacer.Due(TimeSpan.FromSeconds(1 / 60.0)));
    }
}
