/*
 * Checks the timing and reach of hazards that move or work in cycles: turning blades, a saw on a
 * track, pendulums and flame jets. Each test sets up a single trap, lets the game run and compares
 * angles, positions or waits with the numbers of its row. Sounds are read from game.Heard, which
 * adds up over a game unless it is cleared.
 */
namespace Tinfall.Tests;

public class HazardMotionTests
{
    /// <summary>
    /// The degrees are those of half a second: 36 for the saw means 72 a second. Had the blade
    /// turned on through the paused second, it would stand at 108.
    /// </summary>
    [Theory]
    [InlineData("is: saw", 36)]
    [InlineData("is: red-saw", 90)]
    [InlineData("is: small-saw", 90)]
    [InlineData("is: electric-ball, electricball: { speed: -0.25 }", -45)]
    public void A_blade_turns_at_its_speed_and_stands_still_in_a_pause(string spinner, float degrees)
    {
        var game = TestGame.With($"trap: {{ {spinner} }}");
        game.Wait(0.5f);
        game.Run.Clock.Scale = 0;
        game.Wait(1);

        Assert.Equal(degrees, game.Entity("blade").LocalAngle, 2f);
    }

    [Fact]
    public void A_saw_on_a_track_ticks_once_at_each_end()
    {
        var game = TestGame.With("trap: { is: track-saw }");
        foreach (var end in new[] { 5.8f, 0.2f, 5.8f })
        {
            // Clearing makes each wait need a new clack. A second clack at the same end would be
            // caught on the next pass, at the wrong position.
            game.Heard.Clear();
            game.WaitUntil(() => game.Heard.Contains("track-clack"));
            Assert.Equal(end, game.Entity("runner").Position.X, 0.05f);
        }
    }

    [Theory]
    [InlineData("spike-ball", 5, true)]
    [InlineData("swinging-axe", 5, false)]
    [InlineData("long-spike-ball", 8, true)]
    [InlineData("long-swinging-axe", 8, false)]
    public void A_pendulum_swings_as_wide_after_ten_minutes_as_at_first(
        string template,
        float length,
        bool ticks
    )
    {
        var game = TestGame.With($"trap: {{ is: {template}, at: [0, 0] }}");
        var weight = game.Entity("weight");
        for (var seconds = 0; seconds < 600; seconds += 6)
        {
            // The extremes start afresh for every 6 seconds, so a swing that dies down or grows
            // fails in the window where it leaves 45 to 60 degrees.
            var (least, most) = (0f, 0f);
            for (var i = 0; i < 6 * Clock.TicksPerSecond; i++)
            {
                game.Tick();
                (least, most) = (Math.Min(least, weight.LocalAngle), Math.Max(most, weight.LocalAngle));
            }
            Assert.InRange(most, 45, 60);
            Assert.InRange(least, -60, -45);
            // The pivot is at the origin, so the weight's distance from it is the length of the
            // chain or shaft.
            Assert.Equal(length, weight.Position.Length(), 0.05f);
        }
        Assert.Equal(ticks, game.Heard.Contains("chain-swing"));
    }

    [Theory]
    [InlineData("flame-jet", 0, 2, 0)]
    [InlineData("furnace-jet", 90, 2, 2)]
    [InlineData("flame-grate", 180, 2, 0)]
    [InlineData("flame-gargoyle", -90, 2, 0)]
    [InlineData("flame-geyser", 45, 2.5f, 0)]
    public void A_jet_sputters_then_burns_then_rests(string template, float angle, float timer, int roars)
    {
        var game = TestGame.With($"trap: {{ is: {template}, at: [0, 0], angle: {angle} }}");
        // The probe is one unit ahead of the nozzle, turned with the trap.
        var ahead = new Orientation(angle).Up;
        bool Burns() => game.Scene.Physics.OverlapsCircle(ahead, 0.01f, LayerMask.Of(Layers.Hazard));

        for (var blow = 0; blow < 2; blow++)
        {
            // The timer spans sputter and flame together, and the rest as well. With 2 the sputter
            // starts at once, the flame ends at 2 and the next sputter comes at 4.
            Assert.Equal(blow * timer, game.WaitUntil(() => game.Shows("sputter")), 0.05f);
            var warning = game.WaitUntil(Burns);
            Assert.InRange(warning, 0.6f, 0.75f);
            // The wait ends when either the harm or the flame is gone; the next check then fails
            // if the harm outlasts the flame.
            Assert.Equal(timer - warning, game.WaitUntil(() => !Burns() || !game.Shows("flame")), 0.05f);
            Assert.False(Burns());
        }
        Assert.Equal(roars, game.Heard.Count(clip => clip == "jet-roar"));
    }
}
