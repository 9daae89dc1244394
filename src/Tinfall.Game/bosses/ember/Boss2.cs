namespace Tinfall.Game;

/// <summary>
/// The ember warden: it sinks to the floor under heavy gravity and lobs fans of rose orbs; it flies a slant between
/// floor and ceiling, spraying ember shards; or it weaves at a low height between two fixed marks of its arena.
/// Throughout it turns to face the hero. Its picture faces left.
/// </summary>
public sealed class Boss2 : ProbingBoss
{
    private const float IdleGravity = 20;

    private Body enemyRB = null!;
    private BossHealth shiel = null!;

    public required float attackMovementSpeed { get; init; }
    public required Vector2 attackMovementDirection { get; set; }

    /// <summary>Its blazing mantle, shown while it rests and while it weaves.</summary>
    public required Entity shield { get; init; }

    /// <summary>The child that fans the ember shards.</summary>
    public required Entity enemyshoot { get; init; }

    /// <summary>The child that fans the rose orbs.</summary>
    public required Entity bsshoot { get; init; }

    /// <summary>What it lands on, drawn in while it weaves.</summary>
    public required Collider stand { get; init; }

    /// <summary>What holds it on the floor until its first attack, after which it is never wanted again.</summary>
    public required Collider fl { get; init; }

    // The weave: along the world's x between the two marks, bobbing as it goes.
    public float moveSpeed { get; init; } = 5;
    public float frequency { get; init; } = 20;
    public float magnitude { get; init; } = 0.5f;

    /// <summary>The weave turns back towards the other mark once its base point is past one of these, in the world's x.</summary>
    public const float RightLimit = -37.26f;
    public const float LeftLimit = -54.9f;

    /// <summary>Whether the weave is heading for the left mark.</summary>
    public bool facingright { get; private set; } = true;

    /// <summary>The point that the weave runs along, where it stood as the fight began.</summary>
    public Vector2 pos { get; private set; }
    public Vector2 localScale { get; private set; }

    public override void RandomStatePicker() => PickTrigger("AttackUpNDown", "AttackPlayer");

    public void IdelState()
    {
        (enemyRB.GravityScale, enemyRB.Velocity) = (IdleGravity, Vector2.Zero);
        (stand.Enabled, shiel.shielded, shield.Active) = (true, false, true);
        bsshoot.Get<RadialShooter>().Fire2();
        FlipTowardsPlayer();
    }

    public void AttackUpNDownState()
    {
        (stand.Enabled, shiel.shielded, shield.Active, fl.Enabled) = (true, false, false, false);
        enemyRB.GravityScale = 0;
        enemyshoot.Get<RadialShooter>().Fire();
        if (MeetsAhead())
            ChangeDirection();
        enemyRB.Velocity = attackMovementSpeed * attackMovementDirection;
    }

    public void AttackPlayerState()
    {
        (shield.Active, shiel.shielded, stand.Enabled, fl.Enabled) = (true, false, false, false);
        CheckWhereToFace();
        if (facingright)
            MoveLeft();
        else
            MoveRight();
        Position = pos + Entity.Orientation.Up * magnitude * MathF.Sin((float)Clock.Time * frequency);
        // It is placed, not flown: a speed left over from the fall would carry its body, and so its touch, away
        // from where it is drawn before each placing.
        enemyRB.Velocity = Vector2.Zero;
    }

    /// <summary>Decides which mark the weave heads for, and shows that way.</summary>
    public void CheckWhereToFace()
    {
        if (pos.X > RightLimit)
            facingright = true;
        else if (pos.X < LeftLimit)
            facingright = false;
        localScale = localScale with { X = Math.Abs(localScale.X) * (facingright ? 1 : -1) };
        Entity.LocalScale = localScale;
    }

    // The weave runs along the world's axis and not the boss's own, which turns as it faces the hero: along a
    // turned axis each step would carry it on past the mark that it has just crossed, out of its arena.
    public void MoveLeft() => pos -= Vector2.UnitX * Clock.Delta * moveSpeed;

    public void MoveRight() => pos += Vector2.UnitX * Clock.Delta * moveSpeed;

    public void FlipTowardsPlayer()
    {
        if (HasHeroBehind())
            Flip();
    }

    public void Flip()
    {
        facingLeft = !facingLeft;
        attackMovementDirection *= new Vector2(-1, 1);
        Entity.Mirrored = !Entity.Mirrored;
    }

    public void ChangeDirection()
    {
        goingUp = !goingUp;
        attackMovementDirection *= new Vector2(1, -1);
    }

    /// <summary>Its roar; for an event of its animation.</summary>
    public void Roar() => SoundManagers.PlaySound(Sounds.EmberRoar);

    /// <summary>The hiss of a fan leaving; for an event of its animation.</summary>
    public void Hiss() => SoundManagers.PlaySound(Sounds.EmberHiss);

    protected override void OnSetUp()
    {
        base.OnSetUp();
        (pos, localScale) = (Position, Entity.LocalScale);
        shiel = Scene.Get<BossHealth>();
        attackMovementDirection = Heading(attackMovementDirection);
        enemyRB = Entity.Get<Body>();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        FlipTowardsPlayer();
    }
}
