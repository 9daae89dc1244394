namespace Tinfall.Game;

/// <summary>Brings in one late enemy, of a random kind and at a random place.</summary>
public sealed class SpawnGlizly : Component
{
    private const float Delay = 4;

    public Template[] prefabs { get; init; } = [];

    /// <summary>The enemy becomes a child of its place, and goes with it.</summary>
    public Entity[] spawnPoint { get; init; } = [];

    public void Respawn()
    {
        if (prefabs.Length > 0 && spawnPoint.Length > 0)
            Scene.Spawn(Random.Pick(prefabs), Random.Pick(spawnPoint));
    }

    protected override void OnSetUp() => After(Delay, Respawn);
}
