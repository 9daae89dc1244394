namespace Tinfall.Game;

/// <summary>The green gun: a fan of shots.</summary>
public sealed class GreenGun : HeldFireShooter
{
    /// <summary>The gaps in the fan, which has one shot more.</summary>
    public int bulletsAmount { get; init; } = 10;

    /// <summary>The fan's edges, in degrees anticlockwise from the gun's up: 270 is straight ahead.</summary>
    public float startAngels { get; init; } = 90;
    public float endAngle { get; init; } = 270;

    protected override float Interval => IntervalOf(Gun.Green);

    protected override void Shoot(Template bullet)
    {
        var pool = Scene.Get<buletsspot>();
        var step = (endAngle - startAngels) / Math.Max(bulletsAmount, 1);
        for (var i = 0; i <= bulletsAmount; i++)
        {
            var shot = pool.GetBullet(Entity);
            shot.Get<GreenBullets>().moveDirection = Vectors.AtAngle(90 + startAngels + i * step);
        }
    }
}
