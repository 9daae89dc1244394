namespace Tinfall.Tests;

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
