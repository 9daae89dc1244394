/*
 * Plays the robot's fight in the boss rush scene from its inactive start to its defeat by
 * BossFight.Win, then checks that the portal is there, that barrier and bar are gone, and that
 * firing works.
 */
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
        fight.Win(health, new HashSet<string> { "idle", "charge-tell", "charge", "aim-tell", "shoot" });
        Assert.True(game.Shows("portal"));
        Assert.False(game.Shows("barrier"));
        Assert.False(game.Shows("boss-bar"));
        Assert.True(game.Scene.Get<SceneInput>()[ActionNames.Fire].IsEnabled);
    }
}
