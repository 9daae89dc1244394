namespace Tinfall.Game;

/// <summary>Drops waves of shards along the top of the view.</summary>
public sealed class spawn : Component
{
    private const float SecondsBetweenShards = 0.1f;

    public Template[] shardPrefabs { get; init; } = [];

    /// <summary>Seconds between waves.</summary>
    public float spawnInterval { get; init; } = 1;
    public int minShards { get; init; } = 3;
    public int maxShards { get; init; } = 8;
    public float shardLifetime { get; init; } = 5;

    /// <summary>The most by which a shard strays sideways from the spot drawn for it.</summary>
    public float horizontalSpread { get; init; } = 2;

    public void SpawnShardWave()
    {
        // The repeating call goes on while the entity is switched off.
        if (!Entity.IsActive || shardPrefabs.Length == 0)
            return;
        var (count, view) = (Random.Whole(minShards, maxShards + 1), Scene.View);
        StartRoutine(SpawnShardsWithDelay(count, view.Min.X, view.Max.X, view.Max.Y));
    }

    protected override void OnSetUp() => Every(0, spawnInterval, SpawnShardWave);

    private IEnumerator<Wait> SpawnShardsWithDelay(int count, float xMin, float xMax, float y)
    {
        for (var i = 0; i < count; i++)
        {
            var template = Random.Pick(shardPrefabs);
            var x = Random.Between(xMin, xMax) + Random.Between(-horizontalSpread, horizontalSpread);
            var shard = Scene.Spawn(template, new Vector2(Math.Clamp(x, xMin, xMax), y));
            After(shardLifetime, shard.Remove);
            yield return Wait.Seconds(SecondsBetweenShards);
        }
    }
}
