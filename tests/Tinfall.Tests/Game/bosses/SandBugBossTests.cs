/*
 * Checks the sand bug in two settings: the rush room BossNine, and the story arena, where a talk
 * with the archivist starts the fight and the store remembers the defeat. The story tests follow
 * the arena through death, return and victory, including its key and its well. The tour test
 * steers the bug's animator itself and watches every tick through Step, which keeps the hero alive
 * by refilling the static Health.
 */
namespace Tinfall.Tests;

public sealed class SandBugBossTests
{
    private const string Arena = "SandBugArena";

    [Fact]
    public void The_sand_bug_of_the_rush_is_beaten_by_shots_through_every_attack_and_opens_the_portal()
    {
        var game = Kit.Finished.Run().Enter("BossNine");
        var health = game.Scene.All<BossHealth>().Single();
        var fight = new BossFight(game);
        fight.Win(health, new HashSet<string> { "idle", "spit-tell", "spit", "dive-tell", "dive" });
        Assert.True(game.Shows("portal"));
        Assert.False(game.Shows("boss-bar"));
        // The rush uses the same bug but must not mark the story fight as won.
        Assert.False(game.Store.Has(SavedKeys.SandBugBeaten));
        Assert.Empty(game.Scene.AllTagged(Tags.CannonShot));
    }

    [Fact]
    public void The_story_fight_starts_anew_after_a_death_and_its_defeat_leaves_crystals_and_a_key_that_stays_until_taken()
    {
        var game = Kit.RuinsEnd.Run().Enter(Arena);
        game.Wait(0.5f);
        // The position is saved before the fight, and the later death and continue rely on there
        // being a save.
        Assert.True(game.Scene.Get<savemanagers>().PlayerPosSave());
        game.Wait(3);
        // Even 3.5 s after entry the bug sleeps, since nobody has talked to the archivist.
        Assert.False(Boss(game).IsActive);

        StartFight(game);
        game.Wait(6);
        Assert.True(Boss(game).IsActive && game.Shows("fight-wall"));
        game.DieAndContinue();
        Assert.False(game.Shows("fight"));
        StartFight(game);
        game.Wait(2.5f);
        // Full health after the second start shows that nothing carries over from the fight the
        // hero lost.
        Assert.Equal(BossHealthIn(game).enemyHit, BossHealthIn(game).enemyHealth);

        new BossFight(game).Win(BossHealthIn(game), ["idle", "spit-tell", "spit", "dive-tell", "dive"]);
        Assert.Equal(1, game.Store.GetInt(SavedKeys.SandBugBeaten));
        // An entity turns up once for each of its components, so Distinct comes before the names
        // are taken. Two crystals of one colour would still give two names and fail, while Order
        // makes the order of the drops irrelevant.
        Assert.Equal(
            ["green-crystal", "pink-crystal", "silver-crystal"],
            game.Scene.All<Component>()
                .Select(part => part.Entity)
                .Distinct()
                .Select(thing => thing.Name)
                .Where(name => name.EndsWith("-crystal"))
                .Order()
        );
        Assert.False(game.Shows("fight-wall") || game.Shows("boss-bar") || game.Shows("fight-music"));
        Assert.True(game.Shows("red-key"));

        // The key waits for the hero after a death and after leaving, and is gone once it has been taken.
        foreach (var comeBack in (Action[])[game.DieAndContinue, () => game.Enter(Arena)])
        {
            // Neither way back touches the key, so it must show both times, and the beaten bug
            // must stay inactive.
            comeBack();
            game.Wait(0.5f);
            Assert.True(game.Shows("red-key"));
            Assert.False(Boss(game).IsActive);
        }
        // Standing on the key takes it; entering again then shows that the taking was remembered.
        game.Hero.Position = game.Entity("red-key").Position;
        game.Wait(0.5f);
        game.Enter(Arena).Wait(0.5f);
        Assert.False(game.Shows("red-key"));
    }

    [Fact]
    public void The_well_down_to_the_dark_is_shut_while_the_fight_lasts_and_open_once_the_bug_has_fallen()
    {
        var game = Kit.RuinsEnd.Run().Enter(Arena);
        game.Wait(0.5f);
        StartFight(game);
        game.Wait(6);
        // Over the middle of the well in the hall's floor.
        var well = new Vector2(25, 3.5f);
        game.Hero.Position = well;
        game.Wait(1.5f);
        Assert.Equal(Arena, game.Scene.Name);
        // The hero starts at a height of 3.5 and must still be above 2 after 1.5 s, so something
        // holds him over the well.
        Assert.True(game.Hero.Position.Y > well.Y - 1.5f, $"The hero fell to {game.Hero.Position}.");

        // Writing the saved mark and entering again gives the arena as it is after a victory,
        // without a second fight.
        game.Store.SetInt(SavedKeys.SandBugBeaten, 1);
        game.Enter(Arena).Wait(0.5f);
        game.Hero.Position = well;
        game.WaitUntil(() => game.Scene.Name == "room-57", atMostSeconds: 3);
    }

    [Fact]
    public void The_high_tour_visits_its_points_in_turn_spitting_tilted_spreads_and_the_low_tour_ends_them()
    {
        var game = Kit.Finished.Run().Enter("BossNine");
        game.Wait(2.5f);
        var bug = game.Scene.Get<BossBugAtack>();
        var graph = bug.Entity.Get<Animator>();
        var visited = new List<int>();
        var seen = new HashSet<Entity>();
        var tilts = new List<float>();
        for (var tick = 0; visited.Count < 4 && tick < 40 * Clock.TicksPerSecond; tick++)
        {
            // The animator is put back into the attack whenever it leaves it, so that the tour
            // lasts long enough to pass four points.
            if (graph.State != "spit")
                graph.Play("spit");
            var next = bug.currentAttackPointIndex;
            Step(game);
            if (bug.currentAttackPointIndex != next)
                visited.Add(next);
            // Add returns true only for a shot not met before, so each shot is measured once, on
            // the tick it first appears.
            foreach (var spit in game.Scene.AllTagged(Tags.CannonShot).Where(seen.Add))
            {
                var aim = (game.Hero.Position - spit.Position).Angle();
                tilts.Add(Math.Abs(float.IsNaN(aim) ? 0 : Delta(spit.Get<Body>().Velocity.Angle(), aim)));
            }
        }
        // The index noted is the one held before the change, so this list means three points in
        // turn and then the first again.
        Assert.Equal([0, 1, 2, 0], visited);
        // Spits come in threes: at least three full spreads, and no spread cut short.
        Assert.True(tilts.Count >= 9 && tilts.Count % 3 == 0, $"{tilts.Count} shots.");
        Assert.InRange(tilts.Max(), 1, 16);
        Assert.Equal(tilts.Count, game.Heard.Count(clip => clip == Sounds.SandShot));

        // The low tour's first landing ends the spitting, and it spits no more.
        graph.Play("dive");
        // Runs on until the bug is on its way to the low point and has stopped shooting; the
        // assertion inside keeps a bug that never lands from looping forever.
        for (var tick = 0; !bug.isMovingToPointDown || bug.IsShooting; tick++)
        {
            Assert.True(tick < 10 * Clock.TicksPerSecond, "The low tour never lands.");
            Step(game);
        }
        // Counted only now, so that any later spit on the low tour would raise the number.
        var shots = game.Heard.Count(clip => clip == Sounds.SandShot);
        game.WaitUntil(() => !bug.isMovingToPointDown, atMostSeconds: 8);
        Assert.False(bug.IsShooting);
        Assert.Equal(shots, game.Heard.Count(clip => clip == Sounds.SandShot));

        // Gives the signed difference of two angles in degrees, taken the short way round. For 350
        // and 10 it is (340 + 540) % 360 - 180 = -20, not 340.
        static float Delta(float a, float b) => (a - b + 540) % 360 - 180;
    }

    private static void Step(TestGame game)
    {
        // The hearts are refilled before each tick, so hits cannot end a test that is about the
        // bug's movement.
        Health.health = Health.numOfHearth;
        game.Tick();
    }

    // The Archivist's record wakes the bug.
    private static void StartFight(TestGame game)
    {
        game.TalkTo("archivist");
        Assert.True(game.Shows("fight"));
    }

    /// <summary>
    /// Looked up anew on each call, so the answer comes from the scene now running, even after a
    /// death or a return.
    /// </summary>
    private static Entity Boss(TestGame game) => game.Entity("sandbug");

    private static BossHealth BossHealthIn(TestGame game) => Boss(game).Get<BossHealth>();
}
