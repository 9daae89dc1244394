namespace Tinfall.Game;

/// <summary>
/// The alien boss of the dark. It spits spreads of slime at the hero; or it drops spores from below and sends its
/// ball out to spiral over the arena, raining bullets. Its idle state stops both; the ball finishes its flight.
/// </summary>
public sealed class bossAlien : BossController
{
    private Routine? shooting;
    private Routine? dropping;

    /// <summary>The spinning ball, the one in the room.</summary>
    public ballspin? spin { get; private set; }

    /// <summary>The slime shot, which a body carries.</summary>
    public required Template bulletPrefab { get; init; }
    public required Entity firePoint { get; init; }
    public float bulletSpeed { get; init; } = 5;
    public int bulletsPerShot { get; init; } = 3;

    /// <summary>The largest turn of a shot away from the aim, in degrees.</summary>
    public float spreadAngle { get; init; } = 15;
    public float shootInterval { get; init; } = 2;

    /// <summary>Seconds before the first spread, and before the first dropped shot.</summary>
    public float initialDelay { get; init; } = 1;
    public bool canShoot { get; set; } = true;

    /// <summary>The dropped shot, which flies by itself.</summary>
    public required Template bullPrefab { get; init; }
    public required Entity firePoint2 { get; init; }
    public float fireRates { get; init; } = 1.5f;
    public bool canShoots { get; set; } = true;

    public override void RandomStatePicker() => PickTrigger("Spin", "ShootAlien");

    public void StartShooting() => shooting ??= StartRoutine(Spreads());

    public void ShootAlien() => StartShooting();

    public void StopShooting()
    {
        shooting?.Stop();
        shooting = null;
    }

    public void StartShootings() => dropping ??= StartRoutine(Drops());

    public void StopShootings()
    {
        dropping?.Stop();
        dropping = null;
    }

    public void IdelState()
    {
        StopShooting();
        StopShootings();
    }

    public void AttackSpin()
    {
        StartShootings();
        spin?.StartMovement();
    }

    /// <summary>One spread of slime at the hero.</summary>
    public void ShootAtPlayer()
    {
        if (player is not { IsRemoved: false } hero || !canShoot)
            return;
        var aim = Heading(hero.Position - firePoint.Position);
        for (var i = 0; i < bulletsPerShot; i++)
        {
            var turn = Random.Between(-spreadAngle, spreadAngle) * MathF.PI / 180;
            SoundManagers.PlaySound(Sounds.AlienSlime);
            var shot = Leave(bulletPrefab, firePoint.Position);
            shot.Get<Body>().Velocity = Vector2.Transform(aim, Matrix3x2.CreateRotation(turn)) * bulletSpeed;
        }
    }

    /// <summary>One dropped shot.</summary>
    public void shootHeart()
    {
        if (player is { IsRemoved: false } && canShoots)
            Leave(bullPrefab, firePoint2.Position, firePoint2.Orientation);
    }

    protected override void OnSetUp()
    {
        base.OnSetUp();
        spin = Scene.Find<ballspin>();
    }

    protected override void OnFightEnded()
    {
        IdelState();
        spin?.Entity.Remove();
        foreach (var shot in Scene.All<AlienShot>().ToList())
            shot.Entity.Remove();
    }

    private IEnumerator<Wait> Spreads()
    {
        yield return Wait.Seconds(initialDelay);
        while (true)
        {
            ShootAtPlayer();
            yield return Wait.Seconds(shootInterval);
        }
    }

    private IEnumerator<Wait> Drops()
    {
        yield return Wait.Seconds(initialDelay);
        while (true)
        {
            shootHeart();
            yield return Wait.Seconds(fireRates);
        }
    }
}
