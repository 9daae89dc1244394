namespace Tinfall.Engine;

/// <summary>Cells of the nearest grid whose contents stand out from the ground that they touch, as spikes do.</summary>
public sealed class Studding : Component
{
    /// <summary>In order of preference: from a floor, from a roof, from either wall.</summary>
    private static readonly (int X, int Y)[] Ways = [(0, 1), (0, -1), (1, 0), (-1, 0)];

    public required string Cells { get; init; }

    /// <summary>The cells that they can be rooted in.</summary>
    public required string Ground { get; init; }

    /// <summary>For each cell, from a frame whose origin is the middle of its root, with y pointing outward.</summary>
    internal Matrix3x2[] Frames => field ??= [.. FindFrames(GridMap.Of(this))];

    private IEnumerable<Matrix3x2> FindFrames(Grid grid)
    {
        for (var y = 0; y < grid.Height; y++)
        {
            for (var x = 0; x < grid.Width; x++)
            {
                if (grid.Holds(Cells, x, y))
                    yield return FrameOf(grid, x, y);
            }
        }
    }

    // In a corner, a cell points the same way as the row that it ends.
    private Matrix3x2 FrameOf(Grid grid, int x, int y)
    {
        var (outX, outY) = Ways.MaxBy(way =>
            !IsRooted(x, y, way) ? 0
            : IsRooted(x + way.Y, y + way.X, way) || IsRooted(x - way.Y, y - way.X, way) ? 2
            : 1
        );
        return new Matrix3x2(outY, -outX, outX, outY, x + (1 - outX) / 2f, y + (1 - outY) / 2f);

        bool IsRooted(int column, int row, (int X, int Y) way) =>
            grid.Holds(Cells, column, row) && grid.Holds(Ground, column - way.X, row - way.Y);
    }
}
