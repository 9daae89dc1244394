/*
 * Plays single enemies against a hero who stands, crouches or hops, to check that their attacks
 * hit and miss as they should. Every test puts one foe in Foes.Hall, steers the hero by keys and
 * reads Health.health; the last also fights back until the foe is dead.
 */
namespace Tinfall.Tests;

public sealed class FactoryEnemyTests
{
    [Theory]
    [InlineData("spike-droid, at: [12, 1]")]
    [InlineData("hot-soldier, at: [12, 1]")]
    [InlineData("plasma-gun, at: [12, 1]")]
    [InlineData("roboX, at: [12, 1]")]
    [InlineData("Android, at: [12, 1]")]
    [InlineData("boboFlex, at: [2, 1]")]
    [InlineData("flame-rod-15, at: [12, 1], mirrored: true")]
    [InlineData("blast-pipe, at: [12, 1], mirrored: true")]
    [InlineData("slag-tap-13, at: [5.5, 7]")]
    [InlineData("slag-leak, at: [5.5, 7]")]
    [InlineData("slag-pot, at: [8, 1]")]
    public void Each_takes_one_heart_from_a_hero_who_stands_still(string foe)
    {
        var game = TestGame.OnGrid(Foes.Hall, $"foe: {{ is: {foe} }}");
        game.WaitUntil(() => Health.health < 3, atMostSeconds: 30);
        // The extra second would reveal a second heart lost to the same attack.
        game.Wait(1);
        Assert.Equal(2, Health.health);
    }

    /// <summary>
    /// The time for the soldier is short because he later kneels and fires low, which does hit a
    /// crouching hero.
    /// </summary>
    [Theory]
    [InlineData("hot-soldier", 3.5f)]
    [InlineData("Android", 6)]
    [InlineData("flame-rod, mirrored: true", 6)]
    public void High_shots_pass_over_a_crouching_hero(string foe, float seconds)
    {
        var game = TestGame.OnGrid(Foes.Hall, $"foe: {{ is: {foe}, at: [13, 1] }}");
        game.Hold(Key.LeftCtrl, seconds);
        Assert.Equal(3, Health.health);
    }

    [Fact]
    public void The_soldier_kneels_before_his_low_bursts_which_hit_a_crouching_hero()
    {
        var game = TestGame.OnGrid(Foes.Hall, "foe: { is: hot-soldier, at: [13, 1] }");
        game.Input.Keyboard.Press(Key.LeftCtrl);
        game.WaitUntil(() => game.Entity("foe").Get<Animator>().State == "kneel");
        // This wait is timed from the moment he kneels, so the range is the delay between the pose
        // and the hit.
        Assert.InRange(game.WaitUntil(() => Health.health < 3), 1.2f, 2.2f);
    }

    // Its bolts go where the hero was, all of a burst at once, so a hop just before they arrive clears them.
    [Fact]
    public void A_hero_who_hops_over_each_burst_as_it_comes_downs_the_plasma_gun_unhurt()
    {
        var game = TestGame.Holding(Gun.Blue).EnterGrid(Foes.Hall, "foe: { is: plasma-gun, at: [11, 1] }");
        var health = game.Scene.All<EnemyHealth>().Single();
        var keys = game.Input.Keyboard;
        keys.Press(Key.L);
        // Holds the tick at which the jump key went down, or -1 while it is up.
        var hopped = -1;
        for (var tick = 0; tick < 12 * Clock.TicksPerSecond && !health.IsDead; tick++)
        {
            var hero = game.Hero.Position.X;
            // Bolts that have passed the hero are left out, so they cause no further hop.
            var coming = game.Scene.Roots.Any(root =>
                root.Name == "plasma-bolt" && root.Position.X > hero && root.Position.X - hero < 2
            );
            if (coming && game.Hero.grounded && hopped < 0)
            {
                keys.Press(Key.Space);
                hopped = tick;
            }
            else if (hopped >= 0 && tick - hopped > Clock.TicksPerSecond / 4)
            {
                // The key is let go after a quarter of a second, so that the next burst can be met
                // with a new press.
                keys.Release(Key.Space);
                hopped = -1;
            }
            game.Tick();
        }
        // The loop also ends when twelve seconds run out, so the death has to be checked.
        Assert.True(health.IsDead);
        Assert.Equal(3, Health.health);
        Assert.True(game.Entity("foe").FindBelow("wreck")!.Active);
    }
}
