namespace Tinfall.Game;

/// <summary>Shows the boss two seconds after the room starts, and closes the arena with a wall.</summary>
public sealed class BossSpawn(BossSpawn.Kind kind) : Component
{
    /// <param name="PlacesWall">Whether it copies <see cref="wall"/> at one of its points, rather than showing <see cref="bosswall"/>.</param>
    public sealed record Kind(bool PlacesWall, bool ShowsBar);

    private const float Delay = 2;

    public static readonly Family<Kind> Members = new()
    {
        ["BossSpawn"] = new(PlacesWall: false, ShowsBar: false),
        ["bossspawn2"] = new(PlacesWall: true, ShowsBar: true),
        ["bossspawn3"] = new(PlacesWall: true, ShowsBar: true),
        ["bossspawn4"] = new(PlacesWall: true, ShowsBar: false),
        ["bossspawn5"] = new(PlacesWall: true, ShowsBar: true),
        ["bossspawn6"] = new(PlacesWall: true, ShowsBar: true),
        ["bossspawn7"] = new(PlacesWall: true, ShowsBar: true),
        ["bossspawn8"] = new(PlacesWall: false, ShowsBar: false),
    };

    public required Entity boss { get; init; }
    public Entity? bosswall { get; init; }
    public Template? wall { get; init; }
    public Entity[] spawnPoins { get; init; } = [];
    public Entity? hpbar { get; init; }

    protected override void OnSetUp() => After(Delay, Spawn);

    private void Spawn()
    {
        // Without a point to close it at, the arena stays open, but the fight still comes.
        var point = kind.PlacesWall && spawnPoins.Length > 0 ? Random.Pick(spawnPoins) : null;
        if (kind.PlacesWall && point is null)
            Log.Warning($"{this} has no point to put its wall at.");
        boss.Active = true;
        if (kind.ShowsBar)
            hpbar?.Active = true;
        if (!kind.PlacesWall)
            bosswall?.Active = true;
        else if (wall is not null && point is not null)
            Scene.Spawn(wall, point.Position, point.Orientation);
    }
}
