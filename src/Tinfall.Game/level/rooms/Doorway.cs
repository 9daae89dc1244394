namespace Tinfall.Game;

/// <summary>An opening in a room's edge: a straight run of cells that bear the same digit.</summary>
/// <param name="Cells">The run, in the grid's coordinates.</param>
/// <param name="Outward">The way out of the room.</param>
/// <param name="Arrival">The spot on which a hero who comes in is put.</param>
public sealed record Doorway(Rect Cells, Vector2 Outward, Vector2 Arrival)
{
    private const string Solid = "#W";
    private const string Floors = "#W=";

    /// <summary>Cells between the opening and the hero's feet, enough to keep it clear of the exit.</summary>
    private const int Inset = 2;

    /// <summary>How far from a hole in the floor something to stand on may be.</summary>
    private const int LandingReach = 6;

    /// <summary>The exit's trigger. It begins at the room's edge, so the hero is half gone when the scene changes.</summary>
    public Rect Exit => Cells.Moved(Outward * 1.4f);

    public static Doorway Find(Grid grid, DoorEnd end)
    {
        var cells = grid.Blocks($"{end.Mark}") is [var run]
            ? run
            : throw Fault("is not one straight run of cells");
        var outward = cells switch
        {
            { Min.X: 0, Size.X: 1 } => -Vector2.UnitX,
            { Size.X: 1 } when cells.Max.X == grid.Width => Vector2.UnitX,
            { Min.Y: 0, Size.Y: 1 } => -Vector2.UnitY,
            { Size.Y: 1 } when cells.Max.Y == grid.Height => Vector2.UnitY,
            _ => throw Fault("does not lie in the grid's edge"),
        };
        var arrival = outward switch
        {
            { Y: 0 } => new Vector2(cells.Center.X - outward.X * Inset, cells.Min.Y),
            { Y: > 0 } => new Vector2(cells.Center.X, cells.Min.Y - Inset),
            _ => Landing(grid, cells) ?? throw Fault("has nothing near it to land on"),
        };
        return Fits(grid, arrival)
            ? new Doorway(cells, outward, arrival)
            : throw Fault($"leaves the hero no room at {arrival}");

        ContentException Fault(string problem) => end.Place.Error($"the opening '{end.Name}' {problem}");
    }

    private static bool Fits(Grid grid, Vector2 feet) =>
        !grid.Holds(Solid, (int)feet.X, (int)feet.Y) && !grid.Holds(Solid, (int)feet.X, (int)feet.Y + 1);

    /// <summary>Who comes up through a hole is put on the nearest floor, so as not to fall straight back.</summary>
    private static Vector2? Landing(Grid grid, Rect hole) =>
        Enumerable
            .Range(0, grid.Width * LandingReach)
            .Select(i => new Vector2(i % grid.Width + 0.5f, i / grid.Width + 1))
            .Where(feet => grid.Holds(Floors, (int)feet.X, (int)feet.Y - 1) && Fits(grid, feet))
            .Where(feet => hole.Grown(LandingReach).Contains(feet) && feet.Y < grid.Height - 1)
            .OrderBy(feet => Vector2.Distance(feet, hole.Center))
            .Cast<Vector2?>()
            .FirstOrDefault();
}
