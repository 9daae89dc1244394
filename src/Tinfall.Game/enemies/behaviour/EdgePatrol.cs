namespace Tinfall.Game;

/// <summary>Walks along a ledge and turns at walls and edges. Its picture and its probes face right.</summary>
public sealed class EdgePatrol(EdgePatrol.Kind kind) : Component, IMover
{
    public sealed record Kind(float Speed, float LockRadius = FireLock.UsualRadius);

    public static readonly Family<Kind> Members = new()
    {
        ["EnemyMove"] = new(Speed: 5),
        ["enemyMove2"] = new(Speed: 5),
        ["enemyMove3"] = new(Speed: 5),
        ["enemyMove4"] = new(Speed: 5),
        ["enemyMove5"] = new(Speed: 4),
        ["enemyMove6"] = new(Speed: 4),
        ["enemyMove7"] = new(Speed: 4),
        ["EnemyMove8"] = new(Speed: 4),
        ["EnemyMove9"] = new(Speed: 4),
        ["EnemyMove10"] = new(Speed: 4),
        ["EnemyMove11"] = new(Speed: 4),
        ["EnemyMove12"] = new(Speed: 4),
        ["EnemyMove13"] = new(Speed: 4),
        ["EnemyMove14"] = new(Speed: 4),
        ["EnemyMove15"] = new(Speed: 4),
        ["EnemyMove16"] = new(Speed: 4, LockRadius: 1),
        ["spikedroidMove"] = new(Speed: 4),
    };

    private const float UsualBoost = 8;

    private FireLock? fireLock;
    private Body rb = null!;
    private bool hittingWall;
    private bool atEdgel;

    public float movespeed { get; set; } = kind.Speed;

    /// <summary>The speed that the next <see cref="speedboost"/> gives.</summary>
    public float boostspeed { get; set; } = UsualBoost;
    public bool moveRight { get; set; }
    public float detectionRadius { get; init; } = kind.LockRadius;

    /// <summary>The probe ahead of its body.</summary>
    public required Entity wallChek { get; init; }

    /// <summary>The probe ahead of its feet.</summary>
    public required Entity edgeChek { get; init; }

    /// <summary>The radius of both probes.</summary>
    public required float wallChekRadius { get; init; }

    /// <summary>What both probes look for.</summary>
    public required LayerMask wallisGround { get; init; }

    public void speedboost() => (movespeed, boostspeed) = (boostspeed, UsualBoost);

    /// <summary>Turns round if the last probes found a wall, or no ground.</summary>
    public void HitWall() => moveRight ^= hittingWall || !atEdgel;

    void IMover.SetSpeed(float speed) => movespeed = speed;

    protected override void OnSetUp() => (rb, fireLock) = (Entity.Get<Body>(), new FireLock(this));

    protected override void OnFrame()
    {
        if (fireLock?.Watch(detectionRadius) != true)
            return;
        hittingWall = Physics.OverlapsCircle(wallChek.Position, wallChekRadius, wallisGround);
        atEdgel = Physics.OverlapsCircle(edgeChek.Position, wallChekRadius, wallisGround);
        HitWall();

        var heading = moveRight ? 1 : -1;
        Entity.LocalScale = new Vector2(heading, 1);
        rb.Velocity = rb.Velocity with { X = heading * movespeed };
    }

    protected override void OnSwitchedOff() => fireLock?.EnableWeapon();
}
