namespace Tinfall.Game;

/// <summary>Fires a silent burst from one point at each press of "Fire3", whatever the hero holds.</summary>
public sealed class RedPool : Component
{
    private double nextFire;

    /// <summary>One less than the shots in a burst.</summary>
    public int bulletsAmount { get; init; } = 10;
    public float fireRate { get; init; } = 0.7f;
    public required Template splash { get; init; }
    public required Entity firePoint { get; init; }

    protected override void OnFrame()
    {
        if (Run.Input.WentDown(NamedInputs.Fire3) && Clock.Time > nextFire)
            Fired();
    }

    private void Fired()
    {
        nextFire = Clock.Time + fireRate;
        Scene.Spawn(splash, firePoint.Position, firePoint.Orientation);
        for (var i = 0; i <= bulletsAmount; i++)
            FixedPool.Newest(Scene, "buletsspot2")?.GetBullet(firePoint);
    }
}
