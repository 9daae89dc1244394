namespace Tinfall.Game;

/// <summary>
/// The golem boss: it stands and turns to face the hero, throws volleys of aimed stones, heaves a boulder that rolls
/// at the hero once it lands, or curls up behind its shield and rolls to and fro between two points of its arena.
/// Its picture faces left.
/// </summary>
public sealed class BossGolem : BossController
{
    private const float Arrived = 0.1f;
    private const float Spread = 10;

    /// <summary>The solid box and the hit box that it has while it stands.</summary>
    public required Collider stand { get; init; }
    public required Collider standHit { get; init; }

    /// <summary>The solid ball and the hit ball that it has while it rolls.</summary>
    public required Collider move { get; init; }
    public required Collider moveHit { get; init; }

    public bool facingLeft { get; private set; } = true;

    /// <summary>The two ends of its roll.</summary>
    public required Entity pos1 { get; init; }
    public required Entity pos2 { get; init; }

    /// <summary>Units a second.</summary>
    public required float speedball { get; init; }

    /// <summary>The aimed stone, which carries an <see cref="AimedShot"/>.</summary>
    public required Template buletsBig { get; init; }

    /// <summary>The boulder, which rolls by itself.</summary>
    public required Template buletsBig2 { get; init; }

    /// <summary>The game time after which the next volley may leave, whichever attack throws it.</summary>
    public double time { get; private set; }
    public required float arrowDealy { get; init; }

    public required Entity firePoint { get; init; }
    public required Entity firePoint2 { get; init; }
    public required Entity shield { get; init; }

    /// <summary>Where the roll is heading; it goes on there at the next roll.</summary>
    public Entity targetPoint { get; private set; } = null!;

    public override void RandomStatePicker() => PickTrigger("AttackOne", "Attacktwo", "GolemMove");

    public void IdelState()
    {
        Stand(true);
        FlipTowardsPlayer();
        shield.Active = false;
    }

    public void AttackOne()
    {
        FlipTowardsPlayer();
        if (time >= Clock.Time)
            return;
        if (HeroByName is { } hero)
        {
            SoundManagers.PlaySound(Sounds.BossShot);
            var count = Random.Whole(2, 4);
            for (var i = 0; i < count; i++)
            {
                var stone = Scene.Spawn(buletsBig, firePoint.Position);
                var aim = Heading(hero.Position - stone.Position);
                var turn = Random.Between(-Spread, Spread);
                stone
                    .Get<AimedShot>()
                    .SetDirection(aim == Vector2.Zero ? aim : Vectors.AtAngle(aim.Angle() + turn));
            }
        }
        time = Clock.Time + arrowDealy;
    }

    public void AttackTwo()
    {
        FlipTowardsPlayer();
        if (time >= Clock.Time)
            return;
        if (HeroByName is not null)
        {
            SoundManagers.PlaySound(Sounds.BossShot);
            Leave(buletsBig2, firePoint2.Position);
        }
        time = Clock.Time + arrowDealy;
    }

    public void GolemMove()
    {
        FlipTowardsPlayer();
        shield.Active = true;
        Stand(false);
        var goal = targetPoint.Position;
        Position = Position.Toward(goal, speedball * Clock.Delta);
        if (Vector2.Distance(Position, goal) < Arrived)
            targetPoint = targetPoint == pos1 ? pos2 : pos1;
    }

    /// <summary>Its arms strike the floor; for an event of its animation.</summary>
    public void Stomp() => SoundManagers.PlaySound(Sounds.GolemStomp);

    /// <summary>The rumble of its roll; for an event of its animation.</summary>
    public void Rumble() => SoundManagers.PlaySound(Sounds.GolemRoll);

    /// <summary>Turns it about to face the hero.</summary>
    public void FlipTowardsPlayer()
    {
        if (HasHeroBehind(facingLeft))
            Flip();
    }

    public void Flip()
    {
        facingLeft = !facingLeft;
        Entity.Mirrored = !Entity.Mirrored;
    }

    protected override void OnSetUp()
    {
        base.OnSetUp();
        targetPoint = pos2;
    }

    private void Stand(bool standing)
    {
        (stand.Enabled, standHit.Enabled) = (standing, standing);
        (move.Enabled, moveHit.Enabled) = (!standing, !standing);
    }
}
