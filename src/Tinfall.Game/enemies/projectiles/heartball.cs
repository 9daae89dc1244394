namespace Tinfall.Game;

/// <summary>A solid ball that sets off to the right and bounces a few times, never feebly.</summary>
public sealed class heartball : Component
{
    private const float LaunchRise = 0.1f;
    private const float LeastRise = 0.8f;
    private const float LeastRebound = 0.5f;
    private const int Feelers = 8;

    // In radii: short enough for a slanting feeler to miss a flat floor.
    private const float FeelerLength = 1.35f;

    // A normal that leans less than this is upright, or level.
    private const float Lean = 0.01f;

    private Body rb = null!;
    private Collider shape = null!;
    private Vector2 arriving;
    private int bounceCount;

    public float speed { get; init; } = 10;
    public int maxBounces { get; init; } = 5;

    /// <summary>Left wherever it strikes a floor.</summary>
    public Template? robofx { get; init; }

    protected override void OnSetUp()
    {
        (rb, shape) = (Entity.Get<Body>(), Entity.Get<Collider>());
        (rb.Velocity, rb.GravityScale) = (new Vector2(speed, speed * LaunchRise), 1);
    }

    // By the time a collision is reported, it has already stopped the body.
    protected override void OnStep() => arriving = rb.Velocity;

    protected override void OnCollisionBegin(Collider other)
    {
        var normal = NormalOf(other);
        var leaving = Vector2.Reflect(arriving, normal);
        if (normal.Y > Lean)
        {
            SoundManagers.PlaySound(Sounds.SlimeSplat);
            if (robofx is not null)
                Scene.Spawn(robofx, Position);
            leaving.Y = Math.Max(leaving.Y, speed * LeastRise);
        }
        if (Math.Abs(normal.X) > Lean)
            leaving.X = (leaving.X < 0 ? -1 : 1) * Math.Max(Math.Abs(leaving.X), speed * LeastRebound);
        rb.Velocity = leaving;
        if (++bounceCount >= maxBounces)
            Entity.Remove();
    }

    private Vector2 NormalOf(Collider surface)
    {
        var (bounds, away) = (shape.Bounds, Vector2.Zero);
        for (var i = 0; i < Feelers; i++)
        {
            var feeler = Vectors.AtAngle(360f * i / Feelers);
            if (
                Physics.Cast(
                    bounds.Center,
                    feeler,
                    bounds.Size.X / 2 * FeelerLength,
                    LayerMask.Of(surface.Layer)
                )
                is not null
            )
                away -= feeler;
        }
        return (away == Vector2.Zero ? -arriving : away).Unit();
    }
}
