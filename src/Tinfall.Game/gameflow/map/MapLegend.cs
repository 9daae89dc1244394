namespace Tinfall.Game;

/// <summary>
/// Lists the areas beside the map. One whose map has been found is a button that brings it into view; one that is
/// neither mapped nor entered keeps its name and colour to itself.
/// </summary>
public sealed class MapLegend : Component
{
    /// <summary>An area's button, with the parts <c>chip</c>, <c>map</c>, <c>text</c> and <c>present</c>.</summary>
    public required Template Row { get; init; }
    public required MapChart Chart { get; init; }

    protected override void OnCreated()
    {
        foreach (var area in World.Of(Run.Content).Areas)
        {
            var row = Scene.Spawn(Row, Entity);
            row.Name = $"{area.Name}btn";
            row.Get<Button>().Clicked += () => Chart.BringIntoView(area);
        }
    }

    protected override void OnSwitchedOn()
    {
        var world = World.Of(Run.Content);
        var seen = world.Rooms.Where(room => Store.GetInt(room.VisitFlag) == 1).Select(room => room.Area);
        foreach (var (area, row) in world.Areas.Zip(Entity.Children))
        {
            var isMapped = row.Get<Button>().Interactable = MapItem.IsTaken(area, Store);
            if (!isMapped && !seen.Contains(area))
                continue;
            var (text, chip, map) = (
                row.FindBelow("text")!.Get<Label>(),
                row.FindBelow("chip")!,
                row.FindBelow("map")!
            );
            (text.Key, text.Color) = (area.Title, Rgba.White);
            chip.Tint = map.Tint = area.Color;
            (chip.Active, map.Active) = (!isMapped, isMapped);
            row.FindBelow("present")!.Active = area == world.Find(Scene.Name)?.Area;
        }
    }
}
