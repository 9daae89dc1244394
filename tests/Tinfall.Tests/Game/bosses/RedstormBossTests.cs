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
        game.Wait(2.1f);
        Assert.True(first.Entity.IsActive);
        Assert.True(game.Shows("boss-bar"));

        var fight = new BossFight(game);
        var firstSeconds = fight.Until(first, atMostSeconds: 120);
        Assert.True(first.IsDead, $"The first form still has {first.enemyHealth} after {firstSeconds} s.");
        game.Wait(0.1f);
        Assert.False(first.Entity.IsActive);
        Assert.True(final.Entity.IsActive);
        Assert.True(game.Shows("boss-bar"));
        Assert.NotNull(game.Scene.Find<BossArenaWall>("bosswall6"));

        var finalSeconds = fight.Until(final, atMostSeconds: 120);
        var seconds = firstSeconds + finalSeconds;
        Assert.True(final.IsDead, $"The final form still has {final.enemyHealth} after {finalSeconds} s.");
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
    public void A_hero_who_stands_still_loses_more_hearts_than_it_has()
    {
        var game = Kit.Finished.Run().Enter("BossSix");
        game.Tap(Key.D);
        Assert.True(HeartsLostStandingStill(game, seconds: 60) > Health.numOfHearth);
    }

    /// <summary>Hearts taken from a hero that does nothing, given back as they go so that it lives on.</summary>
    internal static int HeartsLostStandingStill(TestGame game, float seconds)
    {
        var lost = 0;
        for (var tick = 0; tick < seconds * Clock.TicksPerSecond; tick++)
        {
            lost += Health.numOfHearth - Health.health;
            Health.health = Health.numOfHearth;
            game.Tick();
        }
        return lost;
    }
}
