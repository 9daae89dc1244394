/*
 * Drives the hero's animator graph by its bools alone, one case per pose, and checks the state it
 * settles in, the gun mount's place and angle, and the return to idle.
 */
namespace Tinfall.Tests;

public class HeroPoseTests
{
    /// <summary>
    /// Bools are split on spaces and set together, so cases also pin precedence: "Grounded
    /// isRunning" gives run, but adding Rising gives jump.
    /// </summary>
    [Theory]
    [InlineData("Grounded", "idle", 0.3f, -0.1f)]
    [InlineData("Grounded isRunning", "run", 0.3f, -0.1f)]
    [InlineData("Grounded isRunning Slow", "trudge", 0.3f, -0.1f)]
    [InlineData("Grounded isRunning Rising", "jump", 0.3f, -0.1f)]
    [InlineData("IdleLong", "fall", 0.3f, -0.1f)]
    [InlineData("Rising Dash", "dash", 0.3f, -0.1f)]
    [InlineData("isRunning isWallSliding", "wall", 0.3f, -0.1f)]
    [InlineData("Rising inSand", "sand", 0.3f, -0.1f)]
    [InlineData("Rising Hurt", "hurt", 0.3f, -0.1f)]
    [InlineData("Grounded Crouch Hurt", "crouch", 0.5f, -0.62f)]
    [InlineData("Grounded Crouch isRunning", "crawl", 0.5f, -0.62f)]
    [InlineData("Grounded Crouch Dash", "slide", 0.5f, -0.62f)]
    public void Each_pose_holds_the_gun_level_and_gives_way_to_standing(
        string bools,
        string pose,
        float gunReach,
        float gunHeight
    )
    {
        var game = TestGame.With("hero: { is: hero-picture, Animator: { graph: hero } }");
        var (animator, mount) = (game.Scene.Get<Animator>(), game.Entity("gun-mount"));
        foreach (var name in bools.Split(' '))
            animator.SetBool(name, true);
        // Lets the transition into the pose finish, since the checks below allow no other state.
        game.Wait(0.3f);
        // Checking at each tick for a second catches a pose that flickers or a gun that sways
        // mid-loop.
        for (var i = 0; i < Clock.TicksPerSecond; i++)
        {
            game.Tick();
            Assert.Equal(pose, animator.State);
            Assert.Equal(0, mount.Orientation.Angle, 0.1f);
            Assert.InRange(Vector2.Distance(mount.Position, new Vector2(gunReach, gunHeight)), 0, 0.15f);
        }

        foreach (var name in bools.Split(' '))
            animator.SetBool(name, false);
        // Must follow the clearing loop, which also drops Grounded where the case had set it.
        animator.SetBool("Grounded", true);
        game.WaitUntil(() => animator.State == "idle", atMostSeconds: 0.5f);
    }
}
