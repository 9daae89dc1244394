namespace Tinfall.Tests;

/// <summary>
/// The ground of a room as the pilot sees it: the cells of its grid, and whatever else stands in the way.
/// </summary>
public sealed class Terrain(
    Grid grid,
    IReadOnlyList<Bouncer>? pads = null,
    Obstacles? things = null,
    IReadOnlyList<Lift>? lifts = null,
    IReadOnlyList<Carrier>? carriers = null
)
{
    private readonly IReadOnlyList<Bouncer> pads = pads ?? [];
    private readonly Obstacles things = things ?? Obstacles.None;

    /// <summary>The lifts that wait to be ridden up; at the top, a lift is a platform like any other.</summary>
    public IReadOnlyList<Lift> Lifts { get; } = lifts ?? [];

    /// <summary>The decks that go to and fro, or round, for ever.</summary>
    public IReadOnlyList<Carrier> Carriers { get; } = carriers ?? [];

    // A secret wall only looks like rock: the hero, and its shots, pass through it.
    private const string Walls = "#W";

    public int Width => grid.Width;
    public int Height => grid.Height;

    /// <summary>Ground, a wall, the room's edge but where a door opens in it, or a thing in the way.</summary>
    public bool Solid(int x, int y) =>
        x < 0
        || x >= Width
        || (y < 0 && !char.IsDigit(grid[x, 0]))
        || (y >= Height && !char.IsDigit(grid[x, Height - 1]))
        || (y >= 0 && y < Height && Walls.Contains(grid[x, y]))
        || things.Solid.Contains((x, y));

    /// <summary>
    /// A platform that carries from above and lets through from below; also where a lift's deck will be once it has
    /// been ridden up, which only a ride leads to (<see cref="Lift.Above"/>), unless <paramref name="lifts"/> is false.
    /// </summary>
    public bool OneWay(int x, int y, bool lifts = true) =>
        !Solid(x, y)
        && y >= 0
        && y < Height
        && (
            grid[x, y] == '='
            || things.OneWay.Contains((x, y))
            || (lifts && Lifts.Any(lift => lift.Above(x, y)))
        );

    /// <summary>Whether the hero has run out of stamina, and trudges everywhere.</summary>
    public bool Exhausted { get; init; }

    /// <summary>How fast the hero runs with its body there: slowly in water, toxic pools and webs.</summary>
    public float Speed(Vector2 feet) =>
        Exhausted ? Controler.TrudgeSpeed
        : Hits(feet, Hero.Height, (x, y) => Is(x, y, '*')) ? Controler.WebSpeed
        : Hits(feet, Hero.Height, (x, y) => Is(x, y, '~') || Is(x, y, '%')) ? Controler.TrudgeSpeed
        : Hero.Run;

    /// <summary>Sinking sand: no ground, but the hero can hop in it again and again, and wade slowly.</summary>
    public bool Sand(int x, int y) => Is(x, y, ':');

    /// <summary>Whether the body, with its feet here, is in sand.</summary>
    public bool InSand(Vector2 feet) => Hits(feet, Hero.Height, Sand);

    /// <summary>A web, which slows the hero and catches shots.</summary>
    public bool Webbed(int x, int y) => Is(x, y, '*');

    private bool Is(int x, int y, char cell) =>
        x >= 0 && x < Width && y >= 0 && y < Height && grid[x, y] == cell;

    /// <summary>Ground whose sides the hero can hold on to.</summary>
    public bool Climbable(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height && grid[x, y] == 'W';

    /// <summary>
    /// The side of a climbable wall that the hero, in the air with its feet here and facing that way, takes hold
    /// of, as its probe beside its chest finds it; 0 if none.
    /// </summary>
    public int Holds(Vector2 feet, int facing)
    {
        var probe = new Vector2(feet.X + facing * Hero.ProbeAhead, feet.Y + Hero.ProbeHeight);
        var (x, y) = ((int)MathF.Floor(probe.X + facing * Hero.ProbeRadius), (int)MathF.Floor(probe.Y));
        return Climbable(x, y) || Climbable(x, (int)MathF.Floor(probe.Y - Hero.ProbeRadius)) ? facing : 0;
    }

    /// <summary>Spikes, which the pilot keeps off. Toxic pools only slow the hero, as water does.</summary>
    public bool Harmful(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height && grid[x, y] == '^';

    /// <summary>Whether the hero's body fits with its feet on this spot.</summary>
    public bool Fits(Vector2 feet) => !Hits(feet, Hero.Height, Solid) && PadIn(feet, 0) is null;

    /// <summary>Whether it fits there crouched.</summary>
    public bool FitsLow(Vector2 feet) => !Hits(feet, Hero.LowHeight, Solid) && PadIn(feet, 0) is null;

    /// <summary>A pad that the body overlaps, or touches within the margin.</summary>
    public Bouncer? PadIn(Vector2 feet, float margin)
    {
        var body = new Rect(
            new Vector2(feet.X - Hero.HalfWidth - margin, feet.Y - margin),
            new Vector2(feet.X + Hero.HalfWidth + margin, feet.Y + Hero.Height + margin)
        );
        return pads.FirstOrDefault(pad =>
            body.Min.X < pad.Box.Max.X
            && pad.Box.Min.X < body.Max.X
            && body.Min.Y < pad.Box.Max.Y
            && pad.Box.Min.Y < body.Max.Y
        );
    }

    /// <summary>Whether a box of the hero's width and this height, standing on the spot, touches any such cell.</summary>
    public static bool Hits(Vector2 feet, float height, Func<int, int, bool> cell)
    {
        var (left, right) = (
            (int)MathF.Floor(feet.X - Hero.HalfWidth),
            (int)MathF.Floor(feet.X + Hero.HalfWidth - Hero.Skin)
        );
        var (bottom, top) = (
            (int)MathF.Floor(feet.Y + Hero.Skin),
            (int)MathF.Floor(feet.Y + height - Hero.Skin)
        );
        for (var x = left; x <= right; x++)
        {
            for (var y = bottom; y <= top; y++)
            {
                if (cell(x, y))
                    return true;
            }
        }
        return false;
    }
}

/// <summary>
/// The cells that things of a room fill, beside its grid: solid ones such as walls that a switch lowers, and those
/// that carry from above such as platforms that a switch brings out.
/// </summary>
public sealed record Obstacles(IReadOnlySet<(int X, int Y)> Solid, IReadOnlySet<(int X, int Y)> OneWay)
{
    public static readonly Obstacles None = new(new HashSet<(int, int)>(), new HashSet<(int, int)>());

    public bool SameAs(Obstacles other) => Solid.SetEquals(other.Solid) && OneWay.SetEquals(other.OneWay);

    /// <summary>
    /// The cells covered by these boxes, given in the grid's cells. A solid box fills each cell that it covers by
    /// half or more each way (or by half its own size, if it is thinner than a cell); one that carries fills the
    /// cells of the row under its top.
    /// </summary>
    public static Obstacles Of(IEnumerable<(Rect Box, bool OneWay)> boxes)
    {
        var (solid, oneWay) = (new HashSet<(int, int)>(), new HashSet<(int, int)>());
        foreach (var (box, carries) in boxes)
        {
            var rows = carries ? [(int)MathF.Round(box.Max.Y) - 1] : Covered(box.Min.Y, box.Max.Y);
            foreach (var x in Covered(box.Min.X, box.Max.X))
            {
                foreach (var y in rows)
                    (carries ? oneWay : solid).Add((x, y));
            }
        }
        return new Obstacles(solid, oneWay);
    }

    private static List<int> Covered(float min, float max)
    {
        var enough = Math.Min(0.5f, (max - min) / 2);
        var cells = new List<int>();
        for (var cell = (int)MathF.Floor(min); cell < max; cell++)
        {
            if (Math.Min(max, cell + 1) - Math.Max(min, cell) >= enough)
                cells.Add(cell);
        }
        return cells;
    }
}

/// <summary>
/// A lift whose deck fills the columns <paramref name="Left"/> to <paramref name="Right"/> of the row
/// <paramref name="Deck"/>. Once the hero stands well aboard, near its <paramref name="Middle"/>, it rises at this
/// speed to the row <paramref name="Top"/>, and never comes down again.
/// </summary>
public sealed record Lift(int Left, int Right, int Deck, int Top, float Middle, float Speed)
{
    private const float Aboard = 1;

    /// <summary>Whether the feet of a spot are on its deck where it waits, far enough in for it to start.</summary>
    public bool Carries(Stand stand) =>
        stand.Wall == 0 && stand.Y == Deck + 1 && Math.Abs(stand.Feet.X - Middle) <= Aboard;

    /// <summary>A cell of the row that its deck rises to.</summary>
    public bool Above(int x, int y) => y == Top && x >= Left && x <= Right;

    /// <summary>Whether a spot stands on its deck at the top, where only the ride brings a hero.</summary>
    public bool Lands(Stand stand) => stand.Y == Top + 1 && stand.X >= Left && stand.X <= Right;

    public float Seconds => (Top - Deck) / Speed;
}

/// <summary>
/// A deck that goes for ever between its stops, the middles of its top in the grid's cells: to and fro between two,
/// or round a <paramref name="Ring"/> of them. <paramref name="Now"/> tells where that middle is at present.
/// </summary>
public sealed record Carrier(
    IReadOnlyList<Vector2> Stops,
    float HalfWidth,
    float Speed,
    bool Ring,
    Func<Vector2> Now
)
{
    /// <summary>How long a whole round takes.</summary>
    public float Period =>
        Ring
            ? Stops.Select((stop, i) => Vector2.Distance(stop, Stops[(i + 1) % Stops.Count])).Sum() / Speed
            : 2 * Vector2.Distance(Stops[0], Stops[^1]) / Speed;

    /// <summary>How long the deck takes from one stop to another, the way that it goes.</summary>
    public float Seconds(int from, int to)
    {
        if (!Ring)
            return Vector2.Distance(Stops[from], Stops[to]) / Speed;
        var way = 0f;
        for (var stop = from; stop != to; stop = (stop + 1) % Stops.Count)
            way += Vector2.Distance(Stops[stop], Stops[(stop + 1) % Stops.Count]);
        return way / Speed;
    }

    /// <summary>The columns that the deck covers by half a cell or more when it is at the stop.</summary>
    public (int Left, int Right) Columns(int stop) =>
        (
            (int)MathF.Ceiling(Stops[stop].X - HalfWidth - 0.5f),
            (int)MathF.Floor(Stops[stop].X + HalfWidth - 0.5f)
        );

    /// <summary>The row of spots on the deck at the stop.</summary>
    public int Row(int stop) => (int)MathF.Round(Stops[stop].Y);
}

/// <summary>A bounce pad: a solid box that throws the hero up at this speed when touched from any side.</summary>
/// <param name="Steadies">Whether it first stops any rise or fall, so that every throw is alike.</param>
public sealed record Bouncer(Rect Box, float Bounce, bool Steadies);
