/*
 * Checks the bonuses that accompany the hero, and the missiles and shield pieces that go with
 * them. PickUp puts a pickup right where the hero stands, so the bonus is taken without walking.
 * Foe writes the text for an enemy with a chosen place, tag and health. Tests then let time run
 * until something appears, vanishes or loses health, and compare places, sounds or health.
 */
namespace Tinfall.Tests;

/// <summary>The shield, the orbiting shots and the drone, from their pickups on.</summary>
public class BonusTests
{
    private const string Flat = "..........@..........\n#####################";

    [Fact]
    public void The_shield_follows_into_the_next_room_and_takes_one_hit_in_place_of_a_heart()
    {
        var game = PickUp("shield-pickup");
        Assert.Contains(Sounds.ShieldPick, game.Heard);
        Assert.False(game.Shows("shieldbonus"));

        game.EnterGrid(Flat, "walker: { is: tree-walker, at: [6, 1] }");
        Assert.Equal((true, false), (game.Hero.shielded, game.Shows("shield-shatter")));
        game.WaitUntil(() => !game.Hero.shielded);
        Assert.True(game.Shows("shield-shatter"));
        game.Wait(2);
        // The further two seconds show that the hit cost no heart, with health still at 3, and
        // that the saved shield is gone as well.
        Assert.Equal((3, false), (Health.health, game.Store.Has(SavedKeys.Shield)));
    }

    [Fact]
    public void A_web_that_only_the_shield_touches_does_not_slow_the_hero()
    {
        var game = TestGame.OnGrid("*********************\n.....................\n" + Flat);
        // Lowers the webs just enough to touch the shield but not the hero. At full speed one
        // second takes him from 10.5 past 17; slowed by a web he would fall short.
        game.Entity("webs").Position -= new Vector2(0, 0.15f);
        game.Hero.CheckedShield();
        game.Hold(Key.D, 1);
        Assert.True(game.Feet.X > 17);
    }

    [Fact]
    public void Orbiters_hurt_once_a_pass_however_the_hero_turns_and_give_it_no_safety()
    {
        var game = PickUp("orbit-pickup", Foe("foe", 12.5f, 1.9f));
        var (foe, ring) = (game.Scene.Get<EnemyHealth>(), game.Scene.Get<bulletsshield>());
        var before = foe.enemyHealth;
        // The loop lasts one full turn of the ring: 360 degrees over its speed gives seconds,
        // times the ticks in each. The foe must lose 3 in that turn even though the hero flips at
        // every tick.
        for (var tick = 0; tick < 360 / ring.rotationSpeed * Clock.TicksPerSecond; tick++)
        {
            game.Hero.Flip();
            game.Tick();
            // The player and enemy layers must go on meeting, since the orbiters do not protect
            // the hero from touch.
            Assert.True(game.Run.Layers.Meet(Layers.Player, Layers.Enemy));
        }
        Assert.Equal(3, before - foe.enemyHealth);
    }

    [Fact]
    public void The_drone_drifts_to_the_other_shoulder_when_the_hero_turns()
    {
        var game = PickUp("drone-pickup");
        game.Wait(3);
        var drone = game.Hero.dron;
        // The hero stands at 10.5 facing right, so the drone rests 2 behind him. After the turn it
        // is mirrored at once but still near 8.5, and drifts to 2 on the other side.
        Assert.Equal(8.5, drone.Position.X, 0.05);

        game.Tap(Key.A);
        Assert.Equal(8.5, drone.Position.X, 0.2);
        Assert.True(drone.Orientation.Mirrored);
        game.Wait(4);
        Assert.Equal(game.Feet.X + 2, drone.Position.X, 0.05);
    }

    [Fact]
    public void The_drone_kills_the_living_enemies_in_its_range_nearest_first_at_a_shot_in_two_seconds()
    {
        var game = PickUp(
            "drone-pickup",
            string.Join(
                '\n',
                Foe("second", 8.5f, 6.5f, health: 1),
                Foe("first", 5.5f, 2.5f, health: 1),
                Foe("distant", 18, 2.5f),
                Foe("asleep", 8.5f, 4, more: "active: false"),
                Foe("door", 7, 4, tag: "flameEnd")
            )
        );
        game.WaitUntil(() => !game.Shows("first"), atMostSeconds: 0.5f);
        Assert.Equal(2, game.WaitUntil(() => !game.Shows("second")), 0.2);
        game.Wait(5);
        // Five more seconds would allow further shots, so a count of two shows that none was spent
        // on the other three.
        Assert.Equal(2, game.Heard.Count(sound => sound == Sounds.DroneShot));
    }

    [Theory]
    [InlineData("rockman", true)]
    [InlineData("worm", false)]
    public void A_missile_turns_to_an_enemy_at_its_side_but_not_to_a_worm(string tag, bool hits)
    {
        var game = TestGame.With(Foe("foe", -4, 0, tag: tag));
        var missile = game.Scene.Spawn(TestGame.Content.Templates["shot-drone"], Vector2.Zero);
        // The missile is removed in both cases, by a hit or at the end of its flight; only the hit
        // effect tells them apart.
        game.WaitUntil(() => missile.IsRemoved);
        Assert.Equal(hits, game.Shows("hit-drone"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missile_whose_enemy_falls_to_something_else_flies_on_and_out_of_sight(bool removed)
    {
        var game = TestGame.With(Foe("foe", -4, 0, tag: "rockman"));
        var missile = game.Scene.Spawn(TestGame.Content.Templates["shot-drone"], Vector2.Zero);
        // Gives the missile time to turn to its enemy, so that the target is lost in flight. It
        // may be lost by removal or by being switched off, and both must be handled.
        game.Wait(0.1f);
        if (removed)
            game.Entity("foe").Remove();
        else
            game.Entity("foe").Active = false;
        game.WaitUntil(() => missile.IsRemoved, atMostSeconds: 5);
        Assert.False(game.Shows("hit-drone"));
    }

    [Theory]
    [InlineData(Tags.CannonShot, false)]
    [InlineData(Tags.BlueShot, true)]
    public void Only_a_cannon_shot_breaks_a_piece_of_shielding(string tag, bool stands)
    {
        // Neither entity has a place of its own, so they overlap from the start and the tag alone
        // decides.
        var game = TestGame.With(
            $"piece: {{ shieldTab: , BoxCollider: {{ trigger: true }} }}\nshot: {{ tag: {tag}, Body: , BoxCollider: }}"
        );
        game.Tick();
        Assert.Equal(stands, game.Shows("piece"));
    }

    private static TestGame PickUp(string pickup, string things = "") =>
        TestGame.OnGrid(Flat, $"bonus: {{ is: {pickup}, at: [10.5, 1] }}\n{things}");

    private static string Foe(
        string name,
        float x,
        float y,
        int health = 20,
        string tag = "treeEnemy",
        string more = "active: true"
    ) =>
        FormattableString.Invariant(
            $"{name}: {{ at: [{x}, {y}], tag: {tag}, layer: Enemy, {more}, BoxCollider: {{ trigger: true }}, treeEnemyHP: {{ enemyHit: {health} }} }}"
        );
}
