namespace Tinfall.Game;

/// <summary>Drops one hazard after another from its own height, at random spots of a fixed stretch of the world.</summary>
public sealed class RandomDropSpawner(RandomDropSpawner.Kind kind) : Component
{
    public sealed record Kind(float Left, float Right, float Rate, string? Sound = null);

    public static readonly Family<Kind> Members = new()
    {
        ["spikespawn"] = new(Left: 98.83f, Right: 134.84f, Rate: 0.7f, Sounds.SpikeBall),
        ["randownspawnpink"] = new(Left: 101.65f, Right: 125.57f, Rate: 1),
    };

    /// <summary>How far outside the view the stretch can be heard.</summary>
    private const float Earshot = 6;

    private double nextSpawn;

    /// <summary>What is dropped.</summary>
    public required Template obj { get; init; }

    /// <summary>The effect at each drop.</summary>
    public required Template fxk { get; init; }

    /// <summary>Seconds between drops.</summary>
    public float spanwRate { get; init; } = kind.Rate;

    private Rect Stretch => new(Position with { X = kind.Left }, Position with { X = kind.Right });

    protected override void OnFrame()
    {
        if (Clock.Time <= nextSpawn)
            return;
        if (kind.Sound is { } sound && Stretch.Grown(Earshot).Overlaps(Scene.View))
            SoundManagers.PlaySound(sound);
        nextSpawn = Clock.Time + spanwRate;
        var whereToSpawn = Position with { X = Random.Between(kind.Left, kind.Right) };
        Scene.Spawn(obj, whereToSpawn);
        Scene.Spawn(fxk, whereToSpawn);
    }
}
