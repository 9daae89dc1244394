namespace Tinfall.Game;

/// <summary>Fires bursts of shots straight at the hero, with a pause after each, for as long as it is armed.</summary>
public abstract class BurstShooter(string sound) : RoutineShooter
{
    private const float Pause = 1.5f;

    public required Template bulletPrefab { get; init; }
    public required Entity firePoint { get; init; }

    /// <summary>The muzzle effect.</summary>
    public Template? bulletfx { get; init; }

    /// <summary>Seconds between the shots of a burst.</summary>
    public float fireRate { get; init; } = 0.2f;
    public int minShots { get; init; } = 3;
    public int maxShots { get; init; } = 4;
    public float bulletSpeed { get; init; } = 5;

    protected Entity? player { get; set; }

    protected override IEnumerator<Wait> Attacks()
    {
        while (true)
        {
            for (var left = Random.Whole(minShots, maxShots + 1); left > 0; left--)
            {
                Shoot();
                yield return Wait.Seconds(fireRate);
            }
            yield return AttackIn(Pause);
        }
    }

    private void Shoot()
    {
        if (player is null)
            return;
        var muzzle = firePoint.Position;
        if (bulletfx is not null)
            Scene.Spawn(bulletfx, muzzle);
        SoundManagers.PlaySound(sound);
        Scene
            .Spawn(bulletPrefab, muzzle)
            .Find<Body>()
            ?.Velocity = (player.Position - muzzle).Unit() * bulletSpeed;
    }
}
