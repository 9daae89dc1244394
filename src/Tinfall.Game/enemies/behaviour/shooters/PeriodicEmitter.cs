namespace Tinfall.Game;

/// <summary>Emits an attack and an effect at its fire point at the end of every period, with no aim and no range.</summary>
public sealed class PeriodicEmitter(PeriodicEmitter.Kind kind) : Component, IAttacker
{
    public sealed record Kind(string Sound);

    public static readonly Family<Kind> Members = new()
    {
        ["spawnSpin"] = new(Sounds.SlimeSplat),
        ["atackBlaast"] = new(Sounds.BossShot),
    };

    private double nextSpawnTime;

    public Template? impactEfect { get; init; }
    public required Template fireboom { get; init; }
    public required Entity firePoint { get; init; }
    public float spawnInterval { get; init; } = 2;

    /// <summary>What the blast calls its <see cref="spawnInterval"/>.</summary>
    public float time
    {
        get => spawnInterval;
        init => spawnInterval = value;
    }

    public bool IsArmed => IsOn;
    public float SecondsToAttack => (float)(nextSpawnTime - Clock.Time);

    public void FireEnemyBullets()
    {
        SoundManagers.PlaySound(kind.Sound);
        Scene.Spawn(fireboom, firePoint.Position, firePoint.Orientation);
        if (impactEfect is not null)
            Scene.Spawn(impactEfect, firePoint.Position, firePoint.Orientation);
    }

    protected override void OnSetUp() => nextSpawnTime = Clock.Time + spawnInterval;

    protected override void OnFrame()
    {
        if (Clock.Time < nextSpawnTime)
            return;
        FireEnemyBullets();
        nextSpawnTime = Clock.Time + spawnInterval;
    }
}
