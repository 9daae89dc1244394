namespace Tinfall.Engine;

/// <summary>The entity's grid as scenery sees it: without an edge, and filled in behind the things that stand in it.</summary>
public sealed class Landscape : Component
{
    private const float CornerRoom = 0.4f;

    /// <summary>The cells of the ground.</summary>
    public required string Solid { get; init; }

    /// <summary>The cells with nothing in them.</summary>
    public required string Air { get; init; }

    /// <summary>The cells that go on behind any other character that stands amid them.</summary>
    public required string Backings { get; init; }

    /// <summary>
    /// The backings that pass for the first kind of ground while <see cref="Veil"/> is 1, and for the first backing
    /// when it is 0.
    /// </summary>
    public string Veiled { get; init; } = "";

    public float Veil
    {
        get;
        set => (field, Unveiled) = (value, value < 1);
    } = 1;

    /// <summary>How the masks read just now. A dressing looks at both readings while the veil is fading.</summary>
    internal bool Unveiled { get; set; }

    internal CellMask Ground => field ??= Mask(Solid);

    internal Grid Grid => field ??= GridMap.Of(this);

    /// <summary>The landscape that a component lies on, or else the scene's.</summary>
    internal static Landscape? Of(Component user) =>
        user.Entity.FindAbove<Landscape>() ?? user.Scene.Find<Landscape>();

    /// <summary>Where any of these cells are, in front or behind.</summary>
    public CellMask Mask(string cells) =>
        new(this, (x, y) => Shows(cells, Grid[x, y]) || (IsThing(Grid[x, y]) && Shows(cells, Behind(x, y))));

    /// <summary>The smallest part of a view that holds all that the ground does not hide.</summary>
    internal Rect Opening(Rect view)
    {
        var shown = view.Moved(-Position).Grown(1);
        var opening = new Rect(shown.Max, shown.Min);
        for (var y = (int)MathF.Floor(shown.Min.Y); y < shown.Max.Y; y++)
        {
            var (left, right) = ((int)MathF.Floor(shown.Min.X), (int)MathF.Floor(shown.Max.X));
            while (left <= right && Ground[left, y])
                left++;
            while (left < right && Ground[right, y])
                right--;
            if (left <= right)
                opening = opening.Union(new Rect(new Vector2(left, y), new Vector2(right + 1, y + 1)));
        }
        return opening.Grown(CornerRoom).Moved(Position);
    }

    private bool Shows(string cells, char cell) =>
        !Veiled.Contains(cell) ? cells.Contains(cell)
        : Unveiled ? cells.Contains(Backings[0])
        : cells.Contains(Solid[0]) || cells.Contains(cell);

    private bool IsThing(char cell) =>
        cell != Grid.Outside && !Solid.Contains(cell) && !Air.Contains(cell) && !Backings.Contains(cell);

    private char Behind(int x, int y)
    {
        var (left, right, above, below) = (Next(-1, 0), Next(1, 0), Next(0, 1), Next(0, -1));

        // Never from below alone: what hangs between a pool and a roof is not under water.
        return Spreads(left, right) ? left
            : Spreads(right, left) ? right
            : Spreads(above, below) ? above
            : Air[0];

        bool Spreads(char from, char to) => Backings.Contains(from) && !Air.Contains(to);

        char Next(int dx, int dy)
        {
            var steps = 1;
            while (IsThing(Grid[x + dx * steps, y + dy * steps]))
                steps++;
            return Grid[x + dx * steps, y + dy * steps];
        }
    }
}
