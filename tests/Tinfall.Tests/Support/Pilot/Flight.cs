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

/// <summary>The hero's measures, as its controller and body have them.</summary>
public static class Hero
{
    public const float HalfWidth = 0.4f;

    // The box is 1.7 high (crouched 0.9) and floats a little above the feet, and the physics keeps a thin skin round it.
    public const float Height = 1.741f;
    public const float Run = 7;
    public const float Crawl = 3;
    public const float LowHeight = 0.94f;
    public const float JumpSpeed = 15;
    public const float LowJumpSpeed = 10;
    public const float Gravity = 9.81f * 3;
    public const float JumpCut = 0.6f;
    public const float Skin = 0.01f;

    /// <summary>How far the body must reach over a floor to stand on it.</summary>
    public const float Footing = 0.1f;

    // The probe that takes hold of walls: ahead of the body's middle and a little above it.
    public const float ProbeAhead = 0.2f;
    public const float ProbeHeight = 0.95f;
    public const float ProbeRadius = 0.3f;
}

/// <summary>
/// One way of leaving a spot: which way to hold, whether to jump, and when to jump again in the air. Held keys
/// start at once; the direction may wait, for a jump that first rises clear of a ledge.
/// </summary>
public readonly record struct Maneuver(
    int Dir,
    bool Jump,
    float AirJumpAt = -1,
    float DirAfter = 0,
    bool Drop = false,
    bool Low = false,
    float TurnAt = -1
)
{
    public override string ToString() =>
        (
            Jump ? (Low ? "a low jump" : "a jump")
            : Drop ? "a drop"
            : Low ? "a crawl off"
            : "a step off"
        )
        + (
            Dir < 0 ? " left"
            : Dir > 0 ? " right"
            : " up"
        )
        + (DirAfter > 0 ? $" after {DirAfter} s" : "")
        + (AirJumpAt >= 0 ? $", again at {AirJumpAt} s" : "")
        + (TurnAt >= 0 ? $", back at {TurnAt} s" : "");

    /// <summary>The way that it holds in this frame of it.</summary>
    public int DirAt(int tick) =>
        tick < 0 || tick * Clock.TickSeconds < DirAfter - Clock.TickSeconds / 2 ? 0
        : TurnAt >= 0 && tick * Clock.TickSeconds >= TurnAt - Clock.TickSeconds / 2 ? -Dir
        : Dir;

    /// <summary>The frame in which it jumps again in the air, or -1.</summary>
    public int AirJumpTick => AirJumpAt < 0 ? -1 : (int)MathF.Round(AirJumpAt / Clock.TickSeconds);

    /// <summary>How long a drop lets the hero through platforms, as its controller has it.</summary>
    public const float DropSeconds = 0.35f;

    public static readonly Maneuver[] All =
    [
        .. from dir in new[] { -1, 1 }
        from after in new[] { 0f, 0.15f, 0.3f, 0.45f }
        from air in new[] { -1f, 0.25f, 0.4f, 0.55f, 0.7f }
        select new Maneuver(dir, true, air, after),
        new(0, true),
        new(0, true, 0.5f),
        new(-1, false),
        new(1, false),
        // Off an edge or a pad, with the air jump near the top of the throw.
        .. from dir in new[] { -1, 1 }
        from air in new[] { 0.5f, 0.7f, 0.9f }
        select new Maneuver(dir, false, air),
        .. from dir in new[] { -1, 0, 1 } select new Maneuver(dir, false, Drop: true),
        .. from dir in new[] { -1, 1 } select new Maneuver(dir, false, Drop: true, DirAfter: 0.3f),
        // Out past the edge of a ledge overhead, and back over it.
        .. from dir in new[] { -1, 1 }
        from turn in new[] { 0.3f, 0.45f, 0.6f }
        from air in new[] { 0.4f, 0.55f }
        select new Maneuver(dir, true, air, TurnAt: turn),
    ];

    /// <summary>What a crouched hero can do: crawl on over an edge, or hop low, as into a crawlway.</summary>
    public static readonly Maneuver[] Crouched =
    [
        .. from dir in new[] { -1, 1 } select new Maneuver(dir, false, Low: true),
        new(0, true, Low: true),
        .. from dir in new[] { -1, 1 }
        from after in new[] { 0f, 0.15f, 0.3f }
        select new Maneuver(dir, true, DirAfter: after, Low: true),
    ];
}

/// <summary>
/// Where a maneuver takes the hero: the spot it lands on, or where it takes hold of a wall on the side
/// <paramref name="Wall"/>; the time it takes, and the path its feet follow.
/// </summary>
public sealed record Landing(Vector2 Feet, float Seconds, IReadOnlyList<Vector2> Path, int Wall = 0);

/// <summary>Flies the hero's body through a terrain as its controller and the physics would, tick by tick.</summary>
public static class Flight
{
    private const float MaxSeconds = 3;

    /// <summary>How near the body must come to a pad for the pad to count it as a touch.</summary>
    private const float Margin = 0.03f;

    /// <summary>
    /// The landing of a maneuver begun standing at the spot, or holding a wall on the side <paramref name="wall"/>;
    /// null if it ends in harm or nowhere. From a wall only a jump leads away, turned from it, with the air jump
    /// given back.
    /// </summary>
    public static Landing? Fly(Terrain terrain, Vector2 feet, Maneuver move, int wall = 0)
    {
        if (wall != 0 && (!move.Jump || move.Drop))
            return null;
        var facing =
            wall != 0 ? -wall
            : move.Dir != 0 ? move.Dir
            : 1;
        var (velocity, airJump, path) = (
            new Vector2(
                0,
                !move.Jump ? 0
                    : move.Low ? Hero.LowJumpSpeed
                    : Hero.JumpSpeed
            ),
            move.AirJumpAt >= 0,
            new List<Vector2>()
        );
        var walking = !move.Jump && !move.Drop;
        // Crouched, the body is low and slow, in the air too, for as long as the button is held.
        bool Fits(Vector2 spot) => move.Low ? terrain.FitsLow(spot) : terrain.Fits(spot);
        var dt = Clock.TickSeconds;
        var pad = terrain.PadIn(feet, Margin);
        if (move.Drop && !OnPlatformOnly(terrain, feet))
            return null;
        var airTick = move.AirJumpTick;
        var start = feet;
        for (var tick = 0; tick * dt < MaxSeconds; tick++)
        {
            var t = tick * dt;
            var was = feet;
            // The controller sets the run of a frame from the keys of the frame before last, and a jump stops it
            // for the frame in which it leaps.
            var leaps = (move.Jump && tick == 0) || (airJump && tick == airTick);
            velocity.X = leaps
                ? 0
                : move.DirAt(tick - InputLag)
                    * (move.Low ? Math.Min(terrain.Speed(feet), Hero.Crawl) : terrain.Speed(feet));
            if (velocity.X != 0)
                facing = Math.Sign(velocity.X);
            var across = feet with { X = feet.X + velocity.X * dt };
            if (Fits(across))
                feet = across;
            if (Thrown(terrain, feet, ref pad) is { } throwing)
            {
                velocity.Y = (throwing.Steadies ? 0 : Math.Max(velocity.Y, 0)) + throwing.Bounce;
                walking = false;
            }
            else if (walking && feet != across)
                return null;
            if (walking)
            {
                walking =
                    Lands(terrain, feet, feet with { Y = feet.Y - 0.05f }, Fits, out _, footing: Hero.Skin)
                        is not null;
                path.Add(feet);
                continue;
            }
            // The jump button is let go a tick before it is pressed again, which cuts a rise short for that tick.
            if (airJump && tick == airTick - 1 && velocity.Y > 0)
                velocity.Y *= Hero.JumpCut;
            if (airJump && tick == airTick)
                (velocity.Y, airJump) = (Hero.JumpSpeed, false);
            velocity.Y -= Hero.Gravity * dt;
            var upOrDown = feet with { Y = feet.Y + velocity.Y * dt };
            if (velocity.Y > 0)
            {
                if (Fits(upOrDown))
                    feet = upOrDown;
                else
                {
                    // Up against the roof, as the physics puts it.
                    var roof = MathF.Floor(upOrDown.Y + (move.Low ? Hero.LowHeight : Hero.Height));
                    if (Fits(feet with { Y = roof - (move.Low ? Hero.LowHeight : Hero.Height) }))
                        feet = feet with { Y = roof - (move.Low ? Hero.LowHeight : Hero.Height) };
                    velocity.Y = 0;
                }
            }
            else if (
                Lands(
                    terrain,
                    was with
                    {
                        Y = feet.Y,
                    },
                    upOrDown,
                    Fits,
                    out var grazes,
                    !move.Drop || t >= Maneuver.DropSeconds
                ) is
                { } landed
            )
            {
                path.Add(landed);
                return airJump ? null : new Landing(landed, t + dt, path);
            }
            else if (Fits(upOrDown) && !grazes)
                feet = upOrDown;
            else if (terrain.PadIn(upOrDown, 0) is { } under)
                feet = feet with { Y = under.Box.Max.Y + Hero.Skin };
            else
                // Caught on a corner: where the physics puts it from there is past knowing.
                return null;
            path.Add(feet);
            // Out through a door in the floor or the roof: the flight ends there, and the next room begins.
            if (feet.Y < -1 || feet.Y > terrain.Height)
                return airJump ? null : new Landing(feet, t + dt, path);
            // Sand is waded, hop by hop, and not flown through.
            if (terrain.InSand(feet) && !terrain.InSand(start))
                return null;
            // A hero thrown among spikes leaps out of them; only harm met on the way counts.
            if (
                Terrain.Hits(feet, Hero.Height, terrain.Harmful)
                && !Terrain.Hits(start, Hero.Height, terrain.Harmful)
            )
                return null;
            if (t > dt && terrain.Holds(feet, facing) is not 0 and var side)
                return airJump ? null : new Landing(feet, t + dt, path, side);
        }
        return null;
    }

    /// <summary>Frames between a key's press and the run that it gives.</summary>
    private const int InputLag = 2;

    /// <summary>The pad that the body has just come to touch, which throws it; none while it stays on the same one.</summary>
    private static Bouncer? Thrown(Terrain terrain, Vector2 feet, ref Bouncer? touching)
    {
        var now = terrain.PadIn(feet, Margin);
        var thrown = now is not null && now != touching ? now : null;
        touching = now;
        return thrown;
    }

    private static bool OnPlatformOnly(Terrain terrain, Vector2 feet) =>
        !Terrain.Hits(feet with { Y = feet.Y - 1 }, 1, terrain.Solid)
        && Terrain.Hits(feet with { Y = feet.Y - 1 }, 1, (x, y) => terrain.OneWay(x, y));

    /// <summary>
    /// Where a falling body, on its way between two spots in a frame, meets a floor, if it does: at the height of
    /// the floor, and as far across as it has come by then. A body that comes down on no more than the corner of a
    /// floor slides off it, and where it will come to rest is past knowing; one that walks off an edge stands on it
    /// until it is clear of it.
    /// </summary>
    private static Vector2? Lands(
        Terrain terrain,
        Vector2 start,
        Vector2 end,
        Func<Vector2, bool> fits,
        out bool grazes,
        bool platforms = true,
        float footing = Hero.Footing
    )
    {
        grazes = false;
        for (var y = (int)MathF.Floor(start.Y - Hero.Skin); y >= (int)MathF.Floor(end.Y); y--)
        {
            var top = y + 1;
            if (top > start.Y + Hero.Skin || top < end.Y)
                continue;
            var share = start.Y == end.Y ? 1 : Math.Clamp((start.Y - top) / (start.Y - end.Y), 0, 1);
            var feet = new Vector2(start.X + (end.X - start.X) * share, top);
            bool Carries(int x) => terrain.Solid(x, y) || (platforms && terrain.OneWay(x, y));
            if (Over(feet, -footing).Any(Carries) && fits(feet))
                return feet;
            grazes |= start.Y - top > 0.001f && Over(feet, footing).Any(Carries) && fits(feet);
        }
        return null;
    }

    /// <summary>The columns under a body this much wider than the hero's on either side.</summary>
    private static IEnumerable<int> Over(Vector2 feet, float wider)
    {
        for (
            var x = (int)MathF.Floor(feet.X - Hero.HalfWidth - wider);
            x <= (int)MathF.Floor(feet.X + Hero.HalfWidth + wider);
            x++
        )
            yield return x;
    }
}
