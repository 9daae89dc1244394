namespace Tinfall.Engine;

/// <summary>Moves a <see cref="Camera"/> after a target, softly, without showing anything beyond a boundary.</summary>
public sealed class FollowCamera : Component
{
    /// <summary>A target that is further off than this at once has been put somewhere else, and is not chased.</summary>
    private const float LeapDistance = 4;
    private const float ShakeSeconds = 0.3f;
    private const float ShakeFrequency = 55;

    private Vector2 focus;
    private Vector2? lastTargetPosition;
    private float shakeForce;
    private float shakeLeft;

    public Entity? Target { get; set; }

    /// <summary>Where the middle of the view lies from the target.</summary>
    public Vector2 Offset { get; set; } = new(0, 2);

    /// <summary>Seconds in which it makes up about two thirds of the way, across and up.</summary>
    public Vector2 Lag { get; init; } = new(0.12f, 0.22f);

    /// <summary>The furthest that it trails, so that a long fall stays in view.</summary>
    public float Leash { get; init; } = 3;

    public Collider? Confine { get; set; }

    // After every other late hook, which may still move the target.
    public override int Order => int.MaxValue;

    /// <summary>Jolts the view by about <paramref name="force"/> units.</summary>
    public void Shake(float force)
    {
        shakeForce = Math.Max(force, shakeForce * shakeLeft / ShakeSeconds);
        shakeLeft = ShakeSeconds;
    }

    protected override void OnSetUp()
    {
        focus = Position;
        Follow(0);
    }

    protected override void OnLateFrame() => Follow(Clock.Delta);

    private void Follow(float seconds)
    {
        if (Target is { IsRemoved: false, Position: var position })
        {
            var goal = Confined(position + Offset);
            var leapt = lastTargetPosition is not { } last || Vector2.Distance(last, position) > LeapDistance;
            var behind = leapt ? Vector2.Zero : (focus - goal) * Vector2.Exp(new Vector2(-seconds) / Lag);
            focus = goal + Vector2.Clamp(behind, new Vector2(-Leash), new Vector2(Leash));
            lastTargetPosition = position;
        }

        shakeLeft = Math.Max(0, shakeLeft - seconds);
        var swing = shakeLeft * ShakeFrequency;
        var jolt =
            new Vector2(MathF.Sin(swing * 1.3f) / 2, MathF.Sin(swing))
            * shakeForce
            * shakeLeft
            / ShakeSeconds;
        Position = Confined(focus + jolt);
    }

    private Vector2 Confined(Vector2 center)
    {
        if (Confine?.Bounds is not { } bounds)
            return center;
        var slack = Vector2.Max(Vector2.Zero, (bounds.Size - Camera.ViewSize) / 2);
        return Vector2.Clamp(center, bounds.Center - slack, bounds.Center + slack);
    }
}
