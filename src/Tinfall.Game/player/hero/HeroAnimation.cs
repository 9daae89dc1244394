namespace Tinfall.Game;

/// <summary>The parameters of the hero's animation graph, and the finer ones that follow from how it moves.</summary>
public sealed class HeroAnimation : Component
{
    public const string WallSliding = "isWallSliding";
    public const string Crouch = "Crouch";
    public const string Running = "isRunning";
    public const string Grounded = "Grounded";
    public const string InSand = "inSand";
    public const string Dash = "Dash";

    /// <summary>The state that an air jump starts afresh.</summary>
    public const string JumpState = "jump";

    private const float RisingSpeed = 1;

    public required Controler Hero { get; init; }

    protected override void OnFrame()
    {
        Hero.anim.SetBool("Rising", Hero.rb.Velocity.Y > RisingSpeed);
        Hero.anim.SetBool("Hurt", Hero.IsOn && Hero.knockbackCount > 0);
        Hero.anim.SetBool("Slow", Hero.moveSpeed <= Controler.TrudgeSpeed);
    }
}
