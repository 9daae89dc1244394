namespace Tinfall.Game;

/// <summary>A grave that raises an enemy when the hero steps on it.</summary>
public sealed class tombspawn : Component
{
    private bool hasSpawned;

    public Template? enemyPrefab { get; init; }

    /// <summary>Where the enemy rises, if not at the grave itself.</summary>
    public Entity? spawnPoint { get; init; }
    public bool spawnOnce { get; init; } = true;

    public void SpawnEnemy()
    {
        if (enemyPrefab is null)
        {
            Log.Warning($"{Entity} has no enemy to raise.");
            return;
        }
        SoundManagers.PlaySound(Sounds.Zombie);
        Scene.Spawn(enemyPrefab, (spawnPoint ?? Entity).Position);
        Log.Message("Враг заспавнен!");
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.HasTag(Tags.Player) || spawnOnce && hasSpawned)
            return;
        SpawnEnemy();
        hasSpawned = true;
    }
}
