namespace Tinfall.Game;

/// <summary>The blue gun: one quick bolt.</summary>
public sealed class PlayerShooter : HeldFireShooter
{
    private const float Scatter = 3;

    protected override float Interval => IntervalOf(Gun.Blue);

    protected override void Shoot(Template bullet) => Launch(bullet, firePoint, Scatter);
}
