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

    internal CellMask Ground => field ??= Mask(Solid);

    private Grid Grid => field ??= GridMap.Of(this);

    /// <summary>Where any of these cells are, in front or behind.</summary>
    public CellMask Mask(string cells) =>
        new(
            Grid.Width,
            Grid.Height,
            (x, y) => Grid.Holds(cells, x, y) || (IsThing(Grid[x, y]) && cells.Contains(Behind(x, y)))
        );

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
