namespace Tinfall.Game;

/// <summary>A twin-barrel gun with a rate of its own, which fires even from a wall.</summary>
public sealed class FireePool : HeldFireShooter
{
    private const float PauseTimesRate = 0.1f;

    public required Entity firePoint2 { get; init; }

    /// <summary>What the second barrel fires.</summary>
    public required Template greenfire { get; init; }
    public float fireRate { get; init; } = 0.7f;

    protected override float Interval => fireRate;
    protected override float Pause => PauseTimesRate / fireRate;
    protected override bool HasHandFree => true;

    protected override void Shoot(Template bullet)
    {
        Flash(firePoint2);
        Launch(bullet, firePoint);
        Launch(greenfire, firePoint2);
    }
}
