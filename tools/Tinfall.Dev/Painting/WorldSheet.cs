/*
 * Renders the world map to an image, for both built and planned rooms. Save is the way in: the
 * private constructor does all the drawing into one Picture, and a PicturePainter then writes that
 * to the path. Room positions are in map squares, and InPixels scales them to 120 by 84 pixels
 * each. What is drawn later lies on top, so the order is rulers, rooms, doors.
 */
namespace Tinfall.Dev;

/// <summary>
/// Draws every room where the map has it, with its name, its visit flag and the digits of its doors. A room that is
/// only planned is drawn fainter, and its doors hollow.
/// </summary>
public sealed class WorldSheet
{
    private const float DoorInset = 9;

    private static readonly Vector2 Square = new(120, 84);
    private static readonly Rgba Background = Rgba.Hex(0x10161f);
    private static readonly Rgba Faint = Rgba.Hex(0x8a98ab);
    private static readonly Rgba Apart = Rgba.Hex(0xff4040);

    private readonly Picture picture = new();
    private readonly Sprite white;

    private WorldSheet(ContentLibrary content)
    {
        white = content.Sprites["basic/white"];
        var world = World.Of(content);
        var all = world.Rooms.Concat(world.Planned).ToList();
        // Aggregate has no seed, so it throws if there is neither a built nor a planned room.
        var whole = all.Select(room => room.Map).Aggregate((all, map) => all.Union(map));
        // The extra half square leaves a margin of 60 by 42 pixels, and the rulers' numbers sit in
        // it.
        var view = InPixels(whole.Grown(0.5f));
        picture.Clear(view.Size);
        picture.LookAt(view);
        DrawRulers(whole, view);
        foreach (var room in all)
            DrawRoom(room);
        // Each connection is drawn twice, once inside either room with that side's own mark. It
        // counts as built only if both rooms are.
        foreach (var (one, other) in world.Doors.Concat(world.PlannedDoors))
        {
            var (a, b) = (world.FindLaidOut(one.Room)!, world.FindLaidOut(other.Room)!);
            var built = !a.Planned && !b.Planned;
            DrawDoor(a, b, one.Mark, built);
            DrawDoor(b, a, other.Mark, built);
        }
    }

    public static void Save(ContentLibrary content, string path)
    {
        using var painter = new PicturePainter(content.Folder);
        painter.Save(new WorldSheet(content).picture, path, background: Background);
    }

    private static Rect InPixels(Rect squares) => new(squares.Min * Square, squares.Max * Square);

    private void DrawRulers(Rect whole, Rect view)
    {
        // Max is exclusive: a map from 0 to 3 gets the labels 0, 1 and 2, each centred on the line
        // where its square begins.
        for (var x = whole.Min.X; x < whole.Max.X; x++)
            Write($"{x}", new Vector2(x * Square.X, view.Min.Y + Square.Y / 4), Faint);
        for (var y = whole.Min.Y; y < whole.Max.Y; y++)
            Write($"{y}", new Vector2(view.Min.X + Square.X / 4, y * Square.Y), Faint);
    }

    // Rooms are not opaque, so that two in one place show.
    private void DrawRoom(WorldRoom room)
    {
        var area = InPixels(room.Map);
        Fill(area.Grown(-2), room.Area.Color.Faded(room.Planned ? 0.14f : 0.35f));
        Write(room.Name, area.Center + new Vector2(0, 16), Rgba.White);
        Write(room.VisitFlag, area.Center - new Vector2(0, 16), room.Area.Color);
    }

    /// <summary>A door between rooms that do not touch is red.</summary>
    private void DrawDoor(WorldRoom room, WorldRoom other, char mark, bool built)
    {
        var inner = InPixels(room.Map).Grown(-DoorInset);
        // Clamping to the shrunken room keeps the door's centre at least 9 pixels inside its own
        // room, so the two doors of a pair do not coincide on a shared wall.
        var spot = Vector2.Clamp(room.DoorTo(other) * Square, inner.Min, inner.Max);
        var color = room.Map.Overlaps(other.Map) ? Rgba.White : Apart;
        var square = Rect.Around(spot, new Vector2(2 * DoorInset));
        Fill(square, color);
        // Covering the middle leaves a 2 pixel rim, and the mark then takes the rim's color to
        // stay readable on the background.
        if (!built)
            Fill(square.Grown(-2), Background);
        Write($"{mark}", spot, built ? Background : color);
    }

    private void Fill(Rect area, Rgba color) =>
        picture.Draw(white, new Rect(Vector2.Zero, Vector2.One), area, Matrix3x2.Identity, color);

    private void Write(string text, Vector2 middle, Rgba color) =>
        picture.Write(new TextLine(text, middle - new Vector2(0, 4), 12, true, TextAlign.Center, color));
}
