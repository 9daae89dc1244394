/*
 * Checks the slizing as a rush boss in BossEight and as a story boss in its own arena, where
 * talking to pip starts the fight and a saved mark keeps it beaten. Whole fights run through
 * BossFight, and their states and the things left in the scene are checked afterwards. The beam
 * and run tests switch the animator off and call the boss's attacks themselves, once a tick. The
 * dynamite test needs no boss and uses a small grid room.
 */
namespace Tinfall.Tests;

public sealed class SlizingBossTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const string Arena = "SlizingArena";

    [Fact]
    public void The_rush_slizing_goes_through_every_attack_and_falls_to_shots_opening_the_portal()
    {
        var game = Kit.Finished.Run().Enter("BossEight");
        var health = game.Scene.All<BossHealth>().Single();
        // The boss is still inactive at 3.9 s and active at 4.1 s, so its entrance takes about
        // four seconds.
        game.Wait(3.9f);
        Assert.False(health.Entity.IsActive);
        game.Wait(0.2f);
        Assert.True(health.Entity.IsActive);

        var fight = new BossFight(game).Won(health, output);

        Assert.Superset(
            new HashSet<string> { "rest", "laser-tell", "laser", "run-tell", "run", "ring-tell", "rings" },
            fight.States
        );
        game.Wait(0.5f);
        Assert.True(game.Shows("portal"));
        // The name goes along as the message, so a failure tells which of the things is still
        // there.
        foreach (var gone in new[] { "boss-bar", "draught", "socket-left", "socket-right" })
            Assert.False(game.Shows(gone), gone);
        Assert.Null(game.Scene.FindNamed("crystal-pyramid"));
        // Only the story fight may leave this mark; a rush victory must not open the way in the
        // cave.
        Assert.False(game.Store.Has(SavedKeys.SlizingBeaten));
    }

    [Fact]
    public void The_story_slizing_falls_to_the_kit_of_its_cave_and_brings_its_crystals_down()
    {
        var game = Kit.Cave.Run().Enter(Arena);
        var hearts = Health.health;
        game.Wait(2);
        // Two seconds in the arena before the talk must cost no heart, and the barrier is already
        // closed.
        Assert.Equal(hearts, Health.health);
        Assert.True(game.Shows("crystal-barrier"));

        var health = game.FightAfterTalkingTo("pip");
        var fight = new BossFight(game).Won(health, output);

        // Only the three attacks themselves are asked for here; the path of states is printed if
        // one was missed.
        Assert.True(
            new[] { "laser", "run", "rings" }.All(fight.States.Contains),
            string.Join(" ", fight.Path)
        );
        // The hero's hearts are full at the end of the won fight.
        Assert.Equal(Health.numOfHearth, Health.health);
        Assert.Equal(1, game.Store.GetInt(SavedKeys.SlizingBeaten));
        game.Wait(1);
        foreach (var drop in new[] { "pink-crystal", "silver-crystal", "green-crystal", "gold-key" })
            Assert.True(game.Shows(drop), drop);
        foreach (
            var gone in new[]
            {
                "crystal-barrier",
                "draught",
                "socket-left",
                "socket-right",
                "slizing",
                "boss-bar",
            }
        )
            Assert.False(game.Shows(gone), gone);
        Assert.Null(game.Scene.FindNamed("crystal-pyramid"));
        Assert.Empty(game.Scene.AllTagged(Tags.CannonShot));
    }

    [Fact]
    public void A_beaten_slizing_leaves_the_way_open_and_its_key_until_taken()
    {
        var game = Kit.Cave.Run();
        // The mark is written before the arena is entered, so the room is built as already beaten.
        game.Store.SetInt(SavedKeys.SlizingBeaten, 1);
        game.Enter(Arena);
        game.Wait(1);
        Assert.False(game.Shows("slizing"));
        Assert.False(game.Shows("crystal-barrier"));
        Assert.True(game.Shows("gold-key"));

        // Placing the hero on the key takes it, and the store must then hold the gold key, which
        // is why it is missing on the next visit.
        game.Hero.Position = game.Entity("gold-key").Position;
        game.Wait(1);
        Assert.True(game.Store.Has(SavedKeys.KeyFound(KeyColours.Gold)));
        game.Enter(Arena);
        game.Wait(1);
        Assert.False(game.Shows("gold-key"));
        Assert.False(game.Shows("crystal-barrier"));
    }

    [Fact]
    public void A_death_in_mid_fight_leaves_a_fight_that_starts_anew()
    {
        var game = Kit.Cave.Run().Enter(Arena);
        game.Wait(0.5f);
        Assert.True(game.Scene.Get<savemanagers>().PlayerPosSave());
        var health = game.FightAfterTalkingTo("pip");
        // Eight seconds are meant to wound the boss, not to kill it; the next line makes sure that
        // there is damage for the restart to undo.
        new BossFight(game).Until(health, atMostSeconds: 8);
        Assert.True(health.enemyHealth < health.enemyHit);

        game.DieAndContinue();
        Assert.False(game.Shows("fight"));
        Assert.True(game.Shows("crystal-barrier"));
        // The health is fetched again because the fight after the death has its own boss, and the
        // old reference would still show the old damage.
        health = game.FightAfterTalkingTo("pip");
        Assert.Equal(health.enemyHit, health.enemyHealth);
    }

    [Fact]
    public void A_long_beam_places_its_pyramids_once_in_ten_seconds_and_burns_only_after_its_warning()
    {
        var game = Kit.Finished.Run().Enter("BossEight");
        var health = game.Scene.All<BossHealth>().Single();
        game.WaitUntil(() => health.Entity.IsActive);
        var boss = health.Entity.Get<Boss2Slizing>();
        // With the animator off, only the calls below choose the attack, and the beam can be held
        // for longer than in a normal fight.
        health.Entity.Get<Animator>().Enabled = false;
        var pyramids = new HashSet<Entity>();
        var warned = 0f;
        // The attack is called on each of the ticks of 12 s, with the hearts refilled so that the
        // beam cannot end the test.
        for (var tick = 0; tick < 12 * Clock.TicksPerSecond; tick++)
        {
            Health.health = Health.numOfHearth;
            boss.PiramiderLaser();
            game.Tick();
            foreach (var pyramid in game.Scene.AllTagged(Tags.Ground))
            {
                // The set keeps each pyramid ever seen, even one removed since, so a second
                // placing would bring the count above four.
                if (pyramid.Name == "crystal-pyramid")
                    pyramids.Add(pyramid);
            }
            // Adds up the time for which the warning shows; over the whole beam it must come to
            // laserDelay, give or take 0.02 s, so the warning comes once only.
            if (game.Shows("laser-warning"))
                warned += Clock.TickSeconds;
            Assert.False(game.Shows("laser") && game.Shows("laser-warning"));
        }
        Assert.Equal(4, pyramids.Count);
        Assert.InRange(warned, boss.laserDelay - 0.02f, boss.laserDelay + 0.02f);
        Assert.True(game.Shows("laser"));

        // Going idle must put the beam out by the next tick.
        boss.IdelState();
        game.Tick();
        Assert.False(game.Shows("laser"));
    }

    [Fact]
    public void A_run_taken_up_again_heads_for_the_same_end_and_turns_there()
    {
        var game = Kit.Finished.Run().Enter("BossEight");
        var health = game.Scene.All<BossHealth>().Single();
        game.WaitUntil(() => health.Entity.IsActive);
        var boss = health.Entity.Get<Boss2Slizing>();
        health.Entity.Get<Animator>().Enabled = false;
        var end = game.Entity("run-end").Position.X;
        var start = health.Entity.Position.X;

        Run(0.8f);
        var halfway = health.Entity.Position.X;
        // The run goes to the left, and this makes sure that it is broken off at least one unit
        // away from either end.
        Assert.InRange(halfway, end + 1, start - 1);
        // Another attack interrupts the run for a second, during which the boss may drift by no
        // more than 0.1.
        boss.ShootRings();
        game.Wait(1);
        Assert.Equal(halfway, health.Entity.Position.X, 0.1f);

        // The longer second run has time to reach the end and turn, so the boss is no longer
        // heading there and stands to the right of it again.
        Run(3.5f);
        Assert.False(boss.movingToEnd);
        Assert.True(health.Entity.Position.X > end + 0.5f, "It turned at the end and heads back.");
        Assert.False(health.Entity.Mirrored);

        void Run(float seconds)
        {
            for (var tick = 0; tick < seconds * Clock.TicksPerSecond; tick++)
            {
                Health.health = Health.numOfHearth;
                // The run moves on through repeated calls, one before each tick, as long as the
                // attack lasts.
                boss.DynamiteRun();
                game.Tick();
            }
        }
    }

    [Fact]
    public void Dynamite_hurts_within_its_blast_and_not_beyond()
    {
        // One unit away lies within the blast and 4.5 units away lies outside it.
        foreach (var (away, hurt) in new[] { (1f, true), (4.5f, false) })
        {
            var game = TestGame.OnGrid(
                """
                ############
                #..........#
                #..........#
                #.@........#
                ############
                """
            );
            // Health is static and outlives the room, so the heart lost in the first case must be
            // given back before the second.
            Health.health = Health.numOfHearth;
            var hearts = Health.health;
            var stick = game.Scene.Spawn(
                TestGame.Content.Templates["slizing-dynamite"],
                game.Hero.Position + new Vector2(away, 0)
            );
            // Nothing may hurt at 1.7 s; by 2.1 s the stick has gone off and is removed. Only the
            // near hero pays, with exactly one heart.
            game.Wait(1.7f);
            Assert.Equal(hearts, Health.health);
            game.Wait(0.4f);
            Assert.True(stick.IsRemoved);
            Assert.Contains(Sounds.Explosion, game.Heard);
            Assert.Equal(hurt ? hearts - 1 : hearts, Health.health);
        }
    }
}
