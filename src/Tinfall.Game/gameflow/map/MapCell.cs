namespace Tinfall.Game;

/// <summary>Shows an object if its flag is set when it starts: a room on the map, or a piece of scenery.</summary>
public sealed class MapCell(MapCell.Kind kind) : Component
{
    /// <param name="Key">The flag.</param>
    /// <param name="HidesFirst">Whether the object is hidden, and not left as placed, while there is no flag.</param>
    /// <param name="Marks">Whether it stores the flag itself when the hero enters its trigger area.</param>
    public sealed record Kind(string Key, bool HidesFirst = false, bool Marks = false);

    public static readonly Family<Kind> Members = new(
        RoomFlags.Cells.Select(cell =>
            (cell.Value, new Kind(cell.Key, HidesFirst: cell.Value is "zone_2" or "zone_3"))
        )
    )
    {
        ["zonaW"] = new(SavedKeys.Zone6Seen, Marks: true),
        ["zone6d"] = new(SavedKeys.Zone6Seen, Marks: true),
        ["zone21f"] = new(SavedKeys.Zone12Seen, Marks: true),
        ["sceneFlip"] = new(SavedKeys.SceneryFlipped),
    };

    // Three names for the one object; a member is given one of them.
    public Entity? zone { get; init; }
    public Entity? zone1 { get; init; }
    public Entity? flip { get; init; }

    protected override void OnSetUp()
    {
        if (kind.HidesFirst || Store.Has(kind.Key))
            (zone ?? zone1 ?? flip)?.Active = Store.GetInt(kind.Key) == 1;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (kind.Marks && other.HasTag(Tags.Player))
            Store.SetInt(kind.Key, 1);
    }
}
