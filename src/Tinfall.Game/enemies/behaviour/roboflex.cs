/*
 * Steers by two rays, one down to the surface it clings to and one ahead. Each frame that the fire
 * lock allows, Environment picks the angle, gravity and speed from what the rays hit; each physics
 * step, Movement drives the body along its own right at that speed.
 */
namespace Tinfall.Game;

/// <summary>Crawls along floors, walls and ceilings and round their corners, and drops if it loses them.</summary>
public sealed class roboflex : Component, IMover
{
    private const float CrawlSpeed = 2;
    private const float SearchSeconds = 1;
    private const float QuarterTurn = 90;

    /// <summary>Large, because its velocity is set anew before each step.</summary>
    private const float FallingGravity = 50;

    private FireLock? fireLock;
    private Body rb = null!;
    /// <summary>
    /// Allows a single outward turn for each loss of the surface; without it the crawler would spin
    /// on the spot.
    /// </summary>
    private bool hasTurned;
    /// <summary>
    /// What is left of the search. It starts at zero, so a crawler that has not yet found a surface
    /// drops at its first look.
    /// </summary>
    private float fallTime;

    public float speed { get; set; }
    public float detectionRadius { get; init; } = FireLock.UsualRadius;

    /// <summary>Where the ray towards its surface starts.</summary>
    public required Entity groundPos { get; init; }
    public required float groundCheckSize { get; init; }

    /// <summary>Where the ray ahead starts.</summary>
    public required Entity wallPos { get; init; }
    public required float wallCheckSize { get; init; }

    /// <summary>What both rays look for.</summary>
    public required LayerMask whatIsGround { get; init; }

    void IMover.SetSpeed(float speed) => this.speed = speed;

    protected override void OnSetUp() => (rb, fireLock) = (Entity.Get<Body>(), new FireLock(this));

    protected override void OnStep() => Movement();

    protected override void OnFrame()
    {
        if (fireLock?.Watch(detectionRadius) == true)
            Environment();
    }

    protected override void OnSwitchedOff() => fireLock?.EnableWeapon();

    private void Environment()
    {
        var facing = Entity.Orientation;
        var groundDetected = Sees(groundPos, -facing.Up, groundCheckSize);
        var wallDetected = Sees(wallPos, facing.Right, wallCheckSize);
        if (groundDetected)
        {
            (hasTurned, fallTime, rb.GravityScale, speed) = (false, SearchSeconds, 0, CrawlSpeed);
            // An inner corner: from angle 0 on a floor it goes to 90, so right points up the wall
            // and the ground ray points into it.
            if (wallDetected)
                Turn(QuarterTurn);
            return;
        }

        // An outer corner: from angle 0 it goes to -90 and heads down the side, keeping its speed
        // while it searches for the surface.
        if (!hasTurned)
            Turn(-QuarterTurn);
        hasTurned = true;
        fallTime -= Clock.Delta;
        // Upright again, so that the ground ray points down and can catch the floor it lands on.
        if (fallTime <= 0)
            (Entity.LocalAngle, rb.GravityScale, speed) = (0, FallingGravity, 0);
    }

    private void Movement() => rb.Velocity = Entity.Orientation.Right * speed;

    private bool Sees(Entity from, Vector2 direction, float length) =>
        Physics.Cast(from.Position, direction, length, whatIsGround) is not null;

    /// <summary>
    /// The remainder keeps its sign, so angles stay between -360 and 360, and -90 is not turned
    /// into 270.
    /// </summary>
    private void Turn(float degrees) => Entity.LocalAngle = (Entity.LocalAngle + degrees) % 360;
}
