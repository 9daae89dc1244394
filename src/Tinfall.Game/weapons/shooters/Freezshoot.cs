namespace Tinfall.Game;

/// <summary>The freeze gun: one shard that flies true.</summary>
public sealed class Freezshoot : HeldFireShooter
{
    protected override float Interval => IntervalOf(Gun.Freez);
    protected override string Sound => Sounds.FreezeShot;

    protected override void Shoot(Template bullet) => Launch(bullet, firePoint);
}
