/*
 * Throws the bosses' shots at a hero in a small hall and checks the hearts, the shield and the
 * clearing away of the shots. Enter builds the hall, with the shield up if asked, Throw spawns a
 * template and gives it a direction, and WaitOutShots runs until Shots counts none left. Health is
 * static, so its value is that of the game started last, and each game has to be judged before the
 * next begins.
 */
namespace Tinfall.Tests;

public sealed class BossShotTests
{
    private const string Hall = """
        ##################
        #................#
        #................#
        #................#
        #................#
        #................#
        #................#
        #......@.........#
        ##################
        """;

    /// <summary>
    /// A place 4.5 to the right of the hero and 3 above the floor, so that a shot sent straight
    /// down from it lands well clear.
    /// </summary>
    private static readonly Vector2 FarFromTheHero = new(12, 4);

    // The hero stands at 7.5. A bomb that lands beside it hurts by its fires.
    [Theory]
    [InlineData("caged-charge", 11, 2, false)]
    [InlineData("glaring-missile", 11, 2, false)]
    [InlineData("scalding-bubble", 7.5f, 4, false)]
    [InlineData("rose-orb", 11, 2, true)]
    [InlineData("ember-shard", 11, 2, true)]
    [InlineData("fire-star", 11, 2, true)]
    [InlineData("acid-slime", 11, 2, true)]
    [InlineData("magma-bomb", 7.5f, 5, true)]
    [InlineData("magma-bomb", 3, 7, true)]
    [InlineData("magma-bomb", 11, 7, true)]
    [InlineData("fire-dart", 4, 2, true)]
    [InlineData("fire-dart-left", 11, 2, true)]
    [InlineData("skipping-fireball", 2.5f, 2, true)]
    [InlineData("skipping-fireball-left", 12.5f, 2, true)]
    [InlineData("sap-wave", 4, 1.5f, true)]
    [InlineData("sap-wave-left", 11, 1.5f, true)]
    public void A_shot_costs_an_unshielded_hero_one_heart_and_is_gone_in_the_end(
        string shot,
        float x,
        float y,
        bool breaksShield
    )
    {
        // Both cases run for each row, each in a new hall, because the first hit would spoil
        // hearts or shield for the second.
        foreach (var shielded in new[] { false, true })
        {
            var game = Enter(shielded);
            // The leftward aim only reaches shots that take a direction. Others fly their own way,
            // which is why "fire-dart" starts left of the hero and "fire-dart-left" right of it.
            Throw(game, shot, new Vector2(x, y), -Vector2.UnitX);
            WaitOutShots(game);

            // Without a shield the result is 2 hearts and no shield. With one it is 3 hearts, and
            // the shield stays up only where the row says the shot does not break it: (3, true)
            // for "caged-charge", (3, false) for "rose-orb".
            Assert.Equal((shielded ? 3 : 2, shielded && !breaksShield), (Health.health, game.Hero.shielded));
        }
    }

    [Theory]
    [InlineData("glaring-missile", Sounds.StarSmash)]
    [InlineData("scalding-bubble", Sounds.SlimeSplat)]
    public void A_shot_that_hits_the_ground_far_off_leaves_the_shield_up(string shot, string sound)
    {
        var game = Enter(shielded: true);
        Throw(game, shot, FarFromTheHero, -Vector2.UnitY);
        WaitOutShots(game);

        Assert.Contains(sound, game.Heard);
        Assert.True(game.Hero.shielded);
    }

    [Fact]
    public void Two_waves_of_sap_cancel_where_they_meet()
    {
        var game = Enter();
        // The waves start at 10 and 14 and run towards each other. Both have to be gone after half
        // a second, long before the left-going one could be excused by the far wall.
        Throw(game, "sap-wave", new Vector2(10, 1.5f));
        Throw(game, "sap-wave-left", new Vector2(14, 1.5f));
        game.Wait(0.5f);

        Assert.Equal(0, Shots(game));
    }

    [Theory]
    [InlineData("rose-orb", 7)]
    [InlineData("ember-shard", 5)]
    [InlineData("fire-star", 7)]
    public void A_fan_fires_only_when_called_and_once_for_each_interval(string shot, int volley)
    {
        var game = Enter();
        var fan = Throw(game, $"{shot}-fan", FarFromTheHero).Get<RadialShooter>();
        // A pause without a call shows that the fan does not fire by itself.
        game.Wait(0.2f);
        Assert.Equal(0, Shots(game));

        // Three calls on successive ticks fall within one interval, so only the first fires: 7
        // orbs are spawned, not 21.
        for (var call = 0; call < 3; call++)
        {
            fan.Fire();
            game.Tick();
        }
        Assert.Equal(volley, game.Spawned(shot));
        WaitOutShots(game);
    }

    private static TestGame Enter(bool shielded = false)
    {
        var game = TestGame.OnGrid(Hall);
        game.Wait(0.2f);
        if (shielded)
            game.Hero.CheckedShield();
        return game;
    }

    private static Entity Throw(TestGame game, string template, Vector2 from, Vector2 aim = default)
    {
        // Place and direction are set before the first tick, so the shot never moves from its
        // template's position. Templates without IDirected are left as they are.
        var shot = game.Scene.Spawn(TestGame.Content.Templates[template]);
        shot.Position = from;
        shot.Find<IDirected>()?.SetMoveDirection(aim);
        game.Tick();
        return shot;
    }

    /// <summary>
    /// Only root entities on the enemy shot layer are counted; a shot that hangs below another
    /// entity is not.
    /// </summary>
    private static int Shots(TestGame game) => game.Scene.Roots.Count(root => root.Layer == Layers.EnemyShot);

    private static void WaitOutShots(TestGame game) =>
        game.WaitUntil(() => Shots(game) == 0, atMostSeconds: 5);
}
