namespace Tinfall.Game;

/// <summary>Fires bursts of shots straight at the hero, with a pause after each, for as long as it is armed.</summary>
public abstract class BurstShooter(string sound) : Component
{
    private const float Pause = 1.5f;

    private Routine? bursts;

    public required Template bulletPrefab { get; init; }
    public required Entity firePoint { get; init; }

    /// <summary>The muzzle effect.</summary>
    public Template? bulletfx { get; init; }

    /// <summary>Seconds between the shots of a burst.</summary>
    public float fireRate { get; init; } = 0.2f;
    public int minShots { get; init; } = 3;
    public int maxShots { get; init; } = 4;
    public float bulletSpeed { get; init; } = 5;

    /// <summary>Starts the bursts, unless they are under way.</summary>
    protected void Arm(Entity player)
    {
        if (bursts is not { IsRunning: true })
            bursts = StartRoutine(Bursts(player));
    }

    protected void Disarm() => bursts?.Stop();

    private IEnumerator<Wait> Bursts(Entity player)
    {
        while (true)
        {
            for (var left = Random.Whole(minShots, maxShots + 1); left > 0; left--)
            {
                Shoot(player);
                yield return Wait.Seconds(fireRate);
            }
            yield return Wait.Seconds(Pause);
        }
    }

    private void Shoot(Entity player)
    {
        var muzzle = firePoint.Position;
        if (bulletfx is not null)
            Scene.Spawn(bulletfx, muzzle);
        SoundManagers.PlaySound(sound);
        Scene.Spawn(bulletPrefab, muzzle).Find<Body>()?.Velocity = (player.Position - muzzle).Unit() * bulletSpeed;
    }
}
