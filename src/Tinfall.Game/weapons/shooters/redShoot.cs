namespace Tinfall.Game;

/// <summary>The red gun: two shots at once, of which the second always flies true.</summary>
public sealed class redShoot : HeldFireShooter
{
    private const float Scatter = 3;

    public required Entity firePoint2 { get; init; }

    protected override float Interval => IntervalOf(Gun.Red);

    protected override void Shoot(Template bullet)
    {
        Launch(bullet, firePoint, Scatter);
        Launch(bullet, firePoint2);
    }
}
