namespace Tinfall.Game;

/// <summary>The map of an area, in that area's colour. It is taken for good: New Game does not bring it back.</summary>
public sealed class MapItem(MapItem.Kind kind) : Component
{
    /// <param name="Area">The area's name in the world.</param>
    /// <param name="Panel">The <see cref="UnlockPanel"/> that announces it.</param>
    public sealed record Kind(string Area, string Panel);

    public static readonly Family<Kind> Members = new()
    {
        ["addmap"] = new("green", "remove"),
        ["addpoisonmap"] = new("poison", "removepoisonforest"),
        ["addcavemap"] = new("cave", "removecavemap"),
        ["addruinsmap"] = new("ruins", "removeruinsmap"),
        ["adddarkmap"] = new("dark", "removedark"),
        ["addcoldmap"] = new("cold", "removecoldmap"),
        ["addfactorymap"] = new("factory", "removefactory"),
        ["addbunkermap"] = new("bunker", "removebunker"),
        ["addcastlemap"] = new("castle", "removecastlemap"),
    };

    /// <summary>The item as it is shown, whatever its area.</summary>
    public required Entity greenmap { get; init; }

    /// <summary>The parts that take the area's colour.</summary>
    public required Entity[] coloured { get; init; }
    public required Template efect { get; init; }

    /// <summary>The maps' <see cref="UnlockPanel"/>s, whose panel has the parts <c>title</c>, <c>find</c> and <c>halo</c>.</summary>
    public required Template panels { get; init; }

    private WorldArea Area => World.Of(Run.Content).Areas.First(area => area.Name == kind.Area);

    public static bool IsTaken(WorldArea area, PrefStore store) =>
        store.GetInt(SavedKeys.MapOf(area.Name)) == 1;

    protected override void OnSetUp()
    {
        foreach (var part in coloured)
            part.Tint = Area.Color;
        greenmap.Active = !IsTaken(Area, Store);
    }

    protected override void OnCollisionBegin(Collider other)
    {
        if (!greenmap.Active || !other.HasTag(Tags.Player))
            return;
        Scene.Spawn(efect, Position).Tint = Area.Color;
        Announce(Area);
        SoundManagers.PlaySound(Sounds.BarPick);
        Store.SetInt(SavedKeys.MapOf(kind.Area), 1);
        greenmap.Active = false;
    }

    private void Announce(WorldArea area)
    {
        var removemap =
            Scene.Find<UnlockPanel>(kind.Panel) ?? Scene.Spawn(panels).Find<UnlockPanel>(kind.Panel)!;
        var panel = removemap.unlockmap;
        panel.FindBelow("title")!.Get<Label>().Key = area.Title;
        panel.FindBelow("find")!.Tint = panel.FindBelow("halo")!.Tint = area.Color;
        removemap.CloseMap();
    }
}
