namespace Tinfall.Dev;

/// <summary>
/// Walks the world from New Game with what the hero gains on the way. Each built room is split into regions, the
/// open cells that join without crossing a lock; a planned room is one open region. A state is a room, the way the
/// hero came in, and what it holds. Within a visit the hero reaches every region that its locks let it, and a shot
/// switch stays on until the room is left; going through a door or standing on a teleport pad leads to another
/// state. Flood fill knows nothing of jump heights: that is for the pilot that plays the rooms.
/// </summary>
/// <remarks>
/// Gains are never lost and holding more never shuts a way, so a hero loses nothing by taking, on each visit, all
/// that the visit reaches: the walk keeps only such settled states, which reach all that any order of taking could,
/// and of those it drops each whose way in it has come to before holding as much or more.
/// A trap is a state from which the end can no longer be reached. The fewer gains, the likelier a trap, and the gains
/// that every way into a room's door passes are found by walking once without each gain; the walk then asks of each
/// door whether a hero who holds only those can still reach the end. Where two ways in need different gains, it may
/// so find a trap that no hero walks into, but it never misses one.
/// </remarks>
public sealed class WorldWalk
{
    /// <summary>Beyond this many states a walk gives up, and says so.</summary>
    private const int MostStates = 1_000_000;

    private readonly WorldPlan plan;
    private readonly List<Room> rooms = [];
    private readonly Dictionary<string, Room> byName = [];
    private readonly Dictionary<string, int> bits = [];
    private readonly List<string> gains = [];

    /// <summary>The settled states reached from New Game, in the order that the walk came to them.</summary>
    private List<State> order = [];
    private readonly Dictionary<State, bool[]> closures = [];

    /// <summary>Whether a settled state can still reach the end, for those already asked about.</summary>
    private readonly Dictionary<State, bool> hopeful = [];

    /// <summary>
    /// The teleports' first room, which is always open. A pad leads to each other once its room has been visited;
    /// the walk keeps no count of visits, and so takes the hero from a pad to this one alone.
    /// </summary>
    private readonly Room? homePad;
    private bool gaveUp;

    public WorldWalk(WorldPlan plan)
    {
        this.plan = plan;
        foreach (var survey in plan.Built)
            Add(new Room(survey.Room, survey));
        foreach (var name in plan.Planned.Where(name => !byName.ContainsKey(name)))
            Add(new Room(name, null));
        foreach (var room in rooms)
            room.Split(this);
        foreach (var (one, other) in plan.Doors)
        {
            if (byName.TryGetValue(one.Room, out var a) && byName.TryGetValue(other.Room, out var b))
            {
                a.Doors.Add(new Door(one, other, b));
                b.Doors.Add(new Door(other, one, a));
            }
        }
        foreach (var room in rooms)
            room.Open(this);
        OfferUnbuilt();
        foreach (var name in plan.Destinations.Where(byName.ContainsKey))
            byName[name].IsDestination = true;
        homePad = plan.Destinations is [var home, ..] ? byName.GetValueOrDefault(home) : null;
        foreach (var room in rooms)
        {
            foreach (var door in room.Doors)
                door.Arrival = door.To.Entrances.FindIndex(entrance => entrance.By == door.There);
        }
    }

    /// <summary>
    /// What is needed but no built room gives is taken to lie in the rooms that are only planned, each of which
    /// offers it, so that the walk judges the built rooms and not the gaps between them.
    /// </summary>
    private void OfferUnbuilt()
    {
        var given = rooms.SelectMany(room => room.Things).Aggregate(0UL, (mask, thing) => mask | thing.Gives);
        var needed = bits.Count >= 64 ? ulong.MaxValue : (1UL << bits.Count) - 1;
        var missing = Enumerable
            .Range(0, gains.Count)
            .Where(bit => (given >> bit & 1) == 0)
            .Select(bit => gains[bit])
            .ToList();
        if (missing.Count == 0)
            return;
        foreach (var room in rooms.Where(room => room.Survey is null))
        {
            var offer = new RoomSurvey.Thing("what is yet to be built", new(0, 0), missing, null, false);
            room.Things.Add(new Thing(offer, 0, Mask(missing) & needed, Need.None));
        }
    }

    public IEnumerable<string> Findings()
    {
        if (!byName.TryGetValue(plan.Start, out var start))
            return [$"{plan.Start}: the world has no such room to start in"];
        if (bits.Count > 64)
            return [$"the world has {bits.Count} gains that open ways, more than the walk can hold"];
        order = Walk(Start(start), banned: 0);
        List<string> findings = [.. Reach(), .. Traps(start)];
        if (gaveUp)
            findings.Insert(
                0,
                $"the walk gave up after {MostStates} states: too many gains can be taken in any order"
            );
        return findings;
    }

    private void Add(Room room)
    {
        rooms.Add(room);
        byName[room.Name] = room;
    }

    /// <summary>The bits of these gains; a gain that no lock or thing needs has none.</summary>
    private ulong Mask(IEnumerable<string> named, bool adding = false)
    {
        var mask = 0UL;
        foreach (var gain in named)
        {
            if (!bits.TryGetValue(gain, out var bit))
            {
                if (!adding)
                    continue;
                bits[gain] = bit = bits.Count;
                gains.Add(gain);
            }
            if (bit < 64)
                mask |= 1UL << bit;
        }
        return mask;
    }

    private Need NeedOf(IReadOnlyList<string>? named) =>
        named is null ? Need.None : new Need(Mask(named, adding: true), Free: false);

    private static State Start(Room start) => new(start, start.Entrances.Count - 1, 0);

    /// <summary>
    /// The settled states that can be reached from this one when the banned gains are never given, but for those
    /// whose way in was already come to holding as much or more: such a state reaches nothing more.
    /// </summary>
    private List<State> Walk(State first, ulong banned)
    {
        var held = new Dictionary<(Room, int), List<ulong>>();
        var found = new List<State>();
        Add(Settle(first, banned));
        for (var next = 0; next < found.Count && !gaveUp; next++)
        {
            foreach (var after in Onward(found[next], banned))
                Add(after);
        }
        return found;

        void Add(State state)
        {
            var way = (state.Room, state.Entrance);
            if (!held.TryGetValue(way, out var known))
                held[way] = known = [];
            if (known.Any(holds => (state.Holds & ~holds) == 0))
                return;
            known.Add(state.Holds);
            found.Add(state);
            gaveUp |= found.Count >= MostStates;
        }
    }

    /// <summary>The state once the visit has taken all it reaches.</summary>
    private State Settle(State state, ulong banned)
    {
        while (true)
        {
            var reached = Closure(state);
            var taken = state
                .Room.Things.Where(thing =>
                    thing.Region >= 0 && reached[thing.Region] && thing.Need.IsMet(state.Holds)
                )
                .Aggregate(0UL, (mask, thing) => mask | thing.Gives & ~banned);
            if ((taken & ~state.Holds) == 0)
                return state;
            state = state with { Holds = state.Holds | taken };
        }
    }

    /// <summary>The settled states that a settled state leads to by a door or a teleport pad.</summary>
    private IEnumerable<State> Onward(State state, ulong banned)
    {
        var (room, reached) = (state.Room, Closure(state));
        foreach (
            var door in room.Doors.Where(door =>
                door.Arrival >= 0 && door.Regions.Any(region => reached[region])
            )
        )
            yield return Settle(new State(door.To, door.Arrival, state.Holds), banned);
        if (
            room.IsDestination
            && room.Pads.Any(region => region >= 0 && reached[region])
            && homePad is { } home
        )
            yield return Settle(new State(home, home.Entrances.Count - 2, state.Holds), banned);
    }

    /// <summary>The regions that a visit reaches: through every lock that is open to what the hero holds.</summary>
    private bool[] Closure(State state)
    {
        if (closures.TryGetValue(state, out var known))
            return known;
        var room = state.Room;
        var reached = new bool[room.Regions];
        foreach (var region in room.Entrances[state.Entrance].Regions)
            reached[region] = true;
        for (var grew = true; grew; )
        {
            grew = false;
            foreach (var bar in room.Locks)
            {
                if (bar.Regions.All(region => reached[region]) || !bar.Regions.Any(region => reached[region]))
                    continue;
                if (!bar.Need.IsMet(state.Holds))
                    continue;
                if (bar.Switches.Length > 0 && !bar.Switches.Any(region => region >= 0 && reached[region]))
                    continue;
                foreach (var region in bar.Regions)
                    reached[region] = true;
                grew = true;
            }
        }
        return closures[state] = reached;
    }

    private IEnumerable<string> Reach()
    {
        var seen = rooms.ToDictionary(room => room, room => new bool[room.Regions]);
        var taken = new HashSet<Thing>();
        var opened = new HashSet<Bar>();
        foreach (var state in order)
        {
            var reached = Closure(state);
            var mark = seen[state.Room];
            for (var region = 0; region < reached.Length; region++)
                mark[region] |= reached[region];
            foreach (
                var thing in state.Room.Things.Where(thing =>
                    thing.Region >= 0 && reached[thing.Region] && thing.Need.IsMet(state.Holds)
                )
            )
                taken.Add(thing);
            foreach (var bar in state.Room.Locks.Where(bar => bar.Regions.All(region => reached[region])))
                opened.Add(bar);
        }
        if (!byName.TryGetValue(plan.End, out var end) || !seen[end].Any(region => region))
            yield return $"{plan.End}: the end cannot be reached from {plan.Start}";

        foreach (var room in rooms.Where(room => room.Survey is not null))
        {
            var (name, mark) = (room.Name, seen[room]);
            if (!mark.Any(region => region))
            {
                yield return room.Doors.Count == 0
                    ? $"{name}: no door leads here"
                    : $"{name}: cannot be reached from {plan.Start}";
                continue;
            }
            foreach (
                var door in room.Doors.Where(door =>
                    door.IsMarked && !door.Regions.Any(region => mark[region])
                )
            )
                yield return $"{name}: door {door.Here.Mark} to {door.There.Room} cannot be reached from any door";
            foreach (var bar in room.Locks.Where(bar => !opened.Contains(bar)))
            {
                var subject = $"{name}: the {bar.Source.Label} at {bar.Source.Place}";
                if (!bar.Regions.Any(region => mark[region]))
                    yield return $"{subject} cannot be reached from any door";
                else if (bar.Regions.Length > 1)
                    yield return $"{subject} never opens: {Why(bar)}";
            }
            foreach (var thing in room.Things.Where(thing => !taken.Contains(thing)))
            {
                var subject = $"{name}: the {thing.Source.Label} at {thing.Source.Place}";
                if (thing.Region < 0)
                    yield return $"{subject} is shut in the ground";
                else if (!mark[thing.Region])
                    yield return $"{subject} cannot be reached from any door";
                else
                    yield return $"{subject} can never be taken: it needs {Either(thing.Source.Needs ?? [])}";
            }
        }
    }

    private string Why(Bar bar)
    {
        if (bar.Source.Opens.Count == 0)
            return "nothing opens it";
        if (bar.Source.Switches.Count == 0)
            return $"it needs {Either(bar.Source.Opens)}";
        return bar.Switches.All(region => region < 0)
            ? "its switch is shut in the ground"
            : $"its switch cannot be struck from where it is reached, with {Either(bar.Source.Opens)}";
    }

    private static string Either(IEnumerable<string> named) =>
        named.Select(Gains.Describe).ToList() is { Count: > 0 } words
            ? string.Join(" or ", words)
            : "something that nothing gives";

    /// <summary>The ways into built rooms, reached from New Game, from which no way leads to the end.</summary>
    private IEnumerable<string> Traps(Room start)
    {
        if (gaveUp || !order.Any(state => state.Room.Name == plan.End))
            return [];
        var entered = order.Select(state => (state.Room, state.Entrance)).Distinct().ToList();
        var least = entered.ToDictionary(way => way, _ => 0UL);
        var given = rooms.SelectMany(room => room.Things).Aggregate(0UL, (mask, thing) => mask | thing.Gives);
        foreach (
            var bit in Enumerable.Range(0, Math.Min(gains.Count, 64)).Where(bit => (given >> bit & 1) != 0)
        )
        {
            var without = Walk(Start(start), banned: 1UL << bit)
                .Select(state => (state.Room, state.Entrance))
                .ToHashSet();
            foreach (var way in entered.Where(way => !without.Contains(way)))
                least[way] |= 1UL << bit;
        }
        if (gaveUp)
            return [];
        return entered
            .Where(way => way.Room.Survey is not null)
            .Where(way => !ReachesEnd(new State(way.Room, way.Entrance, least[way])))
            .Select(way =>
            {
                var holding = Enumerable
                    .Range(0, gains.Count)
                    .Where(bit => (least[way] >> bit & 1) != 0)
                    .Select(bit => Gains.Describe(gains[bit]))
                    .ToList();
                var holds = holding.Count == 0 ? "nothing" : string.Join(", ", holding);
                var entrance = way.Room.Entrances[way.Entrance];
                return $"{way.Room.Name}: a hero who comes in {entrance.Label} holding {holds} can no longer reach {plan.End}";
            })
            .ToList();
    }

    /// <summary>
    /// Whether some way leads from this state to the end. The states on a way found are remembered as hopeful, and
    /// all states of a search that finds none as hopeless, for the searches after.
    /// </summary>
    private bool ReachesEnd(State state)
    {
        var first = Settle(state, banned: 0);
        var cameFrom = new Dictionary<State, State?> { [first] = null };
        var queue = new Queue<State>([first]);
        while (queue.TryDequeue(out var here))
        {
            if (hopeful.TryGetValue(here, out var known) && !known)
                continue;
            if (here.Room.Name == plan.End || known)
            {
                for (State? on = here; on is { } step; on = cameFrom[step])
                    hopeful[step] = true;
                return true;
            }
            foreach (var after in Onward(here, banned: 0).Where(after => !cameFrom.ContainsKey(after)))
            {
                cameFrom[after] = here;
                queue.Enqueue(after);
            }
            if (cameFrom.Count >= MostStates)
            {
                gaveUp = true;
                return true;
            }
        }
        foreach (var lost in cameFrom.Keys)
            hopeful[lost] = false;
        return false;
    }

    private readonly record struct Need(ulong Any, bool Free)
    {
        public static readonly Need None = new(0, Free: true);

        public bool IsMet(ulong holds) => Free || (Any & holds) != 0;
    }

    private readonly record struct State(Room Room, int Entrance, ulong Holds);

    private sealed record Bar(RoomSurvey.Lock Source, int[] Regions, Need Need, int[] Switches);

    private sealed record Thing(RoomSurvey.Thing Source, int Region, ulong Gives, Need Need);

    /// <summary>Where a visit begins: by a door, or, as the last, where the hero stands when it came by none.</summary>
    private sealed record Entrance(DoorEnd? By, int[] Regions, string Label);

    private sealed class Door(DoorEnd here, DoorEnd there, Room to)
    {
        public DoorEnd Here => here;
        public DoorEnd There => there;
        public Room To => to;
        public int[] Regions { get; set; } = [];

        /// <summary>Whether the room's grid has its opening: a door to a planned room cannot have one yet.</summary>
        public bool IsMarked { get; set; }
        public int Arrival { get; set; } = -1;
    }

    private sealed class Room(string name, RoomSurvey? survey)
    {
        private int[,] regionOf = new int[0, 0];

        public string Name => name;
        public RoomSurvey? Survey => survey;
        public int Regions { get; private set; } = 1;
        public List<Bar> Locks { get; } = [];
        public List<Thing> Things { get; } = [];
        public List<Door> Doors { get; } = [];
        public List<Entrance> Entrances { get; } = [];

        /// <summary>The regions of its teleport pads.</summary>
        public int[] Pads { get; private set; } = [];

        /// <summary>Whether it is one of the teleports' rooms.</summary>
        public bool IsDestination { get; set; }

        /// <summary>Floods the open cells that no lock stands in, and ties locks and things to the regions.</summary>
        public void Split(WorldWalk walk)
        {
            if (survey is null)
                return;
            var grid = survey.Grid;
            var barred = new HashSet<RoomSurvey.Point>(survey.Locks.SelectMany(bar => bar.Cells));
            regionOf = new int[grid.Width, grid.Height];
            for (var x = 0; x < grid.Width; x++)
            {
                for (var y = 0; y < grid.Height; y++)
                    regionOf[x, y] = survey.IsSolid(new(x, y)) || barred.Contains(new(x, y)) ? -1 : -2;
            }
            Regions = 0;
            for (var x = 0; x < grid.Width; x++)
            {
                for (var y = 0; y < grid.Height; y++)
                {
                    if (regionOf[x, y] == -2)
                        Flood(x, y, Regions++);
                }
            }
            foreach (var bar in survey.Locks)
            {
                var around = bar.Cells.SelectMany(Beside).Select(At).Where(region => region >= 0).Distinct();
                var switches = bar.Switches.Select(Locate).ToArray();
                Locks.Add(new Bar(bar, [.. around], walk.NeedOf(bar.Opens), switches));
            }
            foreach (var thing in survey.Things)
                Things.Add(new Thing(thing, Locate(thing.Place), 0, walk.NeedOf(thing.Needs)));
        }

        /// <summary>Once every need is known: what the things give, and where each door lets the hero in.</summary>
        public void Open(WorldWalk walk)
        {
            for (var i = 0; i < Things.Count; i++)
                Things[i] = Things[i] with { Gives = walk.Mask(Things[i].Source.Gives) };
            var main = new HashSet<int>();
            foreach (var door in Doors)
            {
                door.Regions = survey is null
                    ? [0]
                    : [.. Marked(door.Here.Mark).Select(At).Where(region => region >= 0).Distinct()];
                door.IsMarked = survey is null || door.Regions.Length > 0;
                main.UnionWith(door.Regions);
            }
            if (survey?.Spawn is { } spawn && Locate(spawn) is >= 0 and var standing)
                main.Add(standing);
            int[] anywhere = main.Count > 0 ? [.. main] : [.. Enumerable.Range(0, Regions)];
            foreach (var door in Doors.Where(door => !door.IsMarked))
                door.Regions = anywhere;
            foreach (var door in Doors)
                Entrances.Add(
                    new Entrance(door.Here, door.Regions, $"by door {door.Here.Mark} from {door.There.Room}")
                );
            var start =
                survey?.Spawn is { } hero && Locate(hero) is >= 0 and var at ? new[] { at } : anywhere;
            Pads = survey is null ? [0] : [.. survey.Teleporters.Select(Locate)];
            Entrances.Add(
                new Entrance(
                    null,
                    Pads.Any(pad => pad >= 0) ? [.. Pads.Where(pad => pad >= 0)] : start,
                    "by teleport"
                )
            );
            Entrances.Add(new Entrance(null, start, "where it starts"));
        }

        private IEnumerable<RoomSurvey.Point> Marked(char mark)
        {
            for (var x = 0; x < survey!.Grid.Width; x++)
            {
                for (var y = 0; y < survey.Grid.Height; y++)
                {
                    if (survey.Grid[x, y] == mark)
                        yield return new(x, y);
                }
            }
        }

        private int At(RoomSurvey.Point cell) => survey!.IsInside(cell) ? regionOf[cell.X, cell.Y] : -1;

        /// <summary>The region of a thing's cell, or of an open cell beside it if it stands in a wall or lock.</summary>
        private int Locate(RoomSurvey.Point cell) =>
            new[] { cell, cell.Moved(0, 1), cell.Moved(0, -1), cell.Moved(-1, 0), cell.Moved(1, 0) }
                .Select(At)
                .FirstOrDefault(region => region >= 0, -1);

        private static IEnumerable<RoomSurvey.Point> Beside(RoomSurvey.Point cell) =>
            [cell.Moved(-1, 0), cell.Moved(1, 0), cell.Moved(0, -1), cell.Moved(0, 1)];

        private void Flood(int x, int y, int region)
        {
            var open = new Stack<RoomSurvey.Point>([new(x, y)]);
            regionOf[x, y] = region;
            while (open.TryPop(out var cell))
            {
                foreach (
                    var next in Beside(cell)
                        .Where(next => survey!.IsInside(next) && regionOf[next.X, next.Y] == -2)
                )
                {
                    regionOf[next.X, next.Y] = region;
                    open.Push(next);
                }
            }
        }
    }
}
