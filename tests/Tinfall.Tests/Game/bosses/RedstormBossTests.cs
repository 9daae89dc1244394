/*
 * Checks the fight of two forms in BossSix and the weapons it uses. The first test shoots down one
 * form after the other, with the second taking over as the first goes inactive, and then looks for
 * the portal and an emptied arena. The other two drive parts of the fight by hand: grenades
 * spawned straight from their templates, and the boss's laser attack called twice within one
 * frame.
 */
namespace Tinfall.Tests;

public sealed class RedstormBossTests
{
    [Fact]
    public void Both_forms_are_beaten_by_shots_through_every_attack_and_the_portal_opens()
    {
        var game = Kit.Finished.Run().Enter("BossSix");
        var first = game.Scene.All<BossHealth>().Single(health => health.Member == "redstormhp");
        var final = game.Scene.All<BossHealth>().Single(health => health.Member == "finalformhp");
        Assert.False(first.Entity.IsActive);
        // The first form is inactive on entry and must be up 2.1 s later.
        game.Wait(2.1f);
        Assert.True(first.Entity.IsActive);
        Assert.True(game.Shows("boss-bar"));

        var fight = new BossFight(game);
        var firstSeconds = fight.Until(first, atMostSeconds: 120);
        Assert.True(first.IsDead, $"The first form still has {first.enemyHealth} after {firstSeconds} s.");
        // The change of forms gets 0.1 s, and the wall and the bar must outlast it because the
        // fight is not over.
        game.Wait(0.1f);
        Assert.False(first.Entity.IsActive);
        Assert.True(final.Entity.IsActive);
        Assert.True(game.Shows("boss-bar"));
        Assert.NotNull(game.Scene.Find<BossArenaWall>("bosswall6"));

        var finalSeconds = fight.Until(final, atMostSeconds: 120);
        var seconds = firstSeconds + finalSeconds;
        Assert.True(final.IsDead, $"The final form still has {final.enemyHealth} after {finalSeconds} s.");
        // Superset passes when the states seen include all of these, so further states do no harm.
        Assert.Superset(
            new HashSet<string>
            {
                "idle",
                "laser-tell",
                "laser-storm",
                "grenade-tell",
                "grenade-storm",
                "rage",
            },
            fight.States
        );
        Assert.Null(fight.Strayed);
        // Each form may take up to 120 s by itself, but the two together must stay below 120 s: 70
        // + 60 would fail here.
        Assert.True(seconds is > 40 and < 120, $"{seconds} s, {fight.HeartsRefilled} hearts lost.");
        game.Wait(0.5f);
        Assert.True(game.Shows("portal"));
        Assert.Null(game.Scene.Find<BossArenaWall>("bosswall6"));
        Assert.False(game.Shows("boss-bar"));
        Assert.Empty(game.Scene.All<Grenade>());
        Assert.Empty(game.Scene.All<LaunchedShot>());
        Console.WriteLine(
            $"Redstorm: {seconds:0} s ({firstSeconds:0} + {finalSeconds:0}), {fight.HeartsRefilled} hearts lost."
        );
    }

    [Fact]
    public void A_grenade_bursts_four_seconds_after_it_leaves_whether_thrown_or_rolled()
    {
        var game = Kit.Finished.Run().Enter("BossSix");
        var spot = new Vector2(20, 3);
        var thrown = game.Scene.Spawn(TestGame.Content.Templates["redstorm-grenade"], spot);
        var rolled = game.Scene.Spawn(TestGame.Content.Templates["redstorm-roller"], spot);
        game.Tick();
        Assert.Equal(new Vector2(-9, 9), thrown.Get<Body>().Velocity, new VectorNear(0.3f));

        game.Wait(1);
        Assert.Equal(-5, rolled.Get<Body>().Velocity.X, 0.01f);
        // About 3.8 s have passed after this wait and 4.1 s after the next, which puts the burst
        // at four seconds between the two checks.
        game.Wait(2.8f);
        Assert.False(thrown.IsRemoved || rolled.IsRemoved);
        game.Wait(0.3f);
        Assert.True(thrown.IsRemoved && rolled.IsRemoved);
        // Each burst must leave its own root with a "heat" below it, so two grenades give two.
        Assert.Equal(2, game.Scene.Roots.Count(root => root.FindBelow("heat") is not null));
        Assert.Equal(2, game.Heard.Count(sound => sound == Sounds.BombBurst));
    }

    [Fact]
    public void Each_emitter_fires_at_most_once_a_frame_and_only_to_the_left()
    {
        var game = Kit.Finished.Run().Enter("BossSix");
        game.Wait(2.1f);
        var boss = game.Scene.Get<boss6>();
        var lasers = () => game.Scene.All<LaunchedShot>().Count();
        Assert.Equal(0.9, boss.nextFires, 0.001);

        // With both times at zero the first call may fire at once. The second call comes in the
        // same frame and must add nothing, so two shots stand in the scene after both.
        boss.nextFire = boss.nextFires = 0;
        boss.LaserStorm();
        boss.LaserStorm();
        Assert.Equal(2, lasers());
        Assert.All(
            game.Scene.All<LaunchedShot>(),
            shot => Assert.True(shot.Entity.Get<Body>().Velocity is { X: < 0, Y: 0 })
        );
    }

    private sealed class VectorNear(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal, so they must share a hash code, and a
        /// constant is the simplest way to keep that rule.
        /// </summary>
        public int GetHashCode(Vector2 vector) => 0;
    }
}
