namespace Tinfall.Game;

public sealed partial class Controler
{
    private const float WallProbeRadius = 0.3f;

    private bool isWallSliding;
    private bool canMove;
    private bool soundplayed;

    public required Entity wallGrabPoint { get; init; }
    public required LayerMask whatisWall { get; init; }
    public required walljumpAudio walljump { get; init; }

    /// <summary>Hidden while the hero needs its hands for a wall.</summary>
    public Entity[] gunSprites { get; init; } = [];

    public bool isGrabbing { get; private set; }

    private void ProbeWall()
    {
        isGrabbing = isWallSliding =
            !grounded && Physics.OverlapsCircle(wallGrabPoint.Position, WallProbeRadius, whatisWall);
        canMove = !isGrabbing;
        foreach (var gun in gunSprites)
            gun.Hidden = isGrabbing;
        if (soundplayed != isGrabbing)
        {
            walljump.PlayWall();
            soundplayed = isGrabbing;
        }
        if (!isGrabbing)
            return;

        // Stopped anew in every frame, the hero sinks only by the gravity of one step: that is the slide.
        Log.Message("grab");
        (doubleJump, rb.GravityScale, rb.Velocity) = (false, Gravity, Vector2.Zero);
    }

    /// <summary>Turns the hero, and so its probe, away from a wall that it holds. False if it holds none.</summary>
    private bool LetGoOfWall()
    {
        if (!isWallSliding || !isGrabbing)
            return false;
        isGrabbing = isWallSliding = false;
        Flip();
        return true;
    }
}
