/*
 * Checks the last storm, as the rush boss of BossTwelve and in its story arena, where the talk
 * called storm-talk starts the fight. Those tests play whole fights through Beat and look at what
 * is saved, opened and cleared away. The others build a small hall from text, with a gap in its
 * floor and known points, and mostly switch the animator off so that beams, jumps and waves can be
 * set off one at a time by direct calls.
 */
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

        Beat(game, health);

        game.Wait(0.5f);
        Assert.True(game.Shows("portal"));
        Assert.False(game.Shows("boss-bar"));
        // A rush victory must not count as the story's.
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

        // The Warden's last words begin the fight, and it rises as the storm.
        var hearts = Health.health;
        game.TalkTo("storm-talk");
        Assert.True(game.Shows("fight"));
        Assert.False(game.Shows("storm-talk"));
        game.Wait(2.5f);
        // The hero must come through the first 2.5 s unhurt, while the storm rises and the wall
        // closes.
        Assert.Equal(hearts, Health.health);
        Assert.True(game.Shows("wall"));
        Assert.True(health.Entity.IsActive);

        Beat(game, health);
        var crystals = game
            .Scene.All<DropPickup>()
            .Count(drop => drop.Member is "pickCrystal" or "pickCrystalHP");

        // Of all the drops, only the two kinds of crystal pickup are counted, and there must be
        // two in all.
        Assert.Equal(2, crystals);
        Assert.Equal(1, game.Store.GetInt(SavedKeys.StormBeaten));
        // The defeat saves two marks: the storm is beaten, and the boss rush is open.
        Assert.Equal(1, game.Store.GetInt(SavedKeys.BossRush));
        game.Wait(0.5f);
        Assert.False(game.Shows("wall"));
        Assert.False(game.Shows("door"));
        Assert.False(game.Shows("boss-bar"));
        Assert.Equal(Health.numOfHearth, Health.health);
        AssertNothingOfTheStormIsLeft(game);

        // Come back, and the storm is gone for good: no story character, no door.
        game.Enter(Arena);
        // Neither the talk nor the door nor the fight may come back, so the saved mark decides how
        // the arena is built.
        Assert.False(game.Shows("storm-talk"));
        Assert.False(game.Shows("door"));
        Assert.False(game.Shows("fight"));
    }

    [Fact]
    public void A_death_in_mid_fight_leaves_a_storm_that_can_be_fought_anew()
    {
        var game = Kit.CastleEnd.Run().Enter(Arena);
        game.TalkTo("storm-talk");
        game.Wait(12);
        var health = game.Scene.All<BossHealth>().Single();
        // The wound makes the later check of full health mean something: a storm kept from the
        // first fight would fail it.
        health.giveDamage(50);

        // Entering again while no victory is saved must bring back the talk and the door, with the
        // fight not yet begun.
        game.Enter(Arena);
        Assert.False(game.Store.Has(SavedKeys.StormBeaten));
        Assert.True(game.Shows("storm-talk"));
        Assert.True(game.Shows("door"));
        Assert.False(game.Shows("fight"));
        game.TalkTo("storm-talk");
        game.Wait(2.5f);
        // The boss is looked up again because the earlier one belonged to the fight that was left.
        health = game.Scene.All<BossHealth>().Single();
        Assert.True(health.Entity.IsActive);
        Assert.Equal(health.enemyHit, health.enemyHealth);
        Assert.True(game.Shows("wall"));
    }

    // A hall with a floor, and a gap in it that the beams may hang over.
    private const string Hall = """
        area: rush
        grid: |
          ##############################
          ##..........................##
          ##..........................##
          ##..........................##
          ##..........................##
          ##..........................##
          ##..........................##
          ##..........................##
          ##..........................##
          ##..........................##
          ##..........................##
          ##..........................##
          ##..@.......................##
          ##############.......#########
        things:
          left-point: { at: [6, 9] }
          center-point: { at: [15, 9] }
          right-point: { at: [24, 9] }
          jump-a: { at: [8, 8] }
          jump-b: { at: [22, 8] }
          sky-1: { at: [6, 12] }
          sky-2: { at: [10, 12] }
          sky-3: { at: [14, 12] }
          storm:
            { is: storm-boss, at: [10, 9], LastBossStorm: { firePoints: [sky-1, sky-2, sky-3] }, StormRush: { enemyHit: 50 } }
        """;

    [Fact]
    public void Its_first_idle_frame_lights_both_beams_to_the_ground_and_sets_it_off_to_the_right()
    {
        var game = TestGame.InRoom(Hall);
        var storm = game.Scene.Get<LastBossStorm>();
        game.Tick(2);

        // The storm starts at x = 10 in the hall, so a greater x after two ticks shows that it
        // already moves towards the right point.
        Assert.Same(storm.rightPoint, storm.targetPoint);
        Assert.True(storm.Position.X > 10);
        foreach (
            var (beam, impact) in new[]
            {
                (storm.activeLaser, storm.activeImpact),
                (storm.activeLaser2, storm.activeImpact2),
            }
        )
        {
            Assert.NotNull(beam);
            Assert.NotNull(impact);
            // The floor is the lowest row of the grid, so its top, where the beams strike, lies at
            // a height of 1.
            Assert.Equal(1, impact.Position.Y, 0.01f);
        }
        // The beams are harmless until they have gathered.
        Assert.False(storm.activeLaser!.Get<BoxCollider>().Enabled);
        // Half a second later the collider is on, so a beam that merely shows does not hurt yet.
        game.Wait(0.5f);
        Assert.True(storm.activeLaser!.Get<BoxCollider>().Enabled);
    }

    [Fact]
    public void A_beam_over_a_gap_reaches_far_down_and_strikes_nothing_until_ground_comes_under_it()
    {
        var game = TestGame.InRoom(Hall);
        var storm = game.Scene.Get<LastBossStorm>();
        // Without the animator the storm attacks only when told to, and the test can place it
        // where it likes.
        storm.Entity.Get<Animator>().Enabled = false;
        // The left vent hangs over the gap in the floor, which goes down out of the room.
        storm.Position = new Vector2(18, 9);
        storm.IdelState();
        game.Tick();
        Assert.Null(storm.activeImpact);
        Assert.True(storm.activeLaser!.LocalScale.Y * 11.1f > 90, $"{storm.activeLaser.LocalScale.Y}");

        // At x = 8 there is floor below the vent, so a strike must appear on the next tick, and it
        // must go again once the storm is back over the gap.
        storm.Position = new Vector2(8, 9);
        game.Tick();
        Assert.NotNull(storm.activeImpact);
        storm.Position = new Vector2(18, 9);
        game.Tick();
        Assert.Null(storm.activeImpact);
    }

    [Theory]
    [InlineData(15, 8, "jump-a")] // as far from both
    [InlineData(9, 8, "jump-b")] // nearer the first
    [InlineData(21, 8, "jump-a")]
    public void The_storm_jumps_to_the_point_farther_from_it(float x, float y, string target)
    {
        // The jump points stand at x = 8 and x = 22, both at a height of 8. From 15 both are 7
        // away and the tie goes to jump-a; from 9 they are 1 and 13 away, so jump-b wins; from 21
        // it is the other way round.
        var game = TestGame.InRoom(Hall);
        var storm = game.Scene.Get<LastBossStorm>();
        storm.Entity.Get<Animator>().Enabled = false;
        storm.Position = new Vector2(x, y);
        storm.AtackStorm();
        Assert.Equal(target, storm.currentTarget!.Name);
        // That makes 3 s in all, after which the storm must stand exactly on its target, not just
        // near it.
        game.Wait(2 + 2 * 0.45f + 0.1f);
        Assert.Equal(game.Entity(target).Position, storm.Position);
    }

    [Fact]
    public void A_wave_drops_one_from_each_fire_point_and_only_the_sky_sounds()
    {
        var game = TestGame.InRoom(Hall);
        var storm = game.Scene.Get<LastBossStorm>();
        storm.Entity.Get<Animator>().Enabled = false;
        // Clears the sounds heard so far, so that the counts below belong to the waves alone.
        game.Heard.Clear();

        storm.ShootWave();
        // The hall gives the storm three sky points, so the first wave drops three and sounds
        // three times.
        Assert.Equal(3, game.Scene.AllTagged(Tags.CannonShot).Length);
        Assert.Equal(3, game.Heard.Count(sound => sound == Sounds.StormDrop));
        storm.ShootWave2();
        // The second wave adds two more drops, 3 + 2 = 5, but no StormDrop sound.
        Assert.Equal(5, game.Scene.AllTagged(Tags.CannonShot).Length);
        Assert.Equal(3, game.Heard.Count(sound => sound == Sounds.StormDrop));
        game.Tick();
        // The velocities are read after one tick, and each drop must be heading down.
        Assert.All(
            game.Scene.AllTagged(Tags.CannonShot),
            drop => Assert.True(drop.Get<Body>().Velocity.Y < 0, $"{drop.Get<Body>().Velocity}")
        );
        // Those that fall nowhere are gone after five seconds.
        game.Wait(5.1f);
        Assert.Empty(game.Scene.AllTagged(Tags.CannonShot));
    }

    /// <summary>
    /// Both whole fights go through here, so the rush storm and the story storm are held to the
    /// same five states.
    /// </summary>
    private static void Beat(TestGame game, BossHealth health) =>
        new BossFight(game).Win(health, ["idle", "storm-tell", "storm", "pulse-tell", "pulse"]);

    // Its defeat takes its beams, their strikes, its drops and its bolts with it.
    private static void AssertNothingOfTheStormIsLeft(TestGame game)
    {
        Assert.Empty(game.Scene.AllTagged(Tags.CannonShot));
        // Inactive figures may stay in the scene; only a visible beam or strike counts as left
        // over, and a figure without a sprite matches neither name.
        Assert.DoesNotContain(
            game.Scene.All<Figure>(),
            figure => figure.Entity.IsActive && figure.Sprite?.Name is "storm/beam" or "storm/strike"
        );
    }
}
