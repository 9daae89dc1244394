namespace Tinfall.Game;

/// <summary>Lists the areas beside the map. One that has not been entered keeps its name and colour to itself.</summary>
public sealed class MapLegend : Component
{
    /// <summary>An area's line, with the parts <c>chip</c>, <c>text</c> and <c>present</c>.</summary>
    public required Template Row { get; init; }

    protected override void OnCreated()
    {
        var world = World.Of(Run.Content);
        var seen = world.Rooms.Where(room => Store.GetInt(room.VisitFlag) == 1).Select(room => room.Area);
        foreach (var area in world.Areas)
        {
            var row = Scene.Spawn(Row, Entity);
            if (!seen.Contains(area))
                continue;
            var text = row.FindBelow("text")!.Get<Label>();
            (text.Key, text.Color) = (area.Title, area.Color);
            row.FindBelow("chip")!.Tint = area.Color;
            row.FindBelow("present")!.Active = area == world.Find(Scene.Name)?.Area;
        }
    }
}
