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

/// <summary>The pool of <see cref="RedPool"/>: copies one fixed projectile.</summary>
public sealed class buletsspot2 : BulletPool
{
    public required Template pooledBullet { get; init; }

    protected override Template Bullet => pooledBullet;
}
