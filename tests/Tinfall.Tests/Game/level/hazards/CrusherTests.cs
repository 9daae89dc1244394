/*
 * Plays the crusher templates in a simulated game and checks their rhythm, their bite and how
 * their sides and tops carry or stop the hero. The rhythm test follows the animator of "block"
 * through "landed", "warning" and "falling" and times the steps between. The other tests start
 * from Raised, which sets a crusher at x 4.5 on a floor whose top is at y 1, with the hero at x
 * 1.5. They read the static Health.health and count on 3 hearts at the start.
 */
namespace Tinfall.Tests;

public class CrusherTests
{
    [Theory]
    [InlineData("crusher-press", 2.78f)]
    [InlineData("crusher-stamp", 2.69f)]
    [InlineData("crusher-idol", 4.73f)]
    [InlineData("crusher-skull", 1.89f)]
    [InlineData("crusher-scarab", 1.24f)]
    public void A_crusher_strikes_the_floor_in_rhythm_with_a_warning_and_one_tick(
        string crusher,
        float period
    )
    {
        var game = TestGame.With($"crusher: {{ is: {crusher} }}");
        var block = game.Entity("block");
        var (animator, tick) = (block.Get<Animator>(), block.Get<SoundSource>().Clip!.Name);
        for (var drop = 0; drop < 3; drop++)
        {
            // The three waits of a pass add up to one period, from the start of a fall to the
            // start of the next.
            var seconds = game.WaitUntil(() => animator.State == "landed");
            Assert.InRange(block.Position.Y, -0.13f, 0.01f);
            seconds += game.WaitUntil(() => animator.State == "warning");
            // The tick belongs after the start of the warning: at the first warning none has been
            // heard, at the second one, at the third two.
            Assert.Equal(drop, game.Heard.Count(clip => clip == tick));
            var warning = game.WaitUntil(() => animator.State == "falling");
            Assert.InRange(warning, 0.5f, 0.6f);
            Assert.Equal(period, seconds + warning, 0.13);

            // The clock stops just as a fall begins, so the next pass also covers a resumed fall.
            game.Run.Clock.Scale = 0;
            game.Tick(5);
            game.Run.Clock.Scale = 1;
        }
    }

    [Theory]
    [InlineData(4.5f, 1)]
    [InlineData(5.7f, 1)]
    [InlineData(5.95f, 0)]
    public void The_teeth_take_one_heart_from_a_hero_under_them(float x, int lost)
    {
        // With a period of 4.73 s the block is up again after 4 s, and the 2 s that follow hold
        // just the second fall.
        var game = Raised("crusher-idol", seconds: 4);
        game.Hero.Position = game.Hero.Position with { X = x };
        game.Wait(2);
        Assert.Equal(3 - lost, Health.health);
    }

    [Fact]
    public void Its_side_is_a_harmless_wall()
    {
        var game = Raised("crusher-idol", seconds: 0);
        game.Hold(Key.D, 1);
        Assert.Equal(3.1, game.Feet.X, 0.03);
        Assert.Equal(3, Health.health);
    }

    [Theory]
    [InlineData("crusher-press")]
    [InlineData("crusher-scarab")]
    public void Its_top_can_be_ridden(string crusher)
    {
        var game = Raised(crusher, seconds: 0);
        var block = game.Entity("block");
        game.Hero.Position = block.Position + new Vector2(0, 3);
        game.Wait(0.3f);
        for (var tick = 0; tick < 700; tick++)
        {
            game.Tick();
            // The top is 2 above the block's position, and the feet must follow it through rise
            // and fall alike.
            Assert.Equal(block.Position.Y + 2, game.Feet.Y, 0.01);
        }
        Assert.Equal(3, Health.health);
    }

    private static TestGame Raised(string crusher, float seconds)
    {
        var game = TestGame.OnGrid(".@........\n##########", $"crusher: {{ is: {crusher}, at: [4.5, 1] }}");
        game.Wait(seconds);
        return game;
    }
}
