namespace Tinfall.Tests;

public sealed class RobotBossTests
{
    [Fact]
    public void The_robot_is_beaten_by_shots_through_every_attack_and_opens_the_portal()
    {
        var game = Kit.Finished.Run().Enter(SceneNames.BossRush);
        var health = game.Scene.All<BossHealth>().Single();
        Assert.False(health.Entity.IsActive);

        var fight = new BossFight(game);
        var seconds = fight.Until(health, atMostSeconds: 240);

        Assert.True(health.IsDead, $"Still {health.enemyHealth} after {seconds} s.");
        Assert.Superset(
            new HashSet<string> { "idle", "charge-tell", "charge", "aim-tell", "shoot" },
            fight.States
        );
        Assert.Null(fight.Strayed);
        Assert.True(seconds is > 40 and < 120, $"{seconds} s, {fight.HeartsRefilled} hearts lost.");
        game.Wait(0.5f);
        Assert.True(game.Shows("portal"));
        Assert.False(game.Shows("barrier"));
        Assert.False(game.Shows("boss-bar"));
        Assert.True(game.Scene.Get<SceneInput>()[ActionNames.Fire].IsEnabled);
    }

    [Fact]
    public void A_hero_who_stands_still_loses_to_the_robot()
    {
        var game = Kit.Finished.Run().Enter(SceneNames.BossRush);
        game.WaitUntil(() => Health.health <= 0, atMostSeconds: 120);
    }
}
