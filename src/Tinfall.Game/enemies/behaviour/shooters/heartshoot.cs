namespace Tinfall.Game;

/// <summary>Emits at a steady rate between the animation events that start and stop it.</summary>
public sealed class heartshoot : RoutineShooter
{
    public required Template bulletPrefab { get; init; }
    public required Entity firePoint { get; init; }

    /// <summary>Seconds between shots.</summary>
    public float fireRate { get; init; } = 1.5f;

    /// <summary>Fires at once, unless it is already shooting.</summary>
    public void StartShooting() => Arm();

    public void StopShooting() => Disarm();

    protected override IEnumerator<Wait> Attacks()
    {
        while (true)
        {
            Scene.Spawn(bulletPrefab, firePoint.Position, firePoint.Orientation);
            yield return AttackIn(fireRate);
            yield return Wait.Frame;
        }
    }
}
