/*
 * Plays the tree boss in both of its rooms, "BossSeven" for the rush and "TreeArena" for the
 * story, and tests its attacks and its bouncing seed apart from a fight. The fights go through
 * BossFight, which plays until the health it is given is spent and records the states the tree
 * passed through. In the arena the fight has to be opened by talking to "rootwhisper", and what
 * the room shows afterwards depends on keys in the store. Each test starts a game of its own.
 */
namespace Tinfall.Tests;

public sealed class TreeBossTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const string Arena = "TreeArena";

    [Fact]
    public void The_rush_tree_wakes_goes_through_every_attack_and_falls_to_shots_opening_the_portal()
    {
        var game = Kit.Finished.Run().Enter("BossSeven");
        var health = game.Scene.All<BossHealth>().Single();
        // The two waits bracket the waking: the tree is still inactive at 3.9 s and active by 4.1
        // s, so a change of the delay by more than about 0.1 s fails here.
        game.Wait(3.9f);
        Assert.False(health.Entity.IsActive);
        game.Wait(0.2f);
        Assert.True(health.Entity.IsActive);
        Assert.Contains(Sounds.TreeVoice, game.Heard);

        var fight = new BossFight(game).Won(health, output);

        // Superset takes the required states first and lets the fight pass through others as well,
        // so a new state in the tree does not break this test but a skipped attack does.
        Assert.Superset(
            new HashSet<string> { "idle", "blast-tell", "blast", "wave-tell", "wave", "spike-tell", "spike" },
            fight.States
        );
        game.Wait(0.5f);
        Assert.True(game.Shows("portal"));
        Assert.False(game.Shows("boss-bar"));
        // A win in the rush must not count as the story win, which the next test finds stored
        // under this same key.
        Assert.False(game.Store.Has(SavedKeys.TreeBeaten));
    }

    [Fact]
    public void The_story_tree_falls_to_the_kit_of_its_forest_and_leaves_its_key_crystals_and_the_way_on()
    {
        var game = Kit.PoisonForest.Run().Enter(Arena);
        // The hearts are read on entry and compared after two seconds, which shows that the tree
        // does no harm until the talk has opened the fight.
        var hearts = Health.health;
        game.Wait(2);
        Assert.Equal(hearts, Health.health);
        Assert.False(game.Shows("root-steps"));

        var health = game.FightAfterTalkingTo("rootwhisper");
        Assert.True(game.Shows("hedge"));
        var fight = new BossFight(game).Won(health, output);

        Assert.True(
            new[] { "blast", "wave", "spike" }.All(fight.States.Contains),
            string.Join(" ", fight.Path)
        );
        // The hero has to end the fight with full hearts, not merely alive.
        Assert.Equal(Health.numOfHearth, Health.health);
        Assert.Equal(1, game.Store.GetInt(SavedKeys.TreeBeaten));
        game.Wait(1);
        foreach (
            var drop in new[] { "pink-crystal", "silver-crystal", "green-crystal", "green-key", "root-steps" }
        )
            Assert.True(game.Shows(drop), drop);
        Assert.False(game.Shows("hedge"));
        Assert.False(game.Shows("tree"));
        // What its attacks threw goes with it, hatched crabs included.
        Assert.Empty(game.Scene.AllTagged(Tags.CannonShot));
        Assert.Empty(game.Scene.AllTagged(Tags.Crab));
        Assert.False(game.Shows("boss-bar"));
    }

    [Fact]
    public void A_beaten_tree_stays_gone_and_its_key_waits_until_taken()
    {
        var game = Kit.PoisonForest.Run();
        // The mark is stored before the room is entered, so the room is set up for a tree already
        // beaten.
        game.Store.SetInt(SavedKeys.TreeBeaten, 1);
        game.Enter(Arena);
        game.Wait(1);
        Assert.False(game.Shows("tree"));
        Assert.True(game.Shows("green-key"));
        Assert.True(game.Shows("root-steps"));

        // Standing on the key is enough to take it; the pickup is then stored under its colour.
        game.Hero.Position = game.Entity("green-key").Position;
        game.Wait(1);
        Assert.True(game.Store.Has(SavedKeys.KeyFound(KeyColours.Green)));

        // The second visit tells the two marks apart: the key is gone because it was taken, while
        // the steps stay because the tree is beaten.
        game.Enter(Arena);
        game.Wait(1);
        Assert.False(game.Shows("green-key"));
        Assert.True(game.Shows("root-steps"));
    }

    [Fact]
    public void A_death_in_mid_fight_leaves_a_fight_that_starts_anew()
    {
        var game = Kit.PoisonForest.Run().Enter(Arena);
        game.Wait(0.5f);
        // The save is asserted, so that a refused one fails here and not as a puzzling state after
        // DieAndContinue.
        Assert.True(game.Scene.Get<savemanagers>().PlayerPosSave());
        var health = game.FightAfterTalkingTo("rootwhisper");
        new BossFight(game).Until(health, atMostSeconds: 8);
        // enemyHit serves as the full health: the tree must be below it now, or the equality after
        // the restart would prove nothing.
        Assert.True(health.enemyHealth < health.enemyHit);

        game.DieAndContinue();
        Assert.False(game.Shows("fight"));
        Assert.False(game.Store.Has(SavedKeys.TreeBeaten));
        // The health is fetched again because the one above belongs to the fight that the death
        // ended.
        health = game.FightAfterTalkingTo("rootwhisper");
        Assert.Equal(health.enemyHit, health.enemyHealth);
        Assert.True(game.Shows("hedge"));
    }

    [Fact]
    public void Attacks_in_a_row_keep_each_other_shown_and_the_maw_open_until_the_next_idle_tick()
    {
        var game = Kit.Finished.Run().Enter("BossSeven");
        var health = game.Scene.All<BossHealth>().Single();
        game.WaitUntil(() => health.Entity.IsActive);
        var tree = health.Entity.Get<bosstree>();
        // With the animator off, no animation can start or end an attack, so only the direct calls
        // below drive the tree.
        health.Entity.Get<Animator>().Enabled = false;
        var maw = game.Scene.Get<openWawe>().animator;

        // Both attacks are started without an idle between them. The second must not hide the
        // first, and "wave", which was not called, must stay hidden.
        tree.AttackBlast();
        tree.AttackSpike();
        game.Tick();
        Assert.True(game.Shows("blast") && game.Shows("spikes"));
        Assert.False(game.Shows("wave"));
        Assert.True(maw.GetBool("open"));

        tree.IdelState();
        game.Tick();
        Assert.False(game.Shows("blast") || game.Shows("spikes"));
        Assert.False(maw.GetBool("open"));
    }

    [Fact]
    public void A_seed_bounces_off_what_its_probes_find_and_bursts_after_fifteen_seconds()
    {
        var game = TestGame.OnGrid(
            """
            ##############
            #......#.....#
            #......#.....#
            #......#..@..#
            ##############
            """
        );
        // The seed starts in the left chamber, six cells wide and three high. The wall keeps it
        // away from the hero, so that nothing but terrain turns it.
        var seed = game.Scene.Spawn(TestGame.Content.Templates["tree-seed"], new Vector2(4, 2.5f));
        var bouncer = seed.Get<splashTree>();
        var (ups, flips) = (0, 0);
        var (wasUp, wasLeft) = (bouncer.goingUp, bouncer.facingLeft);
        // Turns are counted by comparing both flags with those of the tick before. The loop stops
        // at 14 s, one second short of the burst, so the seed must still be there afterwards.
        for (var tick = 0; tick < 14 * Clock.TicksPerSecond; tick++)
        {
            game.Tick();
            ups += bouncer.goingUp != wasUp ? 1 : 0;
            flips += bouncer.facingLeft != wasLeft ? 1 : 0;
            (wasUp, wasLeft) = (bouncer.goingUp, bouncer.facingLeft);
        }
        Assert.True(ups >= 4 && flips >= 2, $"{ups} turns, {flips} flips, at {seed.Position}");
        Assert.Contains(Sounds.SpikeWall, game.Heard);
        Assert.True(seed.IsActive);
        // WaitUntil gives back the seconds it waited. Less than 1.1 s on top of the 14 puts the
        // burst at about 15 s.
        var more = game.WaitUntil(() => seed.IsRemoved, atMostSeconds: 5);
        Assert.True(more < 1.1f, $"{more}");
        Assert.Contains(Sounds.BombBurst, game.Heard);
    }
}
