/*
 * Fires single shots in small test games and checks how far and how long they fly, what they
 * strike, and which effects, sounds and damage follow. Each flight test builds its own game with
 * Range, launches with Fire from the origin, steps the game clock until the shot is gone or past
 * its target, then asserts on the scene. The live weapon stats of the UpdateWeapon entity are the
 * state that tests change to alter a shot.
 */
namespace Tinfall.Tests;

/// <summary>How the guns' shots fly, and what they do to what they strike.</summary>
public class ShotTests
{
    /// <summary>
    /// Blue covers at least 4 units in 0.1 s, or 40 a second, so it crosses this 0.01 width in a
    /// fraction of a millisecond. One point of health makes any damaging hit fatal.
    /// </summary>
    private const string Sliver =
        "{ tag: treeEnemy, treeEnemyHP: { enemyHit: 1 }, BoxCollider: { size: [0.01, 1], trigger: true } }";

    /// <summary>
    /// Each number counts the rows whose cell for that kind is not Hit.Pass, so a row that gains or
    /// loses a reaction changes it.
    /// </summary>
    [Theory]
    [InlineData(ShotKind.Blue, 65)]
    [InlineData(ShotKind.Fire, 64)]
    [InlineData(ShotKind.Green, 63)]
    [InlineData(ShotKind.Red, 87)]
    [InlineData(ShotKind.Freez, 70)]
    [InlineData(ShotKind.Orbit, 44)]
    [InlineData(ShotKind.Drone, 42)]
    public void No_row_of_the_hit_table_is_lost(ShotKind kind, int rows) =>
        Assert.Equal(rows, HitDispatchTable.Rows.Values.Count(row => row[kind] != Hit.Pass));

    [Theory]
    [InlineData("blue", 0.1)]
    [InlineData("fire", 0.3)]
    [InlineData("green", 0.5)]
    [InlineData("red", 0.7)]
    [InlineData("freeze", 0.4)]
    public void A_shot_flies_four_units_or_more_the_way_it_faces_and_leaves_nothing_behind(
        string gun,
        double range
    )
    {
        foreach (var side in (int[])[1, -1])
        {
            var game = Range();
            var shot = Fire(game, gun, new Orientation(0, Mirrored: side < 0));
            Assert.Equal(range, game.WaitUntil(() => shot.IsRemoved), 0.02);
            // Multiplying by side folds a leftward flight onto the same range: -5 * -1 is 5.
            Assert.InRange(game.Entity($"impact-{gun}").Position.X * side, 4, 12);
            Assert.Equal(gun == "fire" ? [Sounds.Sizzle] : [], game.Heard);
            // The impact's particles get a second to die out before the scene is searched for
            // leftovers.
            game.Wait(1);
            Assert.Empty(game.Scene.All<Particles>());
        }
    }

    [Fact]
    public void A_shot_waits_out_a_pause_and_leaves_the_view_without_a_trace()
    {
        var game = Range();
        // Ten times blue's usual 0.1 s, so the shot reaches the edge of the view before its range
        // ends it.
        game.Scene.Get<UpdateWeapon>().Live[Gun.Blue, GunStat.Range] = 1;
        var shot = Fire(game, "blue");
        game.Run.Clock.Scale = 0;
        game.Wait(2);
        Assert.Equal((Vector2.Zero, false), (shot.Position, shot.IsRemoved));

        game.Run.Clock.Scale = 1;
        game.WaitUntil(() => shot.IsRemoved);
        Assert.Equal(game.Scene.View.Max.X, shot.Position.X, 0.5);
        Assert.False(game.Shows("impact-blue"));
    }

    /// <summary>
    /// A null effect means the shot flies on through. Damage needs a health field that goes with
    /// the tag: treeEnemy16 with treeEnemyHP2 shows the hit but loses nothing.
    /// </summary>
    [Theory]
    [InlineData("blue", "Ground", null, 0, "impact", Sounds.ShotStopped)]
    [InlineData("fire", "Ground", null, 0, "impact", Sounds.Sizzle)]
    [InlineData("green", "Ground", null, 0, null, null)]
    [InlineData("blue", "Player", null, 0, null, null)]
    [InlineData("blue", "treeEnemy16", "treeEnemyHP16", 3, "hit", Sounds.EnemyHit)]
    [InlineData("blue", "treeEnemy16", "treeEnemyHP2", 0, "hit", null)]
    [InlineData("green", "worm", "wormhp", 3, "hit", Sounds.EnemyHit)]
    [InlineData("red", "worm", "wormhp", 0, "hit", Sounds.ShotStopped)]
    [InlineData("red", "mymmy", "mymmyhp", 0, "impact", Sounds.Sizzle)]
    [InlineData("fire", "FreezBox", null, 0, "hit", Sounds.Sizzle)]
    [InlineData("red", "BossTree", null, 0, "hit", null)]
    [InlineData("freeze", "freez2", null, 0, "impact", null)]
    public void A_shot_does_what_its_cell_of_the_table_says(
        string gun,
        string tag,
        string? health,
        float damage,
        string? effect,
        string? sound
    )
    {
        var healthField = health is null ? "" : $", {health}: {{ enemyHit: 9 }}";
        var game = Range($"target: {{ at: [2, 0], tag: {tag}, BoxCollider: {{}}{healthField} }}");
        var shot = Fire(game, gun);
        game.Tick();
        // An upgrade counts for a shot that is already in the air.
        game.Scene.Get<UpdateWeapon>().Live[gun == "green" ? Gun.Green : Gun.Blue, GunStat.Damage] = 3;
        // The target stands at 2, so passing 3 ends the wait for a shot that nothing stops.
        game.WaitUntil(() => shot.IsRemoved || shot.Position.X > 3);

        Assert.Equal(effect is not null, shot.IsRemoved);
        Assert.Equal(effect == "hit", game.Shows($"hit-{gun}"));
        Assert.Equal(effect == "impact", game.Shows($"impact-{gun}"));
        Assert.Equal(sound is null ? [] : [sound], game.Heard);
        // Without a health component the fallback 9 gives 9 - 9 = 0, the damage such rows expect.
        Assert.Equal(damage, 9 - (game.Scene.Find<EnemyHealth>()?.enemyHealth ?? 9));
    }

    [Fact]
    public void The_fastest_shot_kills_the_thinnest_target_wherever_it_stands_and_goes_no_further()
    {
        for (var x = 0.3f; x < 1.2f; x += 0.05f)
        {
            // The far target is declared first, so striking in scene order instead of by distance
            // would fail.
            var game = Range($"far: {Sliver}\nnear: {Sliver}");
            var (near, far) = (game.Entity("near"), game.Entity("far"));
            (near.Position, far.Position) = (new Vector2(x, 0), new Vector2(x + 0.4f, 0));
            Fire(game, "blue");
            game.Wait(0.2f);
            Assert.Equal((true, false), (near.IsRemoved, far.IsRemoved));
        }
    }

    private static TestGame Range(string targets = "") =>
        TestGame.With($"stats: {{ UpdateWeapon: }}\neffects: {{ is: sound-effects }}\n{targets}");

    private static Entity Fire(TestGame game, string gun, Orientation facing = default)
    {
        var shot = game.Scene.Spawn(TestGame.Content.Templates[$"shot-{gun}"], Vector2.Zero, facing);
        // The direction stays +X even for a mirrored shot, which must still land on the left, so
        // it counts relative to the facing.
        shot.Find<GreenBullets>()?.SetMoveDirection(Vector2.UnitX);
        return shot;
    }
}
