namespace Tinfall.Game;

/// <summary>Throws a shot at a fixed velocity when an animation asks for one, but no faster than its interval.</summary>
public sealed class Idleshoot : TimedShooter
{
    public required Template bullets { get; init; }
    public Vector2 velocity { get; init; }

    /// <summary>Its horizontal scale multiplies the whole offset, and the velocity's x.</summary>
    public required Entity firePoint { get; init; }
    public Vector2 offset { get; init; } = new(0.4f, 0.1f);

    /// <summary>It never shoots of its own accord.</summary>
    public override bool IsArmed => false;

    public void idleshoot() => ShootIfDue();

    protected override void Shoot()
    {
        var side = firePoint.LocalScale.X;
        if (Scene.Spawn(bullets, firePoint.Position + offset * side).Find<Body>() is { } body)
            body.Velocity = velocity with { X = velocity.X * side };
    }
}
