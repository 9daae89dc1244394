namespace Tinfall.Tests;

/// <summary>
/// A spot to stand on: the cell that the hero's feet are in, on the floor of that cell; or, for a hero that holds
/// a wall on the side <paramref name="Wall"/>, the cell beside it.
/// </summary>
public readonly record struct Stand(int X, int Y, int Wall = 0)
{
    /// <summary>Where the feet are: in the middle of the cell, or against the wall that is held, as the body hangs there.</summary>
    public Vector2 Feet =>
        new(
            Wall switch
            {
                < 0 => X + Hero.HalfWidth + Hero.Skin,
                > 0 => X + 1 - Hero.HalfWidth - Hero.Skin,
                _ => X + 0.5f,
            },
            Y
        );

    public static Stand Under(Vector2 feet, int wall = 0) =>
        new((int)MathF.Floor(feet.X), (int)MathF.Round(feet.Y), wall);

    public override string ToString() => Wall == 0 ? $"({X}, {Y})" : $"({X}, {Y}) on a wall";
}

/// <summary>
/// One step of a route: a walk to the next cell, crouched where the roof is low, a maneuver that lands on
/// another spot, a ride on a lift, ferry or tram, or a wade through sand to where it is left.
/// </summary>
public sealed record Step(
    Stand To,
    float Seconds,
    Maneuver? Move = null,
    Landing? Landing = null,
    bool Low = false,
    Lift? Ride = null,
    Boarding? Carry = null,
    bool Wade = false
);

/// <summary>A ride on a carrier: boarded beside it at one stop, and left beside it at another.</summary>
public sealed record Boarding(Carrier Carrier, int From, int To);

/// <summary>
/// Plans routes over a room's grid: from each spot the hero can walk a cell either way, or try every maneuver in
/// the book, flown through the terrain as the game would fly it. Maneuvers are tried only when a spot is first
/// reached, so that a route over a large room costs what its search visits.
/// </summary>
public sealed class Planner(Terrain terrain)
{
    private const float LeapCost = 0.25f;
    private readonly Dictionary<Stand, Step[]> steps = [];

    public Terrain Terrain => terrain;

    /// <summary>Whether the roof is so low there that the hero must crouch.</summary>
    public bool IsLow(Stand stand) => !terrain.Fits(stand.Feet);

    public bool IsStand(Stand stand) =>
        (terrain.Fits(stand.Feet) || (stand.Wall == 0 && terrain.FitsLow(stand.Feet)))
        && (stand.Wall != 0 || terrain.Solid(stand.X, stand.Y - 1) || terrain.OneWay(stand.X, stand.Y - 1))
        && !Terrain.Hits(stand.Feet, Hero.Height, terrain.Harmful)
        && !terrain.InSand(stand.Feet);

    /// <summary>
    /// The cheapest route to a spot that the goal accepts, or to a step whose feet pass where <paramref name="touch"/>
    /// says, as for a thing in the air; null if there is none.
    /// </summary>
    public List<Step>? Route(Stand start, Func<Stand, bool> goal, Func<Vector2, bool>? touch = null)
    {
        var (cost, came) = (
            new Dictionary<Stand, float> { [start] = 0 },
            new Dictionary<Stand, (Stand, Step)>()
        );
        var open = new PriorityQueue<Stand, float>();
        open.Enqueue(start, 0);
        while (open.TryDequeue(out var here, out var spent))
        {
            if (spent > cost[here])
                continue;
            if (goal(here))
                return Back(here, start, came);
            foreach (var step in From(here))
            {
                // The step may touch the thing on its way back to a spot that the route has already passed.
                if (touch is not null && (step.Landing?.Path ?? [step.To.Feet]).Any(touch))
                    return [.. Back(here, start, came), step];
                // Out through a door in the floor or the roof is a way to leave, and no way on within the room.
                if (step.To.Y < 0 || step.To.Y >= terrain.Height)
                    continue;
                var total = spent + step.Seconds + (step.Move is null ? 0 : LeapCost);
                if (total < cost.GetValueOrDefault(step.To, float.MaxValue))
                {
                    (cost[step.To], came[step.To]) = (total, (here, step));
                    open.Enqueue(step.To, total);
                }
            }
        }
        return null;
    }

    /// <summary>Every spot that can be reached from this one.</summary>
    public HashSet<Stand> Reach(Stand start)
    {
        var seen = new HashSet<Stand> { start };
        var todo = new Stack<Stand>([start]);
        while (todo.TryPop(out var here))
        {
            foreach (var step in From(here))
            {
                if (seen.Add(step.To))
                    todo.Push(step.To);
            }
        }
        return seen;
    }

    public IReadOnlyList<Step> From(Stand stand)
    {
        if (steps.TryGetValue(stand, out var known))
            return known;
        var found = new List<Step>();
        foreach (var lift in terrain.Lifts.Where(lift => lift.Carries(stand)))
            found.Add(new Step(stand with { Y = lift.Top + 1 }, lift.Seconds, Ride: lift));
        found.AddRange(Rides(stand));
        found.AddRange(Wades(stand));
        foreach (var side in stand.Wall == 0 ? new[] { -1, 1 } : [])
        {
            var next = stand with { X = stand.X + side };
            var low = IsLow(stand) || IsLow(next);
            // The top of a lift that waits below is reached by riding it, and then walked along.
            if (IsStand(next) && (!AtopALift(next) || AtopALift(stand)))
            {
                var speed = Math.Min(terrain.Speed(stand.Feet), terrain.Speed(next.Feet));
                found.Add(new Step(next, 1 / (low ? Math.Min(speed, Hero.Crawl) : speed), Low: low));
            }
        }
        // Under a low roof the hero stays crouched, and can only hop low.
        foreach (var move in IsLow(stand) ? Maneuver.Crouched : [.. Maneuver.All, .. Maneuver.Crouched])
        {
            if (
                Flight.Fly(terrain, stand.Feet, move, stand.Wall) is { } landing
                && Landed(landing) is var to
                && to != stand
                && (IsStand(to) || to.Y < 0 || to.Y >= terrain.Height)
                && !AtopALift(to)
                && (stand.Wall == 0 || LeavesTheWallAlike(stand, move, to))
            )
                found.Add(new Step(to, landing.Seconds, move, landing));
        }
        return steps[stand] = [.. found];
    }

    /// <summary>How far a hero that holds a wall may have slid down it within the cell of its spot.</summary>
    private const float Slide = 0.45f;

    /// <summary>
    /// Whether a leap from a wall ends on the same spot however far down its cell the hero has slid, so that one
    /// which only just clears the top of the wall, or is caught by it, is not relied on.
    /// </summary>
    private bool LeavesTheWallAlike(Stand stand, Maneuver move, Stand to) =>
        Flight.Fly(terrain, stand.Feet with { Y = stand.Y - Slide }, move, stand.Wall) is { } low
        && Landed(low) == to;

    /// <summary>
    /// The rides that begin beside a carrier's stop: each waits for the deck, as long as half a round on the whole,
    /// and leaves it beside another of its stops.
    /// </summary>
    private IEnumerable<Step> Rides(Stand stand)
    {
        foreach (var carrier in terrain.Carriers)
        {
            for (var from = 0; from < carrier.Stops.Count; from++)
            {
                if (!Beside(carrier, from).Contains(stand))
                    continue;
                for (var to = 0; to < carrier.Stops.Count; to++)
                {
                    if (to == from)
                        continue;
                    var seconds = carrier.Period / 2 + carrier.Seconds(from, to) + 1;
                    foreach (var off in Beside(carrier, to))
                        yield return new Step(off, seconds, Carry: new Boarding(carrier, from, to));
                }
            }
        }
    }

    private Dictionary<(int X, int Y), int>? sandBodies;
    private readonly Dictionary<int, List<Stand>> sandExits = [];

    /// <summary>
    /// The wades from a spot at the edge of sand: into it, hopping along its top or sinking through it, to any spot
    /// where the sand is left, at its sides or out of its bottom.
    /// </summary>
    private IEnumerable<Step> Wades(Stand stand)
    {
        if (stand.Wall != 0)
            yield break;
        var bodies = SandBodies();
        var touched = new[]
        {
            (stand.X - 1, stand.Y),
            (stand.X + 1, stand.Y),
            (stand.X, stand.Y - 1),
            (stand.X, stand.Y),
        }
            .Select(cell => bodies.GetValueOrDefault(cell, -1))
            .Where(body => body >= 0)
            .Distinct();
        foreach (var body in touched)
        {
            foreach (var exit in Exits(body).Where(exit => exit != stand))
            {
                var way = Math.Abs(exit.X - stand.X) + Math.Max(0, exit.Y - stand.Y);
                yield return new Step(exit, way / Controler.SandSpeed + 1, Wade: true);
            }
        }
    }

    /// <summary>The sand cells of the room, each with the number of the body of sand that it belongs to.</summary>
    private Dictionary<(int X, int Y), int> SandBodies()
    {
        if (sandBodies is { } known)
            return known;
        var bodies = new Dictionary<(int X, int Y), int>();
        for (var x = 0; x < terrain.Width; x++)
        {
            for (var y = 0; y < terrain.Height; y++)
            {
                if (!terrain.Sand(x, y) || bodies.ContainsKey((x, y)))
                    continue;
                var (body, todo) = (
                    bodies.Count == 0 ? 0 : bodies.Values.Max() + 1,
                    new Stack<(int X, int Y)>()
                );
                todo.Push((x, y));
                bodies[(x, y)] = body;
                while (todo.TryPop(out var cell))
                {
                    foreach (
                        var next in new[]
                        {
                            (cell.X - 1, cell.Y),
                            (cell.X + 1, cell.Y),
                            (cell.X, cell.Y - 1),
                            (cell.X, cell.Y + 1),
                        }
                    )
                    {
                        if (terrain.Sand(next.Item1, next.Item2) && bodies.TryAdd(next, body))
                            todo.Push(next);
                    }
                }
            }
        }
        return sandBodies = bodies;
    }

    /// <summary>
    /// Where a hero leaves a body of sand: on a spot beside its top row, or wherever it comes down after it sinks out
    /// of the bottom.
    /// </summary>
    private List<Stand> Exits(int body)
    {
        if (sandExits.TryGetValue(body, out var known))
            return known;
        var cells = SandBodies().Where(cell => cell.Value == body).Select(cell => cell.Key).ToList();
        var exits = new HashSet<Stand>();
        foreach (var (x, y) in cells)
        {
            foreach (var side in new[] { -1, 1 })
            {
                var beside = new Stand(x + side, y + 1);
                if (!terrain.Sand(beside.X, beside.Y) && !terrain.InSand(beside.Feet) && IsStand(beside))
                    exits.Add(beside);
                var level = new Stand(x + side, y);
                if (!terrain.Sand(level.X, level.Y) && !terrain.InSand(level.Feet) && IsStand(level))
                    exits.Add(level);
            }
            // Out of the bottom into the air, it falls as off any edge.
            if (!terrain.Solid(x, y - 1) && !terrain.Sand(x, y - 1) && y - 1 >= 0)
            {
                if (
                    Flight.Fly(
                        terrain,
                        new Vector2(x + 0.5f, y - Hero.Height - Hero.Skin),
                        new Maneuver(0, false)
                    ) is
                    { } fall
                )
                    exits.Add(Resting(fall.Feet));
            }
        }
        return sandExits[body] = [.. exits.Where(exit => !terrain.InSand(exit.Feet))];
    }

    /// <summary>The spots on either side of the deck at a stop, at its height, from which it is stepped onto.</summary>
    private IEnumerable<Stand> Beside(Carrier carrier, int stop)
    {
        var (left, right) = carrier.Columns(stop);
        var row = carrier.Row(stop);
        return new[] { new Stand(left - 1, row), new Stand(right + 1, row) }.Where(IsStand);
    }

    private bool AtopALift(Stand stand) =>
        terrain.Lifts.Any(lift => lift.Lands(stand))
        && !terrain.Solid(stand.X, stand.Y - 1)
        && !terrain.OneWay(stand.X, stand.Y - 1, lifts: false);

    /// <summary>The spot that a landing comes to rest on.</summary>
    private Stand Landed(Landing landing) =>
        landing.Wall != 0 ? Stand.Under(landing.Feet, landing.Wall) : Resting(landing.Feet);

    /// <summary>
    /// The spot of a hero whose feet are here: the cell under them, or, where the body rests on the edge of the
    /// next cell's floor with its middle over a gap, that cell; or the cell above, where it stands on a thing whose
    /// top lies half a cell lower than the cells that it is taken to fill.
    /// </summary>
    public Stand Resting(Vector2 feet)
    {
        var under = Stand.Under(feet);
        if (IsStand(under))
            return under;
        var edge = under with { X = under.X + (feet.X - under.X < 0.5f ? -1 : 1) };
        if (IsStand(edge))
            return edge;
        var above = under with { Y = under.Y + 1 };
        return feet.Y > above.Y - 0.6f && IsStand(above) ? above : under;
    }

    private static List<Step> Back(Stand end, Stand start, Dictionary<Stand, (Stand From, Step Step)> came)
    {
        var route = new List<Step>();
        for (var here = end; here != start; here = came[here].From)
            route.Add(came[here].Step);
        route.Reverse();
        return route;
    }
}
