namespace Tinfall.Game;

/// <summary>A body that sinks a little way while it touches sand, and is back at its first height once it does not.</summary>
public sealed class sand : Component
{
    private bool isSinking;
    private float originalYPosition;

    public float sinkSpeed { get; init; } = 0.5f;
    public float maxSinkDepth { get; init; } = 1;

    private Body rb => field ??= Entity.Get<Body>();

    protected override void OnSetUp() => originalYPosition = Position.Y;

    protected override void OnFrame()
    {
        if (isSinking)
            rb.Velocity = rb.Velocity with
            {
                Y = Position.Y > originalYPosition - maxSinkDepth ? -sinkSpeed : 0,
            };
    }

    protected override void OnCollisionBegin(Collider other) => isSinking |= other.HasTag(Tags.Sand);

    protected override void OnCollisionEnd(Collider other)
    {
        if (!other.HasTag(Tags.Sand))
            return;
        isSinking = false;
        rb.Velocity = rb.Velocity with { Y = 0 };
        Position = Position with { Y = originalYPosition };
    }

    // A room's sand is a trigger: nothing could sink into a solid.
    protected override void OnTriggerBegin(Collider other) => OnCollisionBegin(other);

    protected override void OnTriggerEnd(Collider other) => OnCollisionEnd(other);
}
