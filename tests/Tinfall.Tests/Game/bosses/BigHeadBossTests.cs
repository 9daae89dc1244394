/*
 * Plays the big head boss in the rush and in its story arena, and follows its teleport attack tick
 * by tick. In the story, a talk to rivet starts the fight after a delay, and door, wall and lamps
 * show which phase the arena is in. The teleport tests skip that and play an animator state
 * directly in the rush arena, then watch the boss's collider, opacity and position. Small helpers
 * look the boss up afresh on each call, so they keep working after a death has rebuilt the scene.
 */
namespace Tinfall.Tests;

public sealed class BigHeadBossTests
{
    private const string Arena = "BigHeadArena";

    [Fact]
    public void The_big_head_of_the_rush_is_beaten_by_shots_through_every_attack_and_opens_the_portal()
    {
        var game = Kit.Finished.Run().Enter("BossEleven");
        var health = game.Scene.All<BossHealth>().Single();
        var fight = new BossFight(game);
        fight.Win(health, new HashSet<string> { "idle", "bubble-tell", "bubbles", "blast-tell", "blast" });
        Assert.True(game.Shows("portal"));
        Assert.False(game.Shows("boss-bar"));
        Assert.False(game.Store.Has(SavedKeys.BigHeadBeaten));
        Assert.Empty(game.Scene.AllTagged(Tags.CannonShot));
    }

    [Fact]
    public void The_story_fight_starts_anew_after_a_death_and_once_won_opens_the_door_and_stays_won()
    {
        var game = Kit.FactoryEnd.Run().Enter(Arena);
        game.Wait(0.5f);
        Assert.True(game.Scene.Get<savemanagers>().PlayerPosSave());
        Assert.True(!game.Shows("fight") && game.Shows("door") && game.Shows("lamp-calm"));
        game.TalkTo("rivet");
        game.Wait(1);
        // A second after the talk the boss is still absent, and after five more it must be there;
        // after the death, 2.5 seconds are enough.
        Assert.False(Boss(game).IsActive);
        game.Wait(5);
        Assert.True(Boss(game).IsActive && game.Shows("fight-wall") && game.Shows("lamp-alarm"));
        Assert.False(game.Shows("lamp-calm"));

        game.DieAndContinue();
        Assert.False(game.Shows("fight"));
        game.TalkTo("rivet");
        game.Wait(2.5f);
        Assert.True(Boss(game).IsActive);
        Assert.Equal(BossHealthIn(game).enemyHit, BossHealthIn(game).enemyHealth);

        new BossFight(game).Win(
            BossHealthIn(game),
            ["idle", "bubble-tell", "bubbles", "blast-tell", "blast"]
        );
        Assert.Equal(1, game.Store.GetInt(SavedKeys.BigHeadBeaten));
        Assert.Equal(["green-crystal", "pink-crystal"], Crystals(game));
        Assert.False(game.Shows("fight-wall") || game.Shows("door") || game.Shows("lamp-alarm"));
        Assert.Empty(game.Scene.AllTagged(Tags.CannonShot));

        game.Enter(Arena).Wait(3);
        Assert.False(game.Shows("fight") || Boss(game).IsActive);
    }

    [Fact]
    public void The_teleport_attack_shows_up_at_its_first_point_then_its_second_facing_the_hero_and_fires_as_its_pause_allows()
    {
        var game = Kit.FactoryEnd.Run().Enter("BossEleven");
        game.Wait(2.5f);
        var boss = game.Scene.Get<BigHeadBoss>();
        boss.Entity.Get<Animator>().Play("blast");
        var landings = new List<(Vector2 At, bool FacesHero)>();
        var seen = new HashSet<Entity>();
        var shotsAt = new List<int>();
        // Starts as true so that the collider the boss already has at the beginning is not taken
        // for a landing.
        var wasTangible = true;
        var lastLanding = 0;
        // Runs until 2.2 seconds after the second landing, long enough for its last call, which
        // comes 1.6 seconds after its first.
        for (var tick = 0; landings.Count < 2 || tick - lastLanding < 2.2f * Clock.TicksPerSecond; tick++)
        {
            Assert.True(tick < 9 * Clock.TicksPerSecond, "It never lands twice.");
            // Refilled on each tick so that the hero outlives the whole attack.
            Health.health = Health.numOfHearth;
            game.Tick();
            // A landing is the tick on which the collider comes back on after being off.
            if (boss.enemyCollider.Enabled && !wasTangible)
            {
                landings.Add((boss.Position, boss.facingLeft == game.Hero.Position.X < boss.Position.X));
                shotsAt.Add(0);
                lastLanding = tick;
            }
            wasTangible = boss.enemyCollider.Enabled;
            // Add returns true only for a shot not seen before, so a shot in flight for many ticks
            // counts once. It is credited to the latest landing; a shot before the first landing
            // would find the list empty and throw.
            foreach (var _ in game.Scene.All<AimedShot>().Select(shot => shot.Entity).Where(seen.Add))
                shotsAt[^1]++;
        }
        Assert.Equal(
            [boss.teleportPosition1.Position, boss.teleportPosition2.Position],
            landings.Select(l => l.At)
        );
        Assert.All(landings, landing => Assert.True(landing.FacesHero));
        // Five calls 0.4 s apart with a pause of 0.75 s: the first, the third and the fifth fire.
        Assert.Equal([3, 3], shotsAt);
        // Two landings with five calls each make ten sounds, although only six shots are fired:
        // the sound follows the calls, not the shots.
        Assert.Equal(10, game.Heard.Count(clip => clip == Sounds.BigHeadShot));
    }

    [Fact]
    public void An_idle_that_cuts_a_teleport_short_leaves_it_tangible_movable_and_in_sight()
    {
        var game = Kit.FactoryEnd.Run().Enter("BossEleven");
        game.Wait(2.5f);
        var boss = game.Scene.Get<BigHeadBoss>();
        var graph = boss.Entity.Get<Animator>();
        graph.Play("blast");
        game.Wait(0.15f);
        // The blast has to be caught half done, faded and without its collider, or the idle below
        // would have nothing to restore.
        Assert.True(boss.isShootingSpecial && boss.Opacity < 1 && !boss.enemyCollider.Enabled);

        graph.Play("idle");
        game.Wait(0.6f);
        Assert.False(boss.isShootingSpecial);
        Assert.True(boss.enemyCollider.Enabled && !boss.enemyRB.Kinematic);
        Assert.Equal(1, boss.Opacity);
    }

    /// <summary>
    /// An entity turns up once for each of its components, hence Distinct; sorting by name makes
    /// the result independent of the order in the scene.
    /// </summary>
    private static string[] Crystals(TestGame game) =>
        [
            .. game
                .Scene.All<Component>()
                .Select(part => part.Entity)
                .Distinct()
                .Select(thing => thing.Name)
                .Where(name => name.EndsWith("-crystal"))
                .Order(),
        ];

    private static Entity Boss(TestGame game) => game.Entity("bighead");

    private static BossHealth BossHealthIn(TestGame game) => Boss(game).Get<BossHealth>();
}
