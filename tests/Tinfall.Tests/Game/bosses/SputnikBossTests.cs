/*
 * Checks the sputnik in BossFive, first as a whole fight won by shots and then attack by attack.
 * The later tests wait until the boss is up, switch its animator off and call its attack methods
 * from the test, so that movement and firing can be measured tick by tick without the fight
 * changing state.
 */
namespace Tinfall.Tests;

public sealed class SputnikBossTests
{
    [Fact]
    public void The_sputnik_is_beaten_by_shots_through_every_attack_and_opens_the_portal()
    {
        var game = Kit.Finished.Run().Enter("BossFive");
        var health = game.Scene.All<BossHealth>().Single();
        Assert.False(health.Entity.IsActive);

        var fight = new BossFight(game);
        fight.Win(health, new HashSet<string> { "idle", "slime-tell", "slime", "ball-tell", "ball" });
        Assert.True(game.Shows("portal"));
        Assert.Empty(game.Scene.All<BossArenaWall>());
        Assert.False(game.Shows("boss-bar"));
        // Unlike some other rush bosses, this one leaves a mark in the store.
        Assert.Equal(1, game.Store.GetInt(SavedKeys.BossFive));
        Assert.True(game.Scene.Get<SceneInput>()[ActionNames.Fire].IsEnabled);
    }

    [Fact]
    public void Its_weave_stays_between_its_limits_and_its_circle_goes_on_where_it_stopped()
    {
        var game = Kit.Finished.Run().Enter("BossFive");
        game.Wait(2.1f);
        var sputnik = game.Scene.Get<boss5>();
        sputnik.Entity.Get<Animator>().Enabled = false;
        var (least, most) = (float.MaxValue, float.MinValue);
        // Thirty seconds of weaving give it time to reach both limits, and the narrow ranges below
        // demand that it does reach them.
        for (var tick = 0; tick < 30 * Clock.TicksPerSecond; tick++)
        {
            sputnik.AttackBall();
            Health.health = Health.numOfHearth;
            game.Tick();
            (least, most) = (Math.Min(least, sputnik.Position.X), Math.Max(most, sputnik.Position.X));
        }
        Assert.InRange(least, 100.5f, 100.8f);
        Assert.InRange(most, 125.0f, 125.3f);
        // The trail is counted after the full 30 s, so pieces that never went away would have
        // piled up past the limit.
        Assert.True(game.Scene.All<DestroyAfterTime>().Count() < 60, "The trail must go by itself.");

        sputnik.IdelState();
        var angle = sputnik.circlemove.angle;
        game.Tick();
        sputnik.AttackSlime();
        game.Tick(240);
        // Only the one idle tick may turn the circle, by 2 radians a second; the 240 ticks of
        // slime must leave the angle alone.
        Assert.Equal(angle + Clock.TickSeconds * 2, sputnik.circlemove.angle, 0.001f);
        for (var tick = 0; tick < 10 * Clock.TicksPerSecond; tick++)
        {
            sputnik.IdelState();
            game.Tick();
            // Ten seconds at that speed make 20 radians, more than three turns, so the angle has
            // to wrap round to stay in this range.
            Assert.InRange(sputnik.circlemove.angle, 0, MathF.Tau);
        }
    }

    [Fact]
    public void A_fan_leaves_at_once_and_then_once_a_pause_however_long_the_attack()
    {
        var game = Kit.Finished.Run().Enter("BossFive");
        game.Wait(2.1f);
        var sputnik = game.Scene.Get<boss5>();
        sputnik.Entity.Get<Animator>().Enabled = false;
        sputnik.AttackSlime();
        // A fan has a shot at each of its two edges.
        var fan = sputnik.enemyshoot.Get<RadialShooter>().bulletsAmount + 1;
        Assert.Equal(fan, game.Scene.All<DirectedShot>().Count());
        var (volleys, before) = (1, fan);
        for (var tick = 0; tick < 3 * Clock.TicksPerSecond; tick++)
        {
            game.Tick();
            sputnik.AttackSlime();
            var now = game.Scene.All<DirectedShot>().Count();
            // A rise in the number of shots counts as one volley, however many shots it brings.
            volleys += now > before ? 1 : 0;
            before = now;
        }
        // At once, after 1.2 s and after 2.4 s.
        Assert.Equal(3, volleys);
    }
}
