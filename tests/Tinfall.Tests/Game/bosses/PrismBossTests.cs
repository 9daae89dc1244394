/*
 * Plays the whole fight with the finished kit: the boss is inactive on entry, BossFight.Win brings
 * it down, and the scene must then show the portal, hold no arena wall or leftover spikes, and let
 * the hero fire again.
 */
namespace Tinfall.Tests;

public sealed class PrismBossTests
{
    [Fact]
    public void The_idol_is_beaten_by_shots_through_every_attack_and_opens_the_portal()
    {
        var game = Kit.Finished.Run().Enter("BossThree");
        // The search finds the boss although it is still inactive; Single fails on none or
        // several.
        var health = game.Scene.All<BossHealth>().Single();
        Assert.False(health.Entity.IsActive);

        var fight = new BossFight(game);
        fight.Win(health, new HashSet<string> { "idle", "pink", "green", "yellow-tell", "yellow" });
        Assert.True(game.Shows("portal"));
        Assert.Empty(game.Scene.All<BossArenaWall>());
        Assert.False(game.Shows("boss-bar"));
        // Nothing that it woke outlives it.
        Assert.DoesNotContain(
            game.Scene.AllTagged(Tags.CannonShot),
            thing => thing.Find<EnemyHurt>() is not null && thing.Name.StartsWith("spike")
        );
        Assert.True(game.Scene.Get<SceneInput>()[ActionNames.Fire].IsEnabled);
    }
}
