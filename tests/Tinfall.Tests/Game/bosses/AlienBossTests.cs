/*
 * Plays the alien boss in its story arena and in the rush, and calls its attacks directly to check
 * that they do not restart. Story fights begin with a talk to nyx, which yields the BossHealth
 * that BossFight then shoots at; the rush boss is taken straight from the scene. The story win is
 * stored under SavedKeys.AlienBeaten, which keeps the arena open on a later visit, while the rush
 * leaves that key unset.
 */
namespace Tinfall.Tests;

public sealed class AlienBossTests
{
    private const string Arena = "AlienArena";
    private static readonly HashSet<string> Attacks = ["idle", "shoot-tell", "shoot", "spin-tell", "spin"];

    [Fact]
    public void The_alien_of_the_story_falls_to_shots_through_every_attack_and_opens_its_door()
    {
        var game = Kit.EndOfDark.Run().Enter(Arena);
        var hearts = Health.health;
        game.Wait(2);
        Assert.Equal(hearts, Health.health);
        Assert.True(game.Shows("door"));
        var health = game.FightAfterTalkingTo("nyx");

        var fight = new BossFight(game);
        // Counted before the win, since the assertion is about the two crystals the fight adds.
        var before = Crystals(game);
        fight.Win(health, Attacks);
        Assert.Equal(1, game.Store.GetInt(SavedKeys.AlienBeaten));
        Assert.Equal(before + 2, Crystals(game));
        Assert.False(game.Shows("alien"));
        Assert.False(game.Shows("seal"));
        Assert.False(game.Shows("door"));
        Assert.False(game.Shows("boss-bar"));
        Assert.Null(game.Scene.Find<ballspin>());
        Assert.Empty(game.Scene.All<AlienShot>());

        // Entering again builds the arena from the store, so door and fight stay hidden only
        // because the win was recorded.
        game.Enter(Arena);
        game.Wait(1);
        Assert.False(game.Shows("door"));
        Assert.False(game.Shows("fight"));
    }

    [Fact]
    public void A_death_in_mid_fight_leaves_a_fight_that_starts_anew()
    {
        var game = Kit.EndOfDark.Run().Enter(Arena);
        game.Wait(0.5f);
        // The save has to succeed before the fight, because the test expects to continue in this
        // same arena after the death.
        Assert.True(game.Scene.Get<savemanagers>().PlayerPosSave());
        var health = game.FightAfterTalkingTo("nyx");
        new BossFight(game).Until(health, atMostSeconds: 15);
        Assert.True(
            health.enemyHealth < health.enemyHit,
            $"{health.enemyHealth} of {health.enemyHit} at {game.Hero.Position}, {health.Entity.Position}"
        );

        game.DieAndContinue();
        Assert.Equal(Arena, game.Scene.Name);
        Assert.False(game.Shows("fight"));
        Assert.True(game.Shows("door"));
        Assert.False(game.Store.Has(SavedKeys.AlienBeaten));
        // The health is fetched again, as the earlier reference belongs to the fight that ended
        // with the death.
        health = game.FightAfterTalkingTo("nyx");
        Assert.Equal(health.enemyHit, health.enemyHealth);
        Assert.True(game.Shows("seal"));
    }

    [Fact]
    public void The_alien_of_the_rush_falls_to_shots_and_opens_the_portal_without_a_record()
    {
        var game = Kit.Finished.Run().Enter("BossTen");
        var health = game.Scene.All<BossHealth>().Single();
        Assert.Equal("boss4firstformRush", health.Member);

        var fight = new BossFight(game);
        fight.Win(health, Attacks);
        Assert.True(game.Shows("portal"));
        Assert.False(game.Store.Has(SavedKeys.AlienBeaten));
        Assert.True(game.Scene.Get<SceneInput>()[ActionNames.Fire].IsEnabled);
    }

    [Fact]
    public void Calls_in_every_frame_start_one_spread_and_one_flight()
    {
        var game = Kit.Finished.Run().Enter("BossTen");
        game.Wait(6.5f);
        var alien = game.Scene.Get<bossAlien>();
        var ball = game.Scene.Get<ballspin>();
        var home = ball.Position;
        alien.Entity.Get<Animator>().Play("shoot");
        game.Wait(1.1f);
        Assert.Equal(3, game.Heard.Count(sound => sound == Sounds.AlienSlime));

        alien.AttackSpin();
        game.Wait(1);
        // Taken one second into the flight; a call that began a new flight would move
        // startPosition away from home.
        var startedFrom = ball.startPosition;
        for (var i = 0; i < 30; i++)
        {
            alien.AttackSpin();
            game.Tick();
        }
        Assert.Equal(home, startedFrom);
        Assert.Equal(startedFrom, ball.startPosition);
        Assert.True(ball.isActive);
        // Five seconds of spiral take it from 0.1 out to 2.6.
        game.WaitUntil(() => ball.returning, atMostSeconds: 15);
        // The radius grows by 0.5 a second, so the range of 0.05 either way allows a tenth of a
        // second of drift.
        Assert.InRange(ball.radius, 2.55f, 2.65f);
    }

    private static int Crystals(TestGame game) =>
        game.Scene.All<DropPickup>().Count(drop => drop.Member == "pickCrystal");
}
