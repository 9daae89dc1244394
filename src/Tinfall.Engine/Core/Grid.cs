namespace Tinfall.Engine;

/// <summary>A block of characters, one to a world unit. Cell (0, 0) is at the bottom left, and y goes up.</summary>
public sealed class Grid : IContentValue<Grid>
{
    /// <summary>What lies beyond the grid's edge.</summary>
    public const char Outside = '\0';

    public static readonly Grid Empty = new([""]);

    private readonly string[] rows;

    private Grid(string[] rows) => this.rows = rows;

    public int Width => rows[0].Length;
    public int Height => rows.Length;

    public char this[int x, int y] =>
        x >= 0 && x < Width && y >= 0 && y < Height ? rows[Height - 1 - y][x] : Outside;

    public static Grid Read(Node node, ContentLibrary content)
    {
        var rows = node.Text.TrimEnd('\n').Split('\n');
        var ragged = Array.FindIndex(rows, row => row.Length != rows[0].Length);
        return ragged < 0
            ? new Grid(rows)
            : throw PlaceOfRow(node, ragged)
                .Error($"this row is {rows[ragged].Length} cells wide, the first {rows[0].Length}");
    }

    /// <summary>The line on which a row, counted from the top, of a grid written as a block stands.</summary>
    public static Place PlaceOfRow(Node grid, int row) =>
        grid.Place with
        {
            Line = grid.Place.Line + 1 + row,
        };

    public bool Holds(string cells, int x, int y) => cells.Contains(this[x, y]);

    /// <summary>Covers the cells with these characters by a few large rectangles.</summary>
    public Rect[] Blocks(string cells)
    {
        var blocks = new List<Rect>();
        var covered = new bool[Width, Height];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (IsOpen(x, y))
                    blocks.Add(Cover(x, y));
            }
        }
        return [.. blocks];

        bool IsOpen(int x, int y) => Holds(cells, x, y) && !covered[x, y];

        Rect Cover(int left, int bottom)
        {
            var right = left;
            while (IsOpen(right, bottom))
                right++;
            var top = bottom;
            for (; Enumerable.Range(left, right - left).All(x => IsOpen(x, top)); top++)
            {
                for (var x = left; x < right; x++)
                    covered[x, top] = true;
            }
            return new Rect(new Vector2(left, bottom), new Vector2(right, top));
        }
    }

    /// <summary>The straight stretches of the cells' outline, anticlockwise, each with a point of its two neighbours.</summary>
    public IEnumerable<(Vector2 Before, Vector2 From, Vector2 To, Vector2 After)> Outline(string cells)
    {
        foreach (var along in new[] { Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY })
        {
            var outward = new Vector2(along.Y, -along.X);
            for (var i = 0; i < Width * Height; i++)
            {
                var first = new Vector2(i % Width + 0.5f, i / Width + 0.5f);
                if (!IsExposed(first) || IsExposed(first - along))
                    continue;
                var last = first;
                while (IsExposed(last + along))
                    last += along;
                var (from, to) = (first + (outward - along) / 2, last + (outward + along) / 2);
                yield return (from + Turn(first - along), from, to, to + Turn(last + along));
            }

            bool IsExposed(Vector2 cell) => IsFilled(cell) && !IsFilled(cell + outward);
            Vector2 Turn(Vector2 beyond) => IsFilled(beyond) ? outward : -outward;
        }

        bool IsFilled(Vector2 cell) => Holds(cells, (int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }
}
