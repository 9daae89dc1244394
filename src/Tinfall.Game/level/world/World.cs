namespace Tinfall.Game;

/// <summary>One of the world's nine regions, with the name and the colour that the player knows it by.</summary>
public sealed record WorldArea(string Name, TextKey Title, Rgba Color);

/// <summary>A room of the world.</summary>
/// <param name="Name">Its scene.</param>
/// <param name="Area">One of the nine.</param>
/// <param name="VisitFlag">The saved key that says it has been seen.</param>
/// <param name="Map">Where it lies on the map, in map squares, y up.</param>
public sealed record WorldRoom(string Name, WorldArea Area, string VisitFlag, Rect Map)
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

/// <summary>The rooms and the doors between them, known without reading any room's file.</summary>
public sealed class World
{
    private readonly Dictionary<string, WorldArea> areas = [];
    private readonly Dictionary<string, WorldRoom> rooms = [];
    private readonly List<(DoorEnd, DoorEnd)> doors = [];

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
                Add(
                    SceneSource.Read(name, content).Name,
                    area.Among("area", areas),
                    room.Map.Only("visit", "map")
                );
        }
        foreach (var door in file["doors"].Items)
        {
            if (door.Items is not [var one, var other])
                throw door.Place.Error("expected a door's two ends");
            doors.Add((ReadEnd(one), ReadEnd(other)));
        }
    }

    public IReadOnlyCollection<WorldArea> Areas => areas.Values;
    public IReadOnlyCollection<WorldRoom> Rooms => rooms.Values;
    public IReadOnlyList<(DoorEnd One, DoorEnd Other)> Doors => doors;

    public static World Of(ContentLibrary content) => content.Derived(static content => new World(content));

    /// <summary>Null for a scene that is not on the map.</summary>
    public WorldRoom? Find(string scene) => rooms.GetValueOrDefault(scene);

    public IEnumerable<(DoorEnd Here, DoorEnd There)> DoorsOf(string room) =>
        doors.Concat(doors.Select(door => (door.Item2, door.Item1))).Where(door => door.Item1.Room == room);

    public IEnumerable<WorldRoom> NeighboursOf(WorldRoom room) =>
        DoorsOf(room.Name).Select(door => rooms[door.There.Room]);

    private void Add(string name, WorldArea area, NodeMap room)
    {
        var flag = room["visit"];
        flag.Among("visit flag", RoomFlags.Writers);
        if (
            rooms.Values.FirstOrDefault(other => other.VisitFlag == flag.Text || other.Name == name) is
            { } twin
        )
            throw flag.Place.Error($"{twin.Name} is already listed, with '{twin.VisitFlag}'");
        if (room["map"].Items is not [var x, var y, var width, var height])
            throw room["map"].Place.Error("expected [x, y, width, height]");
        var corner = new Vector2(x.Float, y.Float);
        rooms[name] = new WorldRoom(
            name,
            area,
            flag.Text,
            new Rect(corner, corner + new Vector2(width.Float, height.Float))
        );
    }

    private DoorEnd ReadEnd(Node node)
    {
        if (node.Text.Split(' ') is not [var room, [>= '1' and <= '9' and var mark]])
            throw node.Place.Error("expected a room and a digit, as in 'GameStart 1'");
        new Scalar(node.Place, room).Among("room", rooms);
        return DoorsOf(room).Any(door => door.Here.Mark == mark)
            ? throw node.Place.Error($"'{node.Text}' is already the end of another door")
            : new DoorEnd(room, mark, node.Place);
    }
}
