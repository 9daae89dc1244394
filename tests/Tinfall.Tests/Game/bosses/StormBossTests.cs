namespace Tinfall.Tests;

public sealed class StormBossTests
{
    private const string Arena = "StormArena";

    [Fact]
    public void The_storm_of_the_boss_rush_is_beaten_by_shots_through_every_attack_and_opens_the_portal()
    {
        var game = Kit.Finished.Run().Enter("BossTwelve");
        var health = game.Scene.All<BossHealth>().Single();
        Assert.False(health.Entity.IsActive);

        var (seconds, fight) = Beat(game, health);

        Assert.True(seconds is > 40 and < 120, $"{seconds} s, {fight.HeartsRefilled} hearts lost.");
        game.Wait(0.5f);
        Assert.True(game.Shows("portal"));
        Assert.False(game.Shows("boss-bar"));
        Assert.False(game.Store.Has(SavedKeys.StormBeaten));
        AssertNothingOfTheStormIsLeft(game);
    }

    [Fact]
    public void The_story_storm_is_beaten_and_opens_the_way_to_the_ship_and_the_boss_rush()
    {
        var game = Kit.CastleEnd.Run().Enter(Arena);
        Assert.True(game.Shows("door"));
        Assert.False(game.Shows("fight"));
        var health = game.Scene.All<BossHealth>().Single();

        // The hero talks to the story character in the hall, whose conversation shows the fight at its end.
        game.Hero.Entity.Position = game.Entity("storm-talk").Position + new Vector2(0, 0.5f);
        game.Wait(0.5f);
        var hearts = Health.health;
        game.Entity("fight").Active = true;
        game.Wait(2.5f);
        Assert.Equal(hearts, Health.health);
        Assert.True(game.Shows("wall"));
        Assert.True(health.Entity.IsActive);

        var (seconds, fight) = Beat(game, health);
        var crystals = game
            .Scene.All<DropPickup>()
            .Count(drop => drop.Member is "pickCrystal" or "pickCrystalHP");
        Assert.True(seconds is > 40 and < 120, $"{seconds} s, {fight.HeartsRefilled} hearts lost.");

        Assert.Equal(2, crystals);
        Assert.Equal(1, game.Store.GetInt(SavedKeys.StormBeaten));
        Assert.Equal(1, game.Store.GetInt(SavedKeys.BossRush));
        game.Wait(0.5f);
        Assert.False(game.Shows("wall"));
        Assert.False(game.Shows("door"));
        Assert.False(game.Shows("boss-bar"));
        Assert.Equal(Health.numOfHearth, Health.health);
        AssertNothingOfTheStormIsLeft(game);

        // Come back, and the storm is gone for good: no story character, no door.
        game.Enter(Arena);
        Assert.False(game.Shows("storm-talk"));
        Assert.False(game.Shows("door"));
        Assert.False(game.Shows("fight"));
    }

    [Fact]
    public void A_death_in_mid_fight_leaves_a_storm_that_can_be_fought_anew()
    {
        var game = Kit.CastleEnd.Run().Enter(Arena);
        game.Entity("fight").Active = true;
        game.Wait(12);
        var health = game.Scene.All<BossHealth>().Single();
        health.giveDamage(50);

        game.Enter(Arena);
        Assert.False(game.Store.Has(SavedKeys.StormBeaten));
        Assert.True(game.Shows("storm-talk"));
        Assert.True(game.Shows("door"));
        Assert.False(game.Shows("fight"));
        game.Entity("fight").Active = true;
        game.Wait(2.5f);
        health = game.Scene.All<BossHealth>().Single();
        Assert.True(health.Entity.IsActive);
        Assert.Equal(health.enemyHit, health.enemyHealth);
        Assert.True(game.Shows("wall"));
    }

    [Fact]
    public void A_hero_who_stands_still_in_the_storm_loses()
    {
        var game = Kit.CastleEnd.Run().Enter(Arena);
        game.Hero.Entity.Position = game.Entity("storm-talk").Position + new Vector2(0, 0.5f);
        game.Entity("fight").Active = true;

        var seconds = game.WaitUntil(() => Health.health <= 0, atMostSeconds: 120);

        Assert.True(
            Health.health <= 0,
            $"{Health.health} of {Health.numOfHearth} hearts left after {seconds} s."
        );
    }

    private static (float Seconds, BossFight Fight) Beat(TestGame game, BossHealth health)
    {
        var fight = new BossFight(game);
        var seconds = fight.Until(health, atMostSeconds: 240);
        Assert.True(
            health.IsDead,
            $"Still {health.enemyHealth} after {seconds} s, {fight.HeartsRefilled} hearts lost."
        );
        Assert.True(
            fight.States.IsSupersetOf(["idle", "storm-tell", "storm", "pulse-tell", "pulse"]),
            $"Only {string.Join(", ", fight.States)} in {seconds} s."
        );
        Assert.Null(fight.Strayed);
        return (seconds, fight);
    }

    // Its defeat takes its beams, their strikes, its drops and its bolts with it.
    private static void AssertNothingOfTheStormIsLeft(TestGame game)
    {
        Assert.Empty(game.Scene.AllTagged(Tags.CannonShot));
        Assert.DoesNotContain(
            game.Scene.All<Figure>(),
            figure => figure.Entity.IsActive && figure.Sprite?.Name is "storm/beam" or "storm/strike"
        );
    }
}
