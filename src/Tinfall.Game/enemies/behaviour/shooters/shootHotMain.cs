/*
 * Runs a soldier's attack as a routine that his own frames start. Each frame OnFrame turns him to
 * the hero and, within detectionRadius, calls Arm; Attacks then steps through the bursts, and
 * Shoot sends each bullet the way he faces at that moment. The sign of his X scale carries the
 * facing from OnFrame to Shoot. Nothing here disarms him when the hero steps out of range.
 */
namespace Tinfall.Game;

/// <summary>A soldier who answers the hero's approach with a drill: bursts standing, then bursts crouched. He faces left.</summary>
public sealed class shootHotMain : RoutineShooter
{
    private const string Standing = "StandingShoot";
    private const string Crouched = "CrouchShoot";
    private const string Idle = "Idle";

    private Animator animator = null!;

    public float detectionRadius { get; init; } = 5;
    public required Entity player { get; init; }
    public required Template bulletPrefab { get; init; }

    /// <summary>The muzzle effect.</summary>
    public Template? robofx { get; init; }
    public required Entity firePointStanding { get; init; }
    public required Entity firePointCrouched { get; init; }
    public int bulletsPerBurst { get; init; } = 3;
    public float timeBetweenShots { get; init; } = 0.2f;
    public float reloadTime { get; init; } = 2;
    public int standingBursts { get; init; } = 2;
    public int crouchBursts { get; init; } = 2;

    /// <summary>His hit area when he stands.</summary>
    public required Collider stand { get; init; }

    /// <summary>His hit area when he crouches, and from then until his next drill.</summary>
    public required Collider crouchposition { get; init; }

    protected override void OnSetUp() => animator = Entity.Get<Animator>();

    protected override void OnFrame()
    {
        // A positive X scale faces left. Only the sign changes, so his size is kept; a hero at
        // exactly his X counts as on the right.
        var scale = Entity.LocalScale;
        Entity.LocalScale = scale with
        {
            X = player.Position.X < Position.X ? Math.Abs(scale.X) : -Math.Abs(scale.X),
        };
        if (Vector2.Distance(Position, player.Position) <= detectionRadius)
            Arm();
    }

    protected override IEnumerator<Wait> Attacks()
    {
        // By default a burst lasts 3 × 0.2 s and its reload 2 s, so bursts start about 2.6 s apart
        // and Idle follows after some 10.4 s.
        for (var burst = 0; burst < standingBursts + crouchBursts; burst++)
        {
            var stands = burst < standingBursts;
            // Each pose is played once, by default at bursts 0 and 2; without standing bursts,
            // Crouched plays at burst 0.
            if (burst == 0 || burst == standingBursts)
                animator.Play(stands ? Standing : Crouched);
            (stand.Enabled, crouchposition.Enabled) = (stands, !stands);
            for (var shot = 0; shot < bulletsPerBurst; shot++)
            {
                Shoot(stands ? firePointStanding : firePointCrouched);
                yield return Wait.Seconds(timeBetweenShots);
            }
            yield return AttackIn(reloadTime);
        }
        animator.Play(Idle);
    }

    private void Shoot(Entity firePoint)
    {
        var direction = Entity.LocalScale.X < 0 ? Vector2.UnitX : -Vector2.UnitX;
        var shot = Scene.Spawn(bulletPrefab, firePoint.Position, new Orientation(direction.Angle()));
        SoundManagers.PlaySound(Sounds.BossShot);
        if (robofx is not null)
            Scene.Spawn(robofx, firePoint.Position);
        // The speed is the bullet's own, so its template needs a LaunchedShot as well as a Body.
        shot.Get<Body>().Velocity = direction * shot.Get<LaunchedShot>().speed;
    }
}
