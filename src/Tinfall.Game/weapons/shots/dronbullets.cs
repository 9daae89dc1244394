namespace Tinfall.Game;

/// <summary>The drone's missile. It flies along its up axis and homes on the enemy that was nearest at its start.</summary>
public sealed class dronbullets() : PlayerShot(ShotKind.Drone)
{
    private Entity? target;
    private Vector2 initialDirection;

    public float speed { get; init; } = 5;

    /// <summary>Degrees a second at which it turns to a target that lies square to its side.</summary>
    public float rotateSpeed { get; init; } = 200;
    public float detectionRadius { get; init; } = 10;
    public required int damageToGive { get; init; }
    public required Template impactEfect { get; init; }

    protected override float Damage => damageToGive;

    private Body rb => field ??= Entity.Get<Body>();

    /// <summary>Whether it homes on an entity: on all that it can hurt, but for worms.</summary>
    public static bool Seeks(Entity entity) =>
        HitDispatchTable.RowFor(ShotKind.Drone, entity) is { Tag: not Tags.Worm };

    protected override void OnSetUp()
    {
        initialDirection = Entity.Orientation.Up;
        FindTarget();
    }

    protected override void OnStep()
    {
        // One that has gone or been switched off by another's shot leaves it to fly on, and not to circle the spot.
        if (target is { IsRemoved: false, IsActive: true })
        {
            var up = Entity.Orientation.Up;
            rb.Spin = -(target.Position - Position).Unit().Cross(up) * rotateSpeed;
            rb.Velocity = up * speed;
        }
        else
        {
            target = null;
            rb.Velocity = initialDirection * speed;
        }
        Entity.RemoveIfOffView();
    }

    protected override void ShowHit()
    {
        Scene.Spawn(impactEfect, Position, Entity.Orientation);
        Log.Message("Hit!");
    }

    private void FindTarget()
    {
        var best = float.PositiveInfinity;
        foreach (var collider in Physics.AllInCircle(Position, detectionRadius, LayerMask.All))
        {
            var distance = Vector2.Distance(Position, collider.Position);
            if (distance < best && Seeks(collider.Entity))
                (target, best) = (collider.Entity, distance);
        }
    }
}
