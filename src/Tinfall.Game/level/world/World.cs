namespace Tinfall.Game;

/// <summary>One of the world's nine regions, with the name and the colour that the player knows it by.</summary>
public sealed record WorldArea(string Name, TextKey Title, Rgba Color);

/// <summary>A room of the world.</summary>
/// <param name="Name">Its scene.</param>
/// <param name="Area">One of the nine.</param>
/// <param name="VisitFlag">The saved key that says it has been seen.</param>
/// <param name="Map">Where it lies on the map, in map squares, y up.</param>
/// <param name="Planned">Whether it is only laid out so far: it has its place and doors, but no scene yet.</param>
public sealed record WorldRoom(string Name, WorldArea Area, string VisitFlag, Rect Map, bool Planned = false)
{
    /// <summary>Where the map shows its door to another room: the middle of the edge that they share.</summary>
    public Vector2 DoorTo(WorldRoom other) => Vector2.Clamp(Map.Within(other.Map).Center, Map.Min, Map.Max);
}

/// <summary>One side of a door: a room, and the digit that marks the opening in its grid.</summary>
public sealed record DoorEnd(string Room, char Mark, Place Place)
{
    /// <summary>The exit name that brings the hero in here.</summary>
    public string Name => $"{Room} {Mark}";
}

/// <summary>
/// The rooms and the doors between them, known without reading any room's file. The whole world is laid out in
/// advance: a room that is only planned has its place on the map and its doors, and a door works once both of its
/// rooms are built.
/// </summary>
public sealed class World
{
    private readonly Dictionary<string, WorldArea> areas = [];
    private readonly Dictionary<string, WorldRoom> rooms = [];
    private readonly Dictionary<string, WorldRoom> planned = [];
    private readonly List<(DoorEnd, DoorEnd)> doors = [];
    private readonly List<(DoorEnd, DoorEnd)> plannedDoors = [];

    private World(ContentLibrary content)
    {
        var file = content.ReadFile("world.yaml").Only("areas", "rooms", "doors");
        foreach (var (name, area) in file["areas"].Map.Entries)
        {
            var title = content.Texts[area.Map.Only("title", "color")["title"]];
            areas[name.Value] = new WorldArea(name.Value, title, area.Map["color"].Color);
        }
        foreach (var (area, listed) in file["rooms"].Map.Entries)
        {
            foreach (var (name, room) in listed.Map.Entries)
            {
                var isPlanned = room.Map.Find("planned")?.Bool ?? false;
                Add(
                    isPlanned ? name.Value : SceneSource.Read(name, content).Name,
                    area.Among("area", areas),
                    room.Map.Only("visit", "map", "planned"),
                    isPlanned
                );
            }
        }
        foreach (var door in file["doors"].Items)
        {
            if (door.Items is not [var one, var other])
                throw door.Place.Error("expected a door's two ends");
            var ends = (ReadEnd(one), ReadEnd(other));
            (IsBuilt(ends.Item1) && IsBuilt(ends.Item2) ? doors : plannedDoors).Add(ends);
        }
    }

    public IReadOnlyCollection<WorldArea> Areas => areas.Values;

    /// <summary>The rooms that are built, each a scene.</summary>
    public IReadOnlyCollection<WorldRoom> Rooms => rooms.Values;

    /// <summary>The rooms that are laid out but not built yet.</summary>
    public IReadOnlyCollection<WorldRoom> Planned => planned.Values;

    /// <summary>The doors between built rooms.</summary>
    public IReadOnlyList<(DoorEnd One, DoorEnd Other)> Doors => doors;

    /// <summary>The doors that wait for one of their rooms, or both, to be built.</summary>
    public IReadOnlyList<(DoorEnd One, DoorEnd Other)> PlannedDoors => plannedDoors;

    public static World Of(ContentLibrary content) => content.Derived(static content => new World(content));

    /// <summary>Null for a scene that is not on the map.</summary>
    public WorldRoom? Find(string scene) => rooms.GetValueOrDefault(scene);

    /// <summary>A room, built or planned.</summary>
    public WorldRoom? FindLaidOut(string room) =>
        rooms.GetValueOrDefault(room) ?? planned.GetValueOrDefault(room);

    public IEnumerable<(DoorEnd Here, DoorEnd There)> DoorsOf(string room) =>
        doors.Concat(doors.Select(door => (door.Item2, door.Item1))).Where(door => door.Item1.Room == room);

    public IEnumerable<WorldRoom> NeighboursOf(WorldRoom room) =>
        DoorsOf(room.Name).Select(door => rooms[door.There.Room]);

    private bool IsBuilt(DoorEnd end) => rooms.ContainsKey(end.Room);

    private void Add(string name, WorldArea area, NodeMap room, bool isPlanned)
    {
        var flag = room["visit"];
        flag.Among("visit flag", RoomFlags.Writers);
        if (
            rooms
                .Values.Concat(planned.Values)
                .FirstOrDefault(other => other.VisitFlag == flag.Text || other.Name == name) is
            { } twin
        )
            throw flag.Place.Error($"{twin.Name} is already listed, with '{twin.VisitFlag}'");
        if (room["map"].Items is not [var x, var y, var width, var height])
            throw room["map"].Place.Error("expected [x, y, width, height]");
        var corner = new Vector2(x.Float, y.Float);
        (isPlanned ? planned : rooms)[name] = new WorldRoom(
            name,
            area,
            flag.Text,
            new Rect(corner, corner + new Vector2(width.Float, height.Float)),
            isPlanned
        );
    }

    private DoorEnd ReadEnd(Node node)
    {
        if (node.Text.Split(' ') is not [var room, [>= '1' and <= '9' and var mark]])
            throw node.Place.Error("expected a room and a digit, as in 'GameStart 1'");
        new Scalar(node.Place, room).Among("room", rooms.Concat(planned).ToDictionary());
        var taken = doors.Concat(plannedDoors).SelectMany(door => new[] { door.Item1, door.Item2 });
        return taken.Any(end => end.Room == room && end.Mark == mark)
            ? throw node.Place.Error($"'{node.Text}' is already the end of another door")
            : new DoorEnd(room, mark, node.Place);
    }
}
