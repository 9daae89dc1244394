/*
 * Tests how enemy shots fly, hit, burst and hatch. Launch places one shot in the hall switched off
 * and then switches it on, so the times measured start at that moment. The tests steer it through
 * SetMoveDirection or SetDirection where it takes a direction, then wait for it to be removed or
 * to reach a place, speed or state.
 */
namespace Tinfall.Tests;

public sealed class ProjectileTests
{
    private const string Hall = """
        #..............#
        #..............#
        #..............#
        #..............#
        #..............#
        #..@...........#
        ################
        """;

    [Theory]
    [InlineData("BabyBulets: { damageToGive: 1 }", 2, false)]
    [InlineData("FireStars: { damageToGive: 1 }", 2, false)]
    [InlineData("bktbullets: { damageToGive: 1 }", 2, true)]
    [InlineData("connonRange2: { damageToGive: 1 }", 2, false)]
    [InlineData("connonRange: { damageToGive: 1 }", 3, false)]
    [InlineData("connonRange: {}, EnemyHurt: { damageToGive: 1 }", 2, false)]
    [InlineData("fire_spas2: { damageToGive: 1 }", 3, false)]
    [InlineData("flexbulets: { damageToGive: 1 }", 3, true)]
    [InlineData("splash: { splashg: dread-shot-burst }, Body: { velocity: [-10, 0] }", 3, false)]
    public void A_shot_that_reaches_the_hero_follows_its_own_rules(
        string components,
        int hearts,
        bool fliesOn
    )
    {
        var (game, shot) = Launch($"is: launched-shot, at: [6, 1.9], {components}");
        // Components that take no direction are left to their own movement, like the splash row,
        // which brings its velocity with it.
        shot.Find<IDirected>()?.SetMoveDirection(-Vector2.UnitX);
        // The hero stands at about 3.5, so a shot that gets below 3 has passed through.
        game.WaitUntil(() => shot.IsRemoved || shot.Position.X < 3, atMostSeconds: 1);

        Assert.Equal((hearts, fliesOn), (Health.health, !shot.IsRemoved));
    }

    [Fact]
    public void A_directed_shot_flies_along_its_own_axes_and_faster_for_a_longer_direction()
    {
        var (game, shot) = Launch("is: enemy-shot, at: [8, 2], angle: 90, flexbulets: {}");
        shot.Get<DirectedShot>().SetMoveDirection(new Vector2(2, 0));
        game.Wait(0.25f);

        // Turned by 90 degrees, the shot's own x axis points up. A direction of length 2 lifts it
        // from 2 to 5 in 0.25 s, which is 12 units a second, or 6 for each unit of length.
        Assert.True(Vector2.Distance(new Vector2(8, 5), shot.Position) < 0.01f);
    }

    [Fact]
    public void A_missile_outlives_the_view_but_not_the_distance()
    {
        var (game, shot) = Launch("is: enemy-shot, at: [8, 3], HomingBullet2D: {}");
        shot.Get<AimedShot>().SetDirection(Vector2.UnitY);
        // Getting a unit above the view proves that leaving the view doesn't remove it. Its
        // removal must then follow within 2 s.
        game.WaitUntil(() => shot.Position.Y > game.Scene.View.Max.Y + 1);

        Assert.Equal(90, shot.Orientation.Angle, 0.01f);
        game.WaitUntil(() => shot.IsRemoved, atMostSeconds: 2);
    }

    [Fact]
    public void A_timed_shot_arms_and_then_explodes()
    {
        var (game, shot) = Launch(
            "at: [8, 3], robobulets: { timeshoot: 1, timeend: 2, atckball: charge-ball }, children: { charge-ball: { active: false } }"
        );
        Assert.Equal(1, game.WaitUntil(() => game.Shows("charge-ball")), 0.05f);
        // The second time runs on from the arming, so the shot lives for 1 + 2 = 3 s.
        Assert.Equal(2, game.WaitUntil(() => shot.IsRemoved), 0.05f);
    }

    [Fact]
    public void A_heart_ball_leaves_floor_and_wall_at_its_least_speeds_until_its_bounces_are_spent()
    {
        var (game, shot) = Launch(
            "at: [4, 2.5], layer: Footing, Body: {}, CircleCollider: { radius: 0.3, friction: 0 }, heartball: { maxBounces: 3 }"
        );
        var body = shot.Get<Body>();
        // The splat is heard at the first bounce, so the velocity read here is the one it leaves
        // the floor with.
        game.WaitUntil(() => game.Heard.Contains(Sounds.SlimeSplat));
        Assert.True(Vector2.Distance(new Vector2(10, 8), body.Velocity) < 0.1f, $"{body.Velocity}");

        // A speed to the left means that it has come back off the right wall.
        game.WaitUntil(() => body.Velocity.X < -9, atMostSeconds: 1);
        game.WaitUntil(() => shot.IsRemoved, atMostSeconds: 2);
    }

    [Fact]
    public void An_egg_hatches_a_crab_that_stands_on_the_ground()
    {
        var (game, shot) = Launch("is: crab-egg, at: [11, 5]");
        game.WaitUntil(() => shot.IsRemoved);
        game.Wait(0.5f);

        // 1.86 is a crab's height when standing on the floor, so it has neither sunk in nor stayed
        // in the air.
        Assert.Equal(1.86f, game.Entity("cap-crab").Position.Y, 0.05f);
    }

    [Fact]
    public void A_wheel_keeps_its_orbiters_round_its_centre_and_bursts_after_fifteen_seconds()
    {
        var (game, wheel) = Launch("is: milk-wheel, at: [11, 4]");
        // One second short of the burst, so the pearls are checked late in the wheel's life. The
        // 1.1 s below then allow for the burst at 15.
        game.Wait(14);
        Assert.All(
            wheel.Children,
            pearl => Assert.Equal(0.9f, Vector2.Distance(pearl.Position, wheel.Position), 0.01f)
        );

        game.WaitUntil(() => wheel.IsRemoved, atMostSeconds: 1.1f);
    }

    private static (TestGame Game, Entity Shot) Launch(string shot)
    {
        var game = TestGame.OnGrid(Hall, $"shot: {{ {shot}, active: false }}");
        var entity = game.Scene.Roots.First(root => root.Name == "shot");
        entity.Active = true;
        return (game, entity);
    }
}
