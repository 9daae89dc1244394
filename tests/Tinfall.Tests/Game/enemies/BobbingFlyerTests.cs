/*
 * Tests enemies that fly a straight course while bobbing, and hazards that no gun can destroy.
 * SineBobPatrol.Members maps the member names used in templates to a course and its limits, and
 * two tests walk that table or the templates that use it, so new entries are covered without a
 * change here. The flight tests sample a position tick by tick through Extremes and compare the
 * lowest and highest values with the limits.
 */
namespace Tinfall.Tests;

public sealed class BobbingFlyerTests
{
    /// <summary>
    /// The tolerance for positions along a course: a flyer moves in steps and turns at a tick, so
    /// it can stop a little short of its limit or pass it.
    /// </summary>
    private const float OneStep = 0.06f;

    [Fact]
    public void Every_patrol_set_on_its_course_finds_its_stretch_and_flies_it_from_end_to_end()
    {
        foreach (var (member, kind) in SineBobPatrol.Members)
        {
            var game = TestGame.With($"flyer: {{ active: false, {member}: {{}} }}");
            var flyer = game.Entity("flyer");
            // Taking absolute values makes the limits readable on the positive axis for either
            // direction. A course of (-1, 0) gives the axis (1, 0) and an angle of 180 degrees.
            var axis = Vector2.Abs(kind.Course);
            // The start lies one unit beyond the upper limit, so the patrol first has to find its
            // way into its stretch.
            flyer.Position = axis * (kind.Upper + 1);
            flyer.LocalAngle = float.RadiansToDegrees(MathF.Atan2(kind.Course.Y, kind.Course.X));
            flyer.Active = true;
            // This half second must pass before measuring, or the start outside the stretch would
            // be taken for the highest point.
            game.Wait(0.5f);

            var (low, high) = Extremes(game, 15, () => Vector2.Dot(flyer.Position, axis));
            Assert.Equal(kind.Lower, low, OneStep);
            Assert.Equal(kind.Upper, high, OneStep);
        }
    }

    [Fact]
    public void Every_template_with_a_patrol_is_turned_to_its_course()
    {
        var game = TestGame.In("patrols");
        foreach (var name in TestGame.Content.Templates.Names)
        {
            var template = TestGame.Content.Templates[name];
            // The outline is searched before anything is spawned, so templates without a patrol
            // never enter the scene.
            if (!template.Outline().Any(part => part.Members.Any(SineBobPatrol.Members.ContainsKey)))
                continue;
            // Find gives null for parts without a patrol, and OfType drops those, so First yields
            // the first real one.
            var patrol = game
                .Scene.Spawn(template)
                .Tree()
                .Select(part => part.Find<SineBobPatrol>())
                .OfType<SineBobPatrol>()
                .First();
            // For unit vectors a dot product above 0.99 means the two directions differ by less
            // than about 8 degrees.
            Assert.True(Vector2.Dot(patrol.Entity.Orientation.Right, patrol.Course) > 0.99f, name);
        }
    }

    [Theory]
    [InlineData("BabyTypeFlay: {}", -2)]
    [InlineData("strikeMove8: { leftLimit: 10.1, rightLimit: 25.5 }", 2)]
    public void At_its_limit_a_patrol_flies_back_bobbing_and_only_some_turn_their_picture(
        string mover,
        float scale
    )
    {
        var game = TestGame.With($"flyer: {{ at: [25, 3], scale: 2, {mover} }}");
        var flyer = game.Entity("flyer");

        var (low, high) = Extremes(game, 1.1f, () => flyer.Position.Y);
        // The flyer goes from 25 to its limit at 25.5 and then back to 20.5. That is 0.5 + 5 = 5.5
        // units in 1.1 s, or 5 units a second.
        Assert.Equal(20.5f, flyer.Position.X, 2 * OneStep);
        Assert.Equal(new Vector2(scale, 2), flyer.LocalScale);
        Assert.Equal(2.5f, low, 0.01f);
        Assert.Equal(3.5f, high, 0.01f);
    }

    [Fact]
    public void A_drifter_keeps_to_the_world_axes_and_stands_still_in_a_pause()
    {
        var game = TestGame.With(
            "flyer: { at: [0, 3], angle: 90, glipFly: { horizonalSpeed: -0.025, verticalSpeed: 4, aplitude: 1 } }"
        );
        var flyer = game.Entity("flyer");

        var (low, high) = Extremes(game, 2, () => flyer.Position.Y);
        // The entity is turned by 90 degrees, yet it drifts 6 units along the world's x and bobs
        // by 1 about its height of 3. Movement along its own axes would swap the two.
        Assert.Equal(-6, flyer.Position.X, OneStep);
        Assert.Equal(2, low, 0.01f);
        Assert.Equal(4, high, 0.01f);

        game.Run.Clock.Scale = 0;
        var paused = flyer.Position;
        game.Wait(1);
        Assert.Equal(paused, flyer.Position);
    }

    [Theory]
    [InlineData("spark-drone")]
    [InlineData("scythe-wheel-across")]
    [InlineData("spike-mine-upright")]
    public void No_gun_harms_a_flying_hazard(string template)
    {
        var game = TestGame.OnGrid(Foes.Hall, $"hazard: {{ is: {template}, at: [14, 3] }}");
        var hazard = game.Entity("hazard");

        foreach (var gun in new[] { "blue", "fire", "green", "red", "freeze" })
        {
            // The shot appears right on the hazard, so a miss cannot be the reason for its
            // survival.
            var shot = game.Scene.Spawn(TestGame.Content.Templates[$"shot-{gun}"], hazard.Position);
            shot.Find<GreenBullets>()?.SetMoveDirection(Vector2.UnitX);
            game.Wait(0.3f);
        }

        Assert.True(game.Shows("hazard"));
        // Touching the hazard afterwards costs a heart, which shows that the shots have not left
        // it shown but harmless.
        game.Hero.Position = hazard.Position;
        game.Wait(0.2f);
        Assert.Equal(2, Health.health);
    }

    private static (float Low, float High) Extremes(TestGame game, float seconds, Func<float> measure)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        // Values are read after each tick, so the starting position itself is not counted.
        for (var i = 0; i < seconds * Clock.TicksPerSecond; i++)
        {
            game.Tick();
            (low, high) = (Math.Min(low, measure()), Math.Max(high, measure()));
        }
        return (low, high);
    }
}
