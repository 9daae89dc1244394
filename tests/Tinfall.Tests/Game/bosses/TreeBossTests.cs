namespace Tinfall.Tests;

public sealed class TreeBossTests
{
    [Fact]
    public void The_rush_tree_wakes_goes_through_every_attack_and_falls_to_shots_opening_the_portal()
    {
        var game = Kit.Finished.Run().Enter("BossSeven");
        var health = game.Scene.All<BossHealth>().Single();
        Assert.False(health.Entity.IsActive);
        game.Wait(3.9f);
        Assert.False(health.Entity.IsActive);
        game.Wait(0.2f);
        Assert.True(health.Entity.IsActive);
        Assert.Contains(Sounds.TreeVoice, game.Heard);

        var fight = new BossFight(game);
        var seconds = fight.Until(health, atMostSeconds: 240);

        Assert.True(health.IsDead, $"Still {health.enemyHealth} after {seconds} s.");
        Assert.True(seconds is > 40 and < 120, $"{seconds} s, {fight.HeartsRefilled} hearts lost.");
        Assert.Superset(
            new HashSet<string> { "idle", "blast-tell", "blast", "wave-tell", "wave", "spike-tell", "spike" },
            fight.States
        );
        Assert.Null(fight.Strayed);
        game.Wait(0.5f);
        Assert.True(game.Shows("portal"));
        Assert.False(game.Shows("boss-bar"));
        Assert.Empty(game.Scene.AllTagged(Tags.CannonShot));
        Assert.False(game.Store.Has(SavedKeys.TreeBeaten));
    }
}
