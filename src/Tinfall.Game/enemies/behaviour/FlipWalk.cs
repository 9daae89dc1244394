namespace Tinfall.Game;

/// <summary>A walk along a ledge that keeps its heading in the signs of its speed and scale. Its picture faces right.</summary>
public abstract class FlipWalk : Component
{
    private const float ProbeRadius = 0.1f;

    private bool mustTurn;
    private bool wallTurn;

    /// <summary>Signed, and multiplied by the length of a tick: 240 is two units a second to the right.</summary>
    public float movespeed { get; set; }

    /// <summary>The probe ahead of its feet.</summary>
    public required Entity groundCheck { get; init; }

    /// <summary>The probe ahead of its body.</summary>
    public required Entity wallCheck { get; init; }

    /// <summary>What both probes look for.</summary>
    public required LayerMask groundLayer { get; init; }

    protected Body rb { get; private set; } = null!;
    protected bool mustPatrol { get; set; } = true;

    /// <summary>Its speed in units a second, signed.</summary>
    protected float Pace => movespeed * Clock.TickSeconds;

    public void Flip()
    {
        Entity.LocalScale *= new Vector2(-1, 1);
        movespeed = -movespeed;
    }

    protected override void OnSetUp() => rb = Entity.Get<Body>();

    /// <summary>Probes after the turn, so that one wall or edge never turns it twice.</summary>
    protected void Walk()
    {
        if (mustPatrol)
        {
            Patrol();
            mustTurn = !Physics.OverlapsCircle(groundCheck.Position, ProbeRadius, groundLayer);
        }
        wallTurn = Physics.OverlapsCircle(wallCheck.Position, ProbeRadius, groundLayer);
    }

    private void Patrol()
    {
        if (mustTurn || wallTurn)
            Flip();
        rb.Velocity = rb.Velocity with { X = Pace };
    }
}
