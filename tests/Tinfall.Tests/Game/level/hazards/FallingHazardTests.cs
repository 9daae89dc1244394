/*
 * Checks what falls from above: a single icicle under a roof, whole rains, and what a falling
 * thing does to a crab or a hull plate. The tests with a roof share the grid Cave, where a trap is
 * dropped on a target straight below it. The rain tests need no grid: they step the game tick by
 * tick or wait, then judge by the drops in the scene and by the clips in game.Heard.
 */
namespace Tinfall.Tests;

public class FallingHazardTests
{
    /// <summary>
    /// The roof is two cells thick with its underside at y 7, and the floor's top is at y 1. A trap
    /// at y 8.5 therefore starts inside the roof and has to come down to 7.
    /// </summary>
    private const string Cave = """
        ##########
        ##########
        #........#
        #........#
        #........#
        #........#
        #........#
        #@.......#
        ##########
        """;

    [Fact]
    public void What_is_put_inside_the_roof_hangs_under_it_before_it_falls_and_shatters()
    {
        var game = TestGame.OnGrid(Cave, "trap: { is: icicle, at: [6, 8.5] }");
        var icicle = game.Entity("trap");
        Assert.Equal(7, icicle.Position.Y, 0.2f);
        Assert.False(icicle.Get<Collider>().IsOn);

        game.WaitUntil(() => icicle.IsRemoved);
        Assert.Equal(1, game.Entity("ice-shatter").Position.Y, 0.3f);
        game.WaitUntil(() => !game.Shows("ice-shatter"), atMostSeconds: 1);
    }

    [Theory]
    [InlineData("spike-rain", 98.83f, 134.84f, 84, 86, true)]
    [InlineData("thorn-rain", 101.65f, 125.57f, 59, 61, false)]
    [InlineData("shard-waves", 92.2f, 127.8f, 290, 370, false)]
    public void A_rain_covers_its_stretch_and_nothing_piles_up_even_without_a_floor(
        string rain,
        float left,
        float right,
        int fewest,
        int most,
        bool twangs
    )
    {
        var game = TestGame.With(
            $"rain: {{ is: {rain} }}\nsounds: {{ is: sound-effects }}\neye: {{ at: [110, 0], Camera: }}"
        );
        // TryAdd keeps the X at which a drop was first seen, and the key makes a drop count once
        // however many ticks it lives.
        var drops = new Dictionary<FallingHazard, float>();
        for (var i = 0; i < 60 * Clock.TicksPerSecond; i++)
        {
            game.Tick();
            foreach (var drop in game.Scene.All<FallingHazard>())
                drops.TryAdd(drop, drop.Position.X);
            // Without a floor nothing stops the drops, so a bounded number of roots shows that
            // they are removed in the air.
            Assert.InRange(game.Scene.Roots.Count, 0, 50);
        }

        Assert.InRange(drops.Count, fewest, most);
        // The outermost drops must come within 3 of both ends, so a rain that covers just the
        // middle fails.
        Assert.InRange(drops.Values.Min(), left, left + 3);
        Assert.InRange(drops.Values.Max(), right - 3, right);
        Assert.Equal(twangs ? drops.Count : 0, game.Heard.Count(clip => clip == Sounds.SpikeBall));
    }

    [Theory]
    [InlineData("is: spike-rain")] // Far from the view.
    [InlineData("spawn: ")]
    public void A_distant_or_empty_rain_is_not_heard(string rain)
    {
        var game = TestGame.With($"rain: {{ {rain} }}\nsounds: {{ is: sound-effects }}");
        game.Wait(3);
        Assert.Empty(game.Heard);
    }

    /// <summary>
    /// Health 5 is lost to one hit and health 6 outlasts it. A second hit within the 2 seconds
    /// would kill the stronger crab too.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void A_falling_spike_wounds_a_crab_once_and_can_kill_it(int health, bool survives)
    {
        var game = TestGame.OnGrid(
            Cave,
            $$"""
            trap: { is: falling-spike, at: [6, 7] }
            crab: { is: ground-enemy, at: [6, 1], tag: enemyCrab, treecrabHP: { enemyHealth: {{health}} } }
            """
        );
        game.Wait(2);
        Assert.Equal(survives, game.Shows("crab"));
    }

    /// <summary>
    /// The saw row adds a Body to the saw's template, so that it can fall on the plate as the
    /// icicle does.
    /// </summary>
    [Theory]
    [InlineData("icicle", false)]
    [InlineData("red-saw, Body: ", true)]
    public void Only_debris_breaks_a_hull_plate(string falling, bool stays)
    {
        var game = TestGame.OnGrid(
            Cave,
            $"plate: {{ is: hull-plate, at: [6, 2] }}\ntrap: {{ at: [6, 6], is: {falling} }}"
        );
        game.Wait(2);
        Assert.Equal(stays, game.Shows("plate"));
        Assert.Equal(!stays, game.Heard.Contains(Sounds.RobotHit));
    }
}
