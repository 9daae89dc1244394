namespace Tinfall.Game;

/// <summary>Puts out a copy of a template at regular intervals, each time at one of its points, chosen at random.</summary>
public sealed class PickupSpawner : Component
{
    public static readonly string[] Members =
    [
        "spawnEnergy",
        "spawnEnergy2",
        "spawnEnergy3",
        "spawnEnergy4",
        "spawnEnergy5",
    ];

    /// <summary>What is copied.</summary>
    public required Template bullets { get; init; }
    public required Entity[] spawnPoins { get; init; }
    public float spawnTime { get; init; } = 25;

    protected override void OnSetUp() => Every(spawnTime, spawnTime, Spawn);

    private void Spawn()
    {
        if (spawnPoins.Length == 0)
            return;
        var point = Random.Pick(spawnPoins);
        Scene.Spawn(bullets, point.Position, point.Orientation);
    }
}
