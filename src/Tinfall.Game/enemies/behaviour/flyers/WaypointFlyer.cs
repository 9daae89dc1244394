namespace Tinfall.Game;

/// <summary>Flies a closed route, closes in on a hero that comes near, then hovers and shoots. It faces right.</summary>
public sealed class WaypointFlyer(WaypointFlyer.Kind kind) : Component, IAttacker
{
    /// <summary>Its usual <see cref="fireRate"/> is the one that gives a shot a second.</summary>
    public sealed record Kind(float FireRate);

    public static readonly Family<Kind> Members = new()
    {
        ["chopterDroidAi"] = new(FireRate: 0.6f),
        ["nightAirPatrol"] = new(FireRate: 1),
    };

    private const float ArrivalDistance = 0.2f;

    private Entity? player;
    private Vector2[] route = [];
    private int currentPoint;
    private double nextFireTime;

    /// <summary>Their places are read once, so they may be the flyer's own children.</summary>
    public required Entity[] patrolPoints { get; init; }
    public float moveSpeed { get; init; } = 3;
    public float detectionRadius { get; init; } = 5;
    public float attackRange { get; init; } = 3;
    public float fireRate { get; init; } = kind.FireRate;
    public required Template bulletPrefab { get; init; }
    public required Entity firePoint { get; init; }
    public float bulletSpeed { get; init; } = 5;

    /// <summary>The seconds after it appears in which it holds its fire: time to warn a hero who starts beside it.</summary>
    public float FirstAfter { get; init; }

    // Armed from the start of a chase, since the first shot leaves the moment that it ends.
    bool IAttacker.IsArmed =>
        IsOn
        && player is not null
        && Vector2.Distance(Position, player.Position) <= Math.Max(detectionRadius, attackRange);
    float IAttacker.SecondsToAttack => (float)(nextFireTime - Clock.Time);

    protected override void OnCreated() => nextFireTime = Clock.Time + FirstAfter;

    protected override void OnSetUp() =>
        (player, route) = (Scene.FindTagged(Tags.Player), [.. patrolPoints.Select(point => point.Position)]);

    protected override void OnFrame()
    {
        if (player is null)
            return;
        var distance = Vector2.Distance(Position, player.Position);
        if (distance <= attackRange)
            AttackPlayer(player.Position);
        else if (distance <= detectionRadius)
            MoveTowards(player.Position);
        else if (route.Length > 0)
            Patrol();
    }

    private void AttackPlayer(Vector2 target)
    {
        if (Clock.Time < nextFireTime)
            return;
        var shot = Scene.Spawn(bulletPrefab, firePoint.Position);
        shot.Find<Body>()?.Velocity = (target - firePoint.Position).Unit() * bulletSpeed;
        nextFireTime = Clock.Time + kind.FireRate / fireRate;
    }

    private void Patrol()
    {
        MoveTowards(route[currentPoint]);
        if (Vector2.Distance(Position, route[currentPoint]) < ArrivalDistance)
            currentPoint = (currentPoint + 1) % route.Length;
    }

    private void MoveTowards(Vector2 target)
    {
        if (target.X != Position.X)
            Entity.Mirrored = target.X < Position.X;
        Position = Position.Toward(target, moveSpeed * Clock.Delta);
    }
}
