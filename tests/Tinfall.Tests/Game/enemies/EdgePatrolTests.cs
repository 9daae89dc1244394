/*
 * Checks how EdgePatrol turns its walker at a wall and a pit, how a hit slows it, and how a near
 * walker keeps the fire action off. The tests build rooms from one grid, let game time run, then
 * read positions, speeds or the action's IsEnabled. Walkers and a menu can hold fire off at the
 * same time, and it comes back on when the last hold is gone.
 */
namespace Tinfall.Tests;

/// <summary>The walk along a ledge, and the lock on the hero's fire.</summary>
public class EdgePatrolTests
{
    // A ledge from the wall at 1 to the pit at 11, and the hero beyond it.
    private const string Ledge = "#...................\n#................@..\n###########...######";
    /// <summary>
    /// Speed zero pins a walker to its spot, so its distance to the hero depends on the hero alone.
    /// </summary>
    private const string Still = "movespeed: 0";

    [Theory]
    [InlineData("EnemyMove", 5)]
    [InlineData("enemyMove5", 4)]
    public void A_walker_goes_to_and_fro_between_a_wall_and_an_edge(string member, float speed)
    {
        var game = TestGame.OnGrid(Ledge, Foes.Walker("foe", 8, member: member));
        var walker = game.Scene.Get<EdgePatrol>();
        game.WaitUntil(() => walker.moveRight);
        Assert.Equal((1.7, 1), (Math.Round(walker.Position.X, 1), walker.Entity.LocalScale.X));
        // The walker turns at 1.7 and again near 10.5, half a unit short of the pit: 8.8 units, or
        // 1.76 seconds at speed 5.
        Assert.Equal(8.8 / speed, game.WaitUntil(() => !walker.moveRight), 0.05);
        Assert.Equal(-1, walker.Entity.LocalScale.X);
        game.Wait(20);
        Assert.Equal(1.5, walker.Position.Y, 0.05);
    }

    [Fact]
    public void A_hit_slows_the_walker_of_its_name_which_recovers_even_if_the_one_hit_is_gone()
    {
        var game = TestGame.OnGrid(
            Ledge,
            Foes.Walker("other", 6, member: "enemyMove2") + Foes.Walker("foe", 8)
        );
        game.Entity("other").Get<EnemyHealth>().giveDamage(1);
        var walker = game.Entity("foe").Get<EdgePatrol>();
        // The walker that was hit keeps its 5, while the one named "foe" drops to 1.
        Assert.Equal((5, 1), (game.Entity("other").Get<EdgePatrol>().movespeed, walker.movespeed));

        game.Entity("other").Remove();
        Assert.Equal(0.2, game.WaitUntil(() => walker.movespeed == 4), 0.01);
    }

    [Fact]
    public void Fire_is_off_while_any_walker_is_near()
    {
        var game = TestGame.OnGrid(Ledge, Foes.Walker("one", 4, Still) + Foes.Walker("two", 7, Still));
        // The results fit a reach of 2 around 4 and 7. At 7 the first walker is 3 away, yet its
        // being out of reach must not undo the second one's hold.
        foreach (
            var (x, canFire) in new[]
            {
                (1.9f, true),
                (2.1f, false),
                (5.5f, false),
                (7f, false),
                (9.1f, true),
            }
        )
        {
            game.Hero.Position = game.Hero.Position with { X = x };
            game.Tick();
            Assert.Equal((x, canFire), (x, Fire(game).IsEnabled));
        }
    }

    [Theory]
    [InlineData("removed")]
    [InlineData("switched off")]
    [InlineData("disabled")]
    public void A_walker_that_goes_lets_go_of_the_fire_but_not_for_a_menu(string how)
    {
        var game = TestGame.OnGrid(Ledge, Foes.Walker("foe", 16, Still));
        var walker = game.Scene.Get<EdgePatrol>();
        Assert.False(Fire(game).IsEnabled);
        Fire(game).HoldOff("menu");

        walker.Entity.Active = how != "switched off";
        walker.Enabled = how != "disabled";
        if (how == "removed")
            walker.Entity.Remove();
        game.Tick();
        // The menu still holds fire here, so only the check after its release shows that the
        // walker's hold went too.
        Assert.False(Fire(game).IsEnabled);
        Fire(game).Release("menu");
        Assert.True(Fire(game).IsEnabled);
    }

    [Fact]
    public void A_lock_outlasts_a_menu_but_not_its_room()
    {
        var game = TestGame.OnGrid(Ledge, Foes.Walker("foe", 16, Still));
        Fire(game).HoldOff("menu");
        Fire(game).Release("menu");
        Assert.False(Fire(game).IsEnabled);
        Assert.True(Fire(game.EnterGrid(Ledge)).IsEnabled);
    }

    private static InputAction Fire(TestGame game) => game.Scene.Get<SceneInput>()[ActionNames.Fire];
}
