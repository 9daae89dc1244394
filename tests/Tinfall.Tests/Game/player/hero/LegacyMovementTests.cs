/*
 * Builds tiny scenes from text, without a grid, for the older camera, platform drop and air jump.
 * Each component runs alone, so its result can be worked out from the sizes given in the scene.
 */
namespace Tinfall.Tests;

public class LegacyMovementTests
{
    [Fact]
    public void The_older_camera_stays_a_third_of_its_box_inside_the_boundary()
    {
        var game = TestGame.With(
            """
            Boundary: { layer: Marker, BoxCollider: { size: [60, 10] } }
            hero: { tag: Player, at: [29, -4] }
            camera: { layer: Marker, Camera: , BoxCollider: , CameraFolow: }
            """
        );
        game.Tick();
        // The boundary's right edge is at 30 and its bottom at -5. Keeping 53 / 3 and 10 away from
        // them puts the camera at about (12.33, 5).
        Assert.Equal(
            0,
            Vector2.Distance(new Vector2(30 - 53 / 3f, -5 + 10), game.Entity("camera").Position),
            0.001
        );
    }

    [Fact]
    public void The_older_drop_and_air_jump_answer_their_keys()
    {
        var game = TestGame.With(
            """
            shelf: { tag: platform, CapsuleCollider: { size: [4, 0.2] } }
            robot:
              at: [0, 0.7]
              Body: { gravityScale: 3 }
              CapsuleCollider: { size: [0.5, 0.8] }
              failPlatform: { playerCollider: self }
              DoubleJump: { jumpHeight: 5 }
            """
        );
        var robot = game.Entity("robot");
        game.Wait(1);
        game.Hold(Key.S, 1);
        Assert.True(robot.Position.Y < -2);

        // Without gravity the speed after a jump is exactly the jump's own.
        robot.Get<Body>().GravityScale = 0;
        // The first air jump gives 5. The robot has not landed since, so the second leaves the
        // speed at 0.
        foreach (var speed in new[] { 5, 0 })
        {
            robot.Get<Body>().Velocity = Vector2.Zero;
            game.Tap(Key.Space);
            DoubleJump.instance!.DBJump();
            Assert.Equal(speed, robot.Get<Body>().Velocity.Y);
        }
    }
}
