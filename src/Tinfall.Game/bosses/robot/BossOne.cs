namespace Tinfall.Game;

/// <summary>
/// The robot boss: it drifts through its arena on a slant and bounces off what its probes find; it charges behind
/// its shield, faster, with a crash at each bounce; or it hangs still and fires at the hero. Its picture faces left.
/// </summary>
public sealed class BossOne : ProbingBoss
{
    private Body enemyRB = null!;
    private BossHealth shiel = null!;

    public required float idelMovementSpeed { get; init; }
    public required Vector2 idelMovementDirection { get; set; }
    public required float attackMovementSpeed { get; init; }
    public required Vector2 attackMovementDirection { get; set; }

    /// <summary>The dust of a bounce while it charges.</summary>
    public required Template impactEfect { get; init; }

    /// <summary>The aimed shot.</summary>
    public required Template buletsBig { get; init; }

    /// <summary>The game time after which the next shot may leave.</summary>
    public double time { get; private set; }
    public required float arrowDealy { get; init; }

    public required Entity shield { get; init; }

    /// <summary>The collider that it stands on, which it draws in while it charges.</summary>
    public required Collider stand { get; init; }

    public override void RandomStatePicker() => PickTrigger("AttackUpNDown", "AttackPlayer");

    public void IdelState()
    {
        (shield.Active, shiel.shielded, stand.Enabled) = (false, false, true);
        if (MeetsAhead())
            ChangeDirection();
        if (isTouchingWall)
            Flip();
        enemyRB.Velocity = idelMovementSpeed * idelMovementDirection;
    }

    public void AttackUpNDownState()
    {
        (shield.Active, shiel.shielded, stand.Enabled) = (true, true, false);
        if (MeetsAhead())
        {
            ChangeDirection();
            SoundManagers.PlaySound(Sounds.ShotStopped);
            Scene.Spawn(impactEfect, Position, Entity.Orientation);
        }
        if (isTouchingWall)
        {
            Flip();
            Scene.Spawn(impactEfect, Position, Entity.Orientation);
        }
        enemyRB.Velocity = attackMovementSpeed * attackMovementDirection;
    }

    public void AttackPlayerState()
    {
        if (time < Clock.Time)
        {
            if (HeroByName is { } hero)
            {
                SoundManagers.PlaySound(Sounds.BossShot);
                var shot = Scene.Spawn(buletsBig, Position);
                shot.Get<AimedShot>().SetDirection(hero.Position - shot.Position);
            }
            time = Clock.Time + arrowDealy;
        }
        enemyRB.Velocity = Vector2.Zero;
        enemyAnim.SetTrigger("Slamed");
        ChangeDirection();
    }

    /// <summary>Turns it about to face the hero; for an event of its animation.</summary>
    public void FlipTowardsPlayer()
    {
        if (HasHeroBehind())
            Flip();
    }

    public void ChangeDirection()
    {
        goingUp = !goingUp;
        idelMovementDirection *= new Vector2(1, -1);
        attackMovementDirection *= new Vector2(1, -1);
    }

    public void Flip()
    {
        facingLeft = !facingLeft;
        idelMovementDirection *= new Vector2(-1, 1);
        attackMovementDirection *= new Vector2(-1, 1);
        Entity.Mirrored = !Entity.Mirrored;
    }

    protected override void OnSetUp()
    {
        base.OnSetUp();
        shiel = Scene.Get<BossHealth>();
        idelMovementDirection = Heading(idelMovementDirection);
        attackMovementDirection = Heading(attackMovementDirection);
        enemyRB = Entity.Get<Body>();
    }
}
