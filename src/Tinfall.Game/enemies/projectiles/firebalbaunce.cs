namespace Tinfall.Game;

/// <summary>A solid ball that, thrown downwards, skips along without ever losing the speed of its launch.</summary>
public sealed class firebalbaunce : Component
{
    private Body rb = null!;
    private Vector2 velocity;

    protected override void OnSetUp()
    {
        rb = Entity.Get<Body>();
        velocity = rb.Velocity;
    }

    protected override void OnFrame()
    {
        if (rb.Velocity.Y < velocity.Y)
            rb.Velocity = velocity;
    }

    protected override void OnCollisionBegin(Collider other) =>
        rb.Velocity = velocity with { Y = -velocity.Y };
}
