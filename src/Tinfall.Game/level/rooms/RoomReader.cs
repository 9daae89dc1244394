using System.Globalization;

namespace Tinfall.Game;

/// <summary>Turns a room file into entities: its area's terrain, what every room has, and what this one places.</summary>
public sealed class RoomReader
{
    /// <summary>Cells that the terrain templates give a meaning: air, ground, wall, platform, zones, back wall.</summary>
    private const string TerrainCells = ". #W=~%:*,";
    private const char HeroCell = '@';

    private readonly NodeMap file;
    private readonly ContentLibrary content;
    private readonly Grid grid;
    private readonly Vector2 origin;

    private RoomReader(NodeMap file, ContentLibrary content)
    {
        this.file = file.Only("area", "origin", "grid", "legend", "things");
        this.content = content;
        grid = Grid.Read(file["grid"], content);
        origin = file.Find("origin")?.Vector ?? Vector2.Zero;
    }

    public static NodeMap Expand(NodeMap file, ContentLibrary content) =>
        new RoomReader(file, content).Expand();

    private static NodeList Pair(Place place, Vector2 value) =>
        new(place, [Number(place, value.X), Number(place, value.Y)]);

    private static Scalar Number(Place place, float value) =>
        new(place, value.ToString(CultureInfo.InvariantCulture));

    private NodeMap Expand()
    {
        var common = content.Templates.Definition(new Scalar(file.Place, "room")).Map["children"].Map;
        var things = file.Find("things")?.Map.Entries ?? [];
        var listed = new NodeMap(file.Place, [.. things.Select(thing => (thing.Key, Placed(thing.Value)))]);
        return listed.Over(NodeMap.Of(file.Place, Setting().Concat(Marked())).Over(common));
    }

    private IEnumerable<(string, Node)> Setting()
    {
        var (area, place) = (file["area"], file["grid"].Place);
        var size = new Vector2(grid.Width, grid.Height);
        yield return (
            "terrain",
            NodeMap.Of(
                place,
                ("is", new Scalar(area.Place, $"{area.Text}-area")),
                ("at", Pair(place, origin)),
                (nameof(GridMap), NodeMap.Of(place, ("grid", file["grid"]))),
                (nameof(Room), NodeMap.Of(place, ("area", area)))
            )
        );
        yield return (
            "Boundary",
            NodeMap.Of(
                place,
                ("at", Pair(place, origin + size / 2)),
                (nameof(BoxCollider), NodeMap.Of(place, ("size", Pair(place, size))))
            )
        );
    }

    /// <summary>The things that the grid places by a character of the room's own legend or the common one.</summary>
    private IEnumerable<(string, Node)> Marked()
    {
        var (own, common) = (file.Find("legend")?.Map, content.ReadFile("legend.yaml"));
        for (var row = 0; row < grid.Height; row++)
        {
            for (var x = 0; x < grid.Width; x++)
            {
                var (y, place) = (grid.Height - 1 - row, Grid.PlaceOfRow(file["grid"], row));
                var mark = grid[x, y];
                if (TerrainCells.Contains(mark))
                    continue;
                var meaning =
                    own?.Find($"{mark}")
                    ?? common.Find($"{mark}")
                    ?? throw place.Error($"'{mark}' is in no legend");
                var thing = meaning as NodeMap ?? NodeMap.Of(meaning.Place, ("is", meaning));
                var name = mark == HeroCell ? Tags.Player : $"{thing.Find("is")?.Text ?? "thing"}-{x}-{y}";
                var spot = new Vector2(x + 0.5f, y) + (thing.Find("at")?.Vector ?? Vector2.Zero);
                yield return (name, Placed(NodeMap.Of(place, ("at", Pair(place, spot))).Over(thing)));
            }
        }
    }

    /// <summary>Turns a thing's <c>at</c>, the spot in the grid that it stands on, into its place in the world.</summary>
    private Node Placed(Node thing)
    {
        if (thing is not NodeMap map || map.Find("at") is not { } at)
            return thing;
        var lift = map.Find("is") is { } template ? content.Templates[template].Position : Vector2.Zero;
        return NodeMap.Of(map.Place, ("at", Pair(at.Place, origin + at.Vector + lift))).Over(map);
    }
}
