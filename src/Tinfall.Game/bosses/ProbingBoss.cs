namespace Tinfall.Game;

/// <summary>
/// A boss that finds its way with round probes: one above it, one below and, where it has one, one ahead. It feels
/// them every frame, and keeps the two headings that a bounce turns: up or down, left or right.
/// </summary>
public abstract class ProbingBoss : BossController
{
    public required Entity goundCheckUp { get; init; }
    public required Entity goundCheckDown { get; init; }
    public Entity? goundCheckWall { get; init; }
    public required float groundCheckRadius { get; init; }
    public required LayerMask groundLayer { get; init; }

    public bool isTouchingUp { get; private set; }
    public bool isTouchingDown { get; private set; }
    public bool isTouchingWall { get; private set; }
    public bool facingLeft { get; protected set; } = true;
    public bool goingUp { get; protected set; } = true;

    /// <summary>Whether the probe ahead in its vertical course touches: the ceiling's going up, the floor's going down.</summary>
    protected bool MeetsAhead() => (isTouchingUp && goingUp) || (isTouchingDown && !goingUp);

    /// <summary>Whether the hero is on the side that it turns its back to.</summary>
    protected bool HasHeroBehind() => HasHeroBehind(facingLeft);

    protected override void OnFrame()
    {
        isTouchingUp = Touches(goundCheckUp, groundCheckRadius, groundLayer);
        isTouchingDown = Touches(goundCheckDown, groundCheckRadius, groundLayer);
        isTouchingWall = goundCheckWall is { } wall && Touches(wall, groundCheckRadius, groundLayer);
    }
}
