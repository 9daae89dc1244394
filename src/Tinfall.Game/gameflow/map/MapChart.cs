namespace Tinfall.Game;

/// <summary>Lays the world's rooms out below itself when it is first shown, and keeps some of them in sight.</summary>
public sealed class MapChart : Component
{
    /// <summary>A map square in pixels, before zooming.</summary>
    private static readonly Vector2 Square = new(36, 22);

    /// <summary>How far inside the window's edge the last room in sight is stopped.</summary>
    private const float Margin = 70;

    private readonly List<(Entity Zone, Rect Area)> cells = [];
    private readonly List<(Entity Outline, WorldArea Of, Rect Area)> outlines = [];
    private Rect? present;

    public required Widget Window { get; init; }

    /// <summary>Stands for a room that is known only from its area's map.</summary>
    public required Template Outline { get; init; }
    public required Template Door { get; init; }
    public required Template TeleportMark { get; init; }

    /// <summary>Is laid over the present room.</summary>
    public required Widget Here { get; init; }

    /// <summary>The hero's mark in it, which keeps its size at any zoom.</summary>
    public required Entity Pin { get; init; }

    /// <summary>Puts the middle of an area in the middle of the window.</summary>
    public void BringIntoView(WorldArea area)
    {
        var rooms = outlines.Where(room => room.Of == area).Select(room => room.Area);
        var whole = rooms.Aggregate((a, b) => new Rect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        CenterOn(whole.Center);
    }

    protected override void OnCreated()
    {
        var world = World.Of(Run.Content);
        foreach (
            var (room, template) in Run.Content.Derived(static content => new CellTemplates(content)).All
        )
            AddCell(room, template, world);
        Here.Entity.Active = present is not null;
        (Here.Entity.LocalPosition, Here.Size) = (present?.Center ?? default, present?.Size ?? default);
    }

    protected override void OnSwitchedOn()
    {
        foreach (var (outline, area, _) in outlines)
            outline.Active = MapItem.IsTaken(area, Store);
        CenterOn(present?.Center ?? default);
    }

    protected override void OnLateFrame()
    {
        var scale = Entity.LocalScale;
        Pin.LocalScale = Vector2.One / scale;
        var middle = -Entity.LocalPosition / scale;
        var reach = (Window.Area.Size / 2 - new Vector2(Margin)) / scale;
        Vector2? shortest = null;
        foreach (var (zone, area) in cells)
        {
            var way = Vector2.Clamp(middle, area.Min - reach, area.Max + reach) - middle;
            if (zone.Active && !(shortest?.LengthSquared() <= way.LengthSquared()))
                shortest = way;
        }
        Entity.LocalPosition -= (shortest ?? default) * scale;
    }

    private void CenterOn(Vector2 spot) => Entity.LocalPosition = -spot * Entity.LocalScale;

    private void AddOutline(WorldArea of, Rect area)
    {
        var outline = Scene.Spawn(Outline, Entity);
        (outline.LocalPosition, outline.Tint, outline.Get<Image>().Size) = (area.Center, of.Color, area.Size);
        outlines.Add((outline, of, area));
        cells.Add((outline, area));
    }

    private void AddCell(WorldRoom room, Template template, World world)
    {
        var area = new Rect(room.Map.Min * Square, room.Map.Max * Square);
        AddOutline(room.Area, area);
        var cell = Scene.Spawn(template, Entity);
        var zone = cell.Children[0];
        var plate = zone.Get<Image>();
        (cell.LocalPosition, plate.Size, plate.Color) = (area.Center, area.Size, room.Area.Color);
        foreach (var neighbour in world.NeighboursOf(room))
        {
            var (door, spot) = (Scene.Spawn(Door, zone), room.DoorTo(neighbour));
            door.LocalPosition = spot * Square - area.Center;
            var inSide = spot.X == room.Map.Min.X || spot.X == room.Map.Max.X;
            var mark = door.Get<Image>();
            mark.Size = inSide ? mark.Size : new Vector2(mark.Size.Y, mark.Size.X);
        }
        if (Destination.Find(room.Name) is not null)
            Scene.Spawn(TeleportMark, zone);
        cells.Add((zone, area));
        if (room.Name == Scene.Name)
            present = area;
    }

    /// <summary>For each room, the template <c>map-cell</c> with the <see cref="MapCell"/> that reads its flag.</summary>
    private sealed class CellTemplates(ContentLibrary content)
    {
        public List<(WorldRoom, Template)> All { get; } =
        [.. World.Of(content).Rooms.Select(room => (room, For(room, content)))];

        private static Template For(WorldRoom room, ContentLibrary content)
        {
            var place = new Place(nameof(MapChart), 1);
            var definition = NodeMap.Of(
                place,
                ("is", new Scalar(place, "map-cell")),
                ("name", new Scalar(place, $"{room.Name}-cell")),
                (RoomFlags.Cells[room.VisitFlag], NodeMap.Of(place, ("zone", new Scalar(place, "zone"))))
            );
            return new Template(room.Name, definition, content);
        }
    }
}
