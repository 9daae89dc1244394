namespace Tinfall.Tests;

public sealed class PrismBossTests
{
    [Fact]
    public void The_idol_is_beaten_by_shots_through_every_attack_and_opens_the_portal()
    {
        var game = Kit.Finished.Run().Enter("BossThree");
        var health = game.Scene.All<BossHealth>().Single();
        Assert.False(health.Entity.IsActive);

        var fight = new BossFight(game);
        var seconds = fight.Until(health, atMostSeconds: 240);

        Assert.True(health.IsDead, $"Still {health.enemyHealth} after {seconds} s.");
        Assert.True(
            new HashSet<string> { "idle", "pink", "green", "yellow-tell", "yellow" }.IsSubsetOf(fight.States),
            $"{string.Join(",", fight.States)} in {seconds} s, {fight.HeartsRefilled} hearts lost."
        );
        Assert.Null(fight.Strayed);
        Assert.True(seconds is > 40 and < 120, $"{seconds} s, {fight.HeartsRefilled} hearts lost.");
        game.Wait(0.5f);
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
