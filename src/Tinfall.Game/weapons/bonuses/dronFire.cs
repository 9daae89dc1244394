namespace Tinfall.Game;

/// <summary>The drone's gun. It swivels to the nearest living enemy in range and fires whenever it has reloaded.</summary>
public sealed class dronFire : Component
{
    private float reloadTimer;

    public float shootingRange { get; init; } = 5;
    public float reloadTime { get; init; } = 2;
    public required Template projectilePrefab { get; init; }

    /// <summary>The muzzle; shots leave along its up axis.</summary>
    public required Entity shootingPoint { get; init; }

    /// <summary>The muzzle flash.</summary>
    public required Template impactEfect { get; init; }

    // Late, when the drone has taken its place.
    protected override void OnLateFrame()
    {
        reloadTimer -= Clock.Delta;
        if (GetNearestEnemyInRange() is not { } target)
        {
            (Entity.LocalAngle, Entity.Mirrored) = (0, false);
            return;
        }
        Entity.Orientation = new Orientation((target.Position - Position).Angle());
        if (reloadTimer > 0)
            return;
        Shoot();
        reloadTimer = reloadTime;
    }

    private Entity? GetNearestEnemyInRange()
    {
        var (nearest, best) = ((Entity?)null, shootingRange);
        foreach (var enemy in Scene.All<EnemyHealth>())
        {
            var distance = Vector2.Distance(Position, enemy.Position);
            if (distance < best && IsWorthAShot(enemy))
                (nearest, best) = (enemy.Entity, distance);
        }
        return nearest;
    }

    // Doors and boxes have health too, and some enemies are proof against the drone.
    private static bool IsWorthAShot(EnemyHealth enemy) =>
        enemy is { IsDead: false, Entity.IsActive: true }
        && HitDispatchTable.RowFor(ShotKind.Drone, enemy.Entity) is not null;

    private void Shoot()
    {
        Scene.Spawn(projectilePrefab, shootingPoint.Position, shootingPoint.Orientation);
        Scene.Spawn(impactEfect, shootingPoint.Position, shootingPoint.Orientation);
        SoundManagers.PlaySound(Sounds.DroneShot);
    }
}
