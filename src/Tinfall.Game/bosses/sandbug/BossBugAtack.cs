namespace Tinfall.Game;

/// <summary>
/// The sand bug: it drifts on a slant and bounces off what its probes find; it flies from one high point to the next
/// and, from its first landing on, spits spreads of sand at the hero; or it sweeps along its low points without
/// shooting. Its picture faces left.
/// </summary>
public sealed class BossBugAtack : ProbingBoss
{
    private const float ArrivalDistance = 0.3f;
    private const float ArrivalDistanceDown = 0.5f;
    private const float RestAtPoint = 1;

    private Body enemyRB = null!;
    private Routine? flight;
    private Routine? flightDown;
    private Routine? shooting;

    public required float idelMovementSpeed { get; init; }
    public required Vector2 idelMovementDirection { get; set; }

    public required float attackPointSpeed { get; init; }
    public required Vector2[] attackPoints { get; init; }
    public int currentAttackPointIndex { get; private set; }
    public bool isMovingToPoint { get; private set; }

    public required float attackPointSpeedDown { get; init; }
    public required Vector2[] attackPointsDown { get; init; }
    public int currentAttackPointIndexDown { get; private set; }
    public bool isMovingToPointDown { get; private set; }

    /// <summary>The sand shot, which must carry a <see cref="Body"/>.</summary>
    public required Template bulletPrefab { get; init; }
    public required Entity firePoint { get; init; }
    public float bulletSpeed { get; init; } = 5;
    public int bulletsPerShot { get; init; } = 3;

    /// <summary>The largest tilt of a shot from the aim, either way, in degrees.</summary>
    public float spreadAngle { get; init; } = 15;
    public float shootInterval { get; init; } = 2;
    public float initialDelay { get; init; } = 1;
    public bool canShoot { get; init; } = true;

    /// <summary>Whether a shooting loop is under way.</summary>
    public bool IsShooting => shooting is { IsRunning: true };

    public override void RandomStatePicker() => PickTrigger("AttackFire", "AttackPlayer");

    /// <summary>Its voice before it spits; for an event of its animation.</summary>
    public void Chitter() => SoundManagers.PlaySound(Sounds.SandBugChitter);

    /// <summary>Its wings before it sweeps low; for an event of its animation.</summary>
    public void Roar() => SoundManagers.PlaySound(Sounds.SandBugRoar);

    public void IdelState()
    {
        StopShooting();
        if (MeetsAhead())
            ChangeDirection();
        if (isTouchingWall)
            Flip();
        enemyRB.Velocity = idelMovementDirection * idelMovementSpeed;
    }

    public void AttackPointShoot()
    {
        if (isMovingToPoint)
            return;
        flight?.Stop();
        SoundManagers.PlaySound(Sounds.BugWings);
        flight = StartRoutine(MoveToAttackPoint());
    }

    public void AttackPlayerState()
    {
        if (isMovingToPointDown)
            return;
        flightDown?.Stop();
        SoundManagers.PlaySound(Sounds.BugWings);
        flightDown = StartRoutine(MoveToAttackPointDown());
    }

    public void StopShooting()
    {
        shooting?.Stop();
        shooting = null;
    }

    public void StartShooting()
    {
        if (shooting is null)
            shooting = StartRoutine(ShootRoutine());
    }

    public void ChangeDirection()
    {
        goingUp = !goingUp;
        idelMovementDirection *= new Vector2(1, -1);
    }

    public void Flip()
    {
        facingLeft = !facingLeft;
        idelMovementDirection *= new Vector2(-1, 1);
        Entity.Mirrored = !Entity.Mirrored;
    }

    public void FlipTowardsPlayer()
    {
        if (HasHeroBehind())
            Flip();
    }

    /// <summary>One spread: each shot tilted from the aim at the hero by a chance angle of its own.</summary>
    public void ShootAtPlayer()
    {
        if (player is null || player.IsRemoved || !canShoot)
            return;
        var aim = Heading(player.Position - firePoint.Position);
        for (var i = 0; i < bulletsPerShot; i++)
        {
            var tilt = Random.Between(-spreadAngle, spreadAngle);
            var heading = aim == Vector2.Zero ? aim : Vectors.AtAngle(aim.Angle() + tilt);
            SoundManagers.PlaySound(Sounds.SandShot);
            var shot = Leave(bulletPrefab, firePoint.Position);
            shot.Get<Body>().Velocity = heading * bulletSpeed;
        }
    }

    protected override void OnSetUp()
    {
        base.OnSetUp();
        enemyRB = Entity.Get<Body>();
    }

    protected override void OnFightEnded()
    {
        StopShooting();
        flight?.Stop();
        flightDown?.Stop();
    }

    private IEnumerator<Wait> MoveToAttackPoint()
    {
        isMovingToPoint = true;
        var target = attackPoints[currentAttackPointIndex];
        while (Vector2.Distance(Position, target) >= ArrivalDistance)
        {
            enemyRB.Velocity = Heading(target - Position) * attackPointSpeed;
            yield return Wait.Frame;
        }
        enemyRB.Velocity = Vector2.Zero;
        Position = target;
        FlipTowardsPlayer();
        StartShooting();
        yield return Wait.Seconds(RestAtPoint);
        FlipTowardsPlayer();
        isMovingToPoint = false;
        currentAttackPointIndex = (currentAttackPointIndex + 1) % attackPoints.Length;
    }

    private IEnumerator<Wait> MoveToAttackPointDown()
    {
        isMovingToPointDown = true;
        var target = attackPointsDown[currentAttackPointIndexDown];
        while (Vector2.Distance(Position, target) >= ArrivalDistanceDown)
        {
            enemyRB.Velocity = Heading(target - Position) * attackPointSpeedDown;
            yield return Wait.Frame;
        }
        enemyRB.Velocity = Vector2.Zero;
        Position = target;
        FlipTowardsPlayer();
        StopShooting();
        yield return Wait.Seconds(RestAtPoint);
        FlipTowardsPlayer();
        StopShooting();
        isMovingToPointDown = false;
        currentAttackPointIndexDown = (currentAttackPointIndexDown + 1) % attackPointsDown.Length;
    }

    private IEnumerator<Wait> ShootRoutine()
    {
        yield return Wait.Seconds(initialDelay);
        while (true)
        {
            ShootAtPlayer();
            yield return Wait.Seconds(shootInterval);
        }
    }
}
