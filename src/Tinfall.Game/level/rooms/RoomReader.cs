/*
 * Lays three layers over one another: the file's own things on top, then what Setting, Doors and
 * Marked generate from the grid and the world, then the children of the common room template.
 * Expand is the way in, and makes a new reader for each file. Positions in the grid are in cells
 * from its lower left corner, and become world positions by adding the origin. The result is still
 * a NodeMap; no entity is created here.
 */
using System.Globalization;

namespace Tinfall.Game;

/// <summary>Turns a room file into entities: its area's terrain, what every room has, and what this one places.</summary>
public sealed class RoomReader
{
    /// <summary>Cells that the terrain templates give a meaning: air, ground, wall, platform, zones, back wall, spikes.</summary>
    private const string TerrainCells = ". #W?=~%:*,^";
    private const char HeroCell = '@';

    private readonly NodeMap file;
    private readonly ContentLibrary content;
    private readonly Grid grid;
    /// <summary>
    /// The world place of the grid's lower left corner, (0, 0) when the file gives none. A cell is
    /// one unit wide, so cell (3, 2) begins at origin + (3, 2).
    /// </summary>
    private readonly Vector2 origin;
    private readonly string name;
    private readonly World world;

    private RoomReader(NodeMap file, ContentLibrary content)
    {
        this.file = file.Only("area", "origin", "grid", "legend", "things");
        this.content = content;
        (name, world) = (Path.GetFileNameWithoutExtension(file.Place.File), World.Of(content));
        grid = Grid.Read(file["grid"], content);
        origin = file.Find("origin")?.Vector ?? Vector2.Zero;
    }

    public static NodeMap Expand(NodeMap file, ContentLibrary content) =>
        new RoomReader(file, content).Expand();

    private static NodeList Pair(Place place, Vector2 value) =>
        new(place, [Number(place, value.X), Number(place, value.Y)]);

    /// <summary>
    /// The invariant culture keeps the decimal point: under one that writes a comma, 0.5 would
    /// become 0,5 in the node's text.
    /// </summary>
    private static Scalar Number(Place place, float value) =>
        new(place, value.ToString(CultureInfo.InvariantCulture));

    private static (string, Node) Is(string template, Place place) => ("is", new Scalar(place, template));

    private NodeMap Expand()
    {
        var common = content.Templates.Definition(new Scalar(file.Place, "room")).Map["children"].Map;
        var things = file.Find("things")?.Map.Entries ?? [];
        // A player entry without an "is" only adjusts the hero that the grid places, so it cannot
        // make up for a missing cell; one with an "is" describes a hero by itself.
        if (
            !HasHeroCell()
            && !things.Any(thing =>
                thing.Key.Value == Tags.Player && thing.Value is NodeMap hero && hero.Find("is") is not null
            )
        )
            throw file["grid"].Place.Error($"the grid has no '{HeroCell}', the cell where the hero stands");
        var given = NodeMap.Of(file.Place, [.. Setting(), .. Doors(), .. Marked()]).Over(common);
        // The generated entry of the same name is passed along so that a thing which gives only an
        // "at" still finds its template, and with it the lift.
        var listed = things.Select(thing => (thing.Key, Placed(thing.Value, given.Find(thing.Key.Value))));
        return new NodeMap(file.Place, [.. listed]).Over(given);
    }

    private bool HasHeroCell() =>
        Enumerable
            .Range(0, grid.Height)
            .Any(y => Enumerable.Range(0, grid.Width).Any(x => grid[x, y] == HeroCell));

    private IEnumerable<(string, Node)> Setting()
    {
        var (area, place) = (file["area"], file["grid"].Place);
        yield return (
            "terrain",
            NodeMap.Of(
                place,
                Is($"{area.Text}-area", area.Place),
                ("at", Pair(place, origin)),
                (nameof(GridMap), NodeMap.Of(place, ("grid", file["grid"]))),
                (nameof(Room), NodeMap.Of(place, ("area", area)))
            )
        );
        var whole = new Rect(Vector2.Zero, new Vector2(grid.Width, grid.Height));
        yield return ("Boundary", Over(whole, place));
        if (world.Find(name) is { } room)
            yield return ("visit", Over(whole, place, Visit(room, place)));
    }

    /// <summary>What records that the hero has been here: for the map's cell, its percentage and the teleports.</summary>
    private IEnumerable<(string, Node)> Visit(WorldRoom room, Place place)
    {
        yield return Is("room-visit", place);
        yield return (RoomFlags.Writers[room.VisitFlag], NodeMap.Of(place));
        yield return (nameof(RoomEnter), NodeMap.Of(place, ("roomID", new Scalar(place, name))));
        if (Destination.Find(name) is { Flag: not null } destination)
            yield return (destination.Unlocker, NodeMap.Of(place));
    }

    private IEnumerable<(string, Node)> Doors()
    {
        foreach (var (here, there) in world.DoorsOf(name))
        {
            var (doorway, place) = (Doorway.Find(grid, here), here.Place);
            // The exit bears the name of the opening on the far side, while the entrance below
            // bears this side's. An exit in the room there that leads here therefore carries the
            // name that this entrance has.
            var exit = NodeMap.Of(
                place,
                ("sceneToLoad", new Scalar(place, there.Room)),
                ("exitName", new Scalar(place, there.Name))
            );
            yield return (
                $"exit-{here.Mark}",
                Over(doorway.Exit, place, Is("exit", place), ("swichLevel_2", exit))
            );
            yield return ($"door-light-{here.Mark}", Light(doorway, place));
            yield return (
                $"entrance-{here.Mark}",
                NodeMap.Of(
                    place,
                    ("at", Pair(place, origin + doorway.Arrival + content.Templates["hero"].Position)),
                    ("mirrored", new Scalar(place, doorway.Outward.X > 0 ? "true" : "false")),
                    ("enteranceLevel", NodeMap.Of(place, ("lastExitName", new Scalar(place, here.Name))))
                )
            );
        }
    }

    /// <summary>The template shows a way out to the right, one cell wide; this turns it and fits it to an opening.</summary>
    private NodeMap Light(Doorway doorway, Place place)
    {
        var (cells, outward) = (doorway.Cells, doorway.Outward);
        // The span is set before the turn, so the opening's longer side is its height. An opening
        // 3 wide and 1 high in the ceiling has outward (0, 1): the span is (1, 3), the angle 90
        // degrees, and the light stands on the room's top edge.
        var span = new Vector2(1, Math.Max(cells.Size.X, cells.Size.Y));
        return NodeMap.Of(
            place,
            Is("door-light", place),
            ("at", Pair(place, origin + cells.Center + outward / 2)),
            ("angle", Number(place, float.RadiansToDegrees(MathF.Atan2(outward.Y, outward.X)))),
            ("children", NodeMap.Of(place, ("light", NodeMap.Of(place, ("scale", Pair(place, span))))))
        );
    }

    /// <summary>An entity whose box covers an area of the grid.</summary>
    private NodeMap Over(Rect area, Place place, params IEnumerable<(string, Node)> more) =>
        NodeMap.Of(
            place,
            [
                ("at", Pair(place, origin + area.Center)),
                (nameof(BoxCollider), NodeMap.Of(place, ("size", Pair(place, area.Size)))),
                .. more,
            ]
        );

    /// <summary>The things that the grid places by a character of the room's own legend or the common one.</summary>
    private IEnumerable<(string, Node)> Marked()
    {
        var (own, common) = (file.Find("legend")?.Map, content.ReadFile("legend.yaml"));
        var doorMarks = world.DoorsOf(name).Select(door => door.Here.Mark).ToList();
        for (var row = 0; row < grid.Height; row++)
        {
            for (var x = 0; x < grid.Width; x++)
            {
                // Rows are counted from the top of the file but y from the bottom: with 10 rows,
                // row 2 is y 7.
                var (y, place) = (grid.Height - 1 - row, Grid.PlaceOfRow(file["grid"], row));
                var mark = grid[x, y];
                if (TerrainCells.Contains(mark) || doorMarks.Contains(mark))
                    continue;
                var meaning =
                    own?.Find($"{mark}")
                    ?? common.Find($"{mark}")
                    ?? throw place.Error(
                        char.IsDigit(mark)
                            ? $"'{name} {mark}' is no door in world.yaml"
                            : $"'{mark}' is in no legend"
                    );
                var thing = meaning as NodeMap ?? NodeMap.Of(meaning.Place, ("is", meaning));
                // Template and cell make up the name, by which the file's things can override a
                // single entity: a "saw" at x 4, y 7 is saw-4-7. Moving its mark changes the name,
                // and such an entry no longer meets it.
                var entity = mark == HeroCell ? Tags.Player : $"{thing.Find("is")?.Text ?? "thing"}-{x}-{y}";
                // The middle of the cell's floor, (4.5, 7) for x 4 and y 7, shifted by the
                // legend's own "at" if it has one.
                var spot = new Vector2(x + 0.5f, y) + (thing.Find("at")?.Vector ?? Vector2.Zero);
                yield return (entity, Placed(NodeMap.Of(place, ("at", Pair(place, spot))).Over(thing)));
            }
        }
    }

    /// <summary>Turns a thing's <c>at</c>, the spot in the grid that it stands on, into its place in the world.</summary>
    private Node Placed(Node thing, Node? overridden = null)
    {
        // A thing without an "at" keeps that of the entry it overrides, which already has the
        // origin added.
        if (thing is not NodeMap map || map.Find("at") is not { } at)
            return thing;
        var template = map.Find("is") ?? overridden?.Map.Find("is");
        // The template's own position is the offset from the spot to the entity: origin (100, 0),
        // spot (4.5, 7) and a template at (0, 0.5) give (104.5, 7.5).
        var lift = template is not null ? content.Templates[template].Position : Vector2.Zero;
        return NodeMap.Of(map.Place, ("at", Pair(at.Place, origin + at.Vector + lift))).Over(map);
    }
}
