namespace Tinfall.Game;

/// <summary>Hands out projectiles. Each is a fresh copy, and none is taken back.</summary>
public abstract class BulletPool : Component
{
    protected abstract Template Bullet { get; }

    /// <summary>A new projectile, placed and turned like <paramref name="at"/>.</summary>
    public Entity GetBullet(Entity at) => Scene.Spawn(Bullet, at.Position, at.Orientation);
}

/// <summary>The green gun's pool: copies the projectile of the weapon in hand.</summary>
public sealed class buletsspot : BulletPool
{
    public required PlayerInventery playerInventory { get; init; }

    protected override Template Bullet => playerInventory.currentWeaponInfo!.SOweapon.bulletPrefab;
}

/// <summary>Copies one fixed projectile, for <see cref="RedPool"/> or a <see cref="RadialShooter"/>.</summary>
public sealed class FixedPool : BulletPool
{
    public static readonly string[] Members =
    [
        "buletsspot2",
        "booletsflex",
        "stormspots",
        "bktpoint",
        "lightTanker",
        "bulletspool",
        "bulletspool2",
        "bulletspools",
    ];

    public required Template pooledBullet { get; init; }

    protected override Template Bullet => pooledBullet;

    /// <summary>The pool of this member that was made last, switched on or not.</summary>
    public static FixedPool? Newest(Scene scene, string member)
    {
        FixedPool? newest = null;
        foreach (var pool in scene.All<FixedPool>())
            newest = pool.Member == member ? pool : newest;
        return newest;
    }
}
