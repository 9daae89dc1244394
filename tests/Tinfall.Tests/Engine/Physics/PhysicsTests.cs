/*
 * Builds small scenes from text, runs them for a while and checks positions, contact messages and
 * the answers of the physics queries. The messages come from entities with a Witness and name both
 * sides, so the tests filter them by their wording. Sizes and starting places are chosen so that
 * the expected numbers follow from plain geometry.
 */
namespace Tinfall.Tests;

public class PhysicsTests
{
    /// <summary>
    /// Half its height above -0.5 puts the top at y = 0, so a resting height equals a shape's reach
    /// below its entity.
    /// </summary>
    private const string Floor = "floor: { at: [0, -0.5], layer: Ground, BoxCollider: { size: [20, 1] } }";

    /// <summary>
    /// All three shapes reach 1 below the entity, the capsule by 2.5 / 2 - 0.25, so they come to
    /// rest at the same height.
    /// </summary>
    [Theory]
    [InlineData("BoxCollider: { size: [1, 2] }")]
    [InlineData("CircleCollider: { radius: 1 }")]
    [InlineData("CapsuleCollider: { size: [2, 2.5], offset: [0, 0.25] }")]
    public void A_body_lands_with_one_contact_and_falls_on_when_the_layers_part(string collider)
    {
        var game = TestGame.With($"{Floor}\ncrate: {{ at: [0, 3], Body: , {collider}, Witness: }}");
        game.Wait(2);
        Assert.Equal(1, game.Entity("crate").Position.Y, 0.03);

        game.Run.Layers.SetMeeting(Layers.Default, Layers.Ground, false);
        game.Wait(1);
        Assert.True(game.Entity("crate").Position.Y < -2);
        Assert.Equal(
            ["crate hits floor", "crate parts from floor"],
            game.Messages.Where(line => line.EndsWith("floor"))
        );
    }

    [Fact]
    public void The_fastest_shot_meets_the_thinnest_target_first_and_a_spent_shot_meets_no_other()
    {
        // The eight starts shift where the shot stands at a tick, so that targets 0.02 thick are
        // met at different points of a step.
        for (var start = 0f; start < 1; start += 0.13f)
        {
            // The far target is written first, so the order in the scene cannot give the right
            // answer by luck.
            var game = TestGame.With(
                $$"""
                far: { at: [5.3, 0], BoxCollider: { size: [0.02, 1], trigger: true }, Witness: }
                near: { at: [5, 0], BoxCollider: { size: [0.02, 1], trigger: true }, Witness: }
                shot:
                  at: [{{start}}, 0]
                  Body: { gravityScale: 0, velocity: [120, 0] }
                  CircleCollider: { radius: 0.05, trigger: true, projectile: true }
                  Witness:
                """
            );
            var shot = game.Entity("shot");
            // Removing the shot in its own handler must still let near hear of it, but keep it
            // from reaching far.
            shot.Get<Witness>().AtTrigger = _ => shot.Remove();
            game.Wait(0.2f);
            Assert.Equal(
                ["shot enters near", "near enters shot"],
                game.Messages.Where(line => line.Contains("enters"))
            );
        }
    }

    [Fact]
    public void A_trigger_moved_by_hand_meets_the_ground_and_leaves_it_when_it_is_switched_off()
    {
        var game = TestGame.With(
            $"{Floor}\nsaw: {{ at: [0, 3], CircleCollider: {{ trigger: true }}, Witness: }}"
        );
        game.Tick();
        game.Entity("saw").Position = new Vector2(0, 0.4f);
        game.Tick(3);
        game.Entity("saw").Get<Collider>().Enabled = false;
        game.Tick();
        Assert.Equal(
            ["saw enters floor", "saw leaves floor"],
            game.Messages.Where(line => line.EndsWith("floor"))
        );
    }

    /// <summary>
    /// The distance is 5 minus the shape's reach to the left: the box turned by 45 degrees reaches
    /// 1.414, half its diagonal, which gives 3.586; the doubled circle reaches 2, which gives 3.
    /// </summary>
    [Theory]
    [InlineData("BoxCollider: { size: [2, 2] }", 4)]
    [InlineData("BoxCollider: { size: [2, 2] }, angle: 45, mirrored: true", 3.586)]
    [InlineData("CircleCollider: { radius: 1 }, scale: 2", 3)]
    [InlineData("CapsuleCollider: { size: [4, 1], trigger: true }", 3)]
    [InlineData("CapsuleCollider: { size: [1, 4] }", 4.5)]
    public void Rays_and_overlaps_agree_on_where_a_shape_begins(string shape, float distance)
    {
        var physics = TestGame.With($"target: {{ at: [5, 0], layer: Enemy, {shape} }}").Scene.Physics;
        var enemies = LayerMask.Of(Layers.Enemy);

        Assert.Equal(distance, physics.Cast(Vector2.Zero, Vector2.UnitX, 9, enemies)!.Value.Distance, 0.01);
        Assert.Equal(0, physics.Cast(new Vector2(5, 0), Vector2.UnitX, 9, enemies)!.Value.Distance);
        Assert.Null(physics.Cast(Vector2.Zero, Vector2.UnitX, distance - 0.05f, enemies));
        Assert.Null(physics.Cast(Vector2.Zero, Vector2.UnitX, 9, LayerMask.Of(Layers.Ground)));
        Assert.True(physics.OverlapsCircle(Vector2.Zero, distance + 0.05f, enemies));
        Assert.False(physics.OverlapsCircle(Vector2.Zero, distance - 0.05f, enemies));
        // The box is centred on the origin, so half its width is the distance plus 0.05 here and
        // minus 0.05 below.
        Assert.True(
            physics.OverlapsBox(Rect.Around(Vector2.Zero, new Vector2(distance * 2 + 0.1f, 1)), enemies)
        );
        Assert.False(
            physics.OverlapsBox(Rect.Around(Vector2.Zero, new Vector2(distance * 2 - 0.1f, 1)), enemies)
        );
    }

    [Fact]
    public void A_yielding_solid_lies_on_the_ground_and_feels_the_hero_without_stopping_it()
    {
        var game = TestGame.OnGrid(
            "@.........\n##########",
            "gem: { at: [3, 2], Body: , BoxCollider: { yields: [Player, Rider] }, Witness: }"
        );
        game.Hold(Key.D, 1);
        Assert.Equal(7.45, game.Feet.X, 0.1);
        // The gem fell from 2 to rest at 1.5, and the hero running through did not push it along.
        Assert.Equal(0, Vector2.Distance(new Vector2(3, 1.5f), game.Entity("gem").Position), 0.03);
        Assert.Single(game.Messages, "gem hits Player");
    }

    [Fact]
    public void A_pendulum_swings_to_the_other_side_on_its_hinge()
    {
        var game = TestGame.With(
            "bob: { at: [4, 0], Body: { turns: true }, CircleCollider: { trigger: true }, Hinge: { anchor: [-4, 0] } }"
        );
        var bob = game.Entity("bob");
        game.WaitUntil(() => bob.Position is { X: < -3.5f }, atMostSeconds: 3);
        // The anchor is an offset from the bob, 4 to the left, so the hinge sits at the origin and
        // the length of the position is that of the arm.
        Assert.Equal(4, bob.Position.Length(), 0.05);

        bob.Remove();
        game.Tick(2);
    }
}
