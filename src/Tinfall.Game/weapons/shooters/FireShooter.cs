namespace Tinfall.Game;

/// <summary>The fire gun: a ball of flame that pushes the hero back.</summary>
public sealed class FireShooter : HeldFireShooter
{
    private const float Scatter = 2;

    public float recoilForce { get; init; } = 25;
    public float recoilDuration { get; init; } = 0.5f;

    protected override float Interval => IntervalOf(Gun.Fire);
    protected override string Sound => Sounds.FireShot;

    protected override void Shoot(Template bullet)
    {
        Launch(bullet, firePoint, Scatter);
        ApplyRecoil();
    }

    /// <summary>Pushes the hero against the way the gun points.</summary>
    private void ApplyRecoil() => player.ApplyRecoil(-Entity.Orientation.Right, recoilForce, recoilDuration);
}
