namespace Tinfall.Engine;

/// <summary>A yes or no for every cell of a grid. Beyond the edge, the nearest cell goes on.</summary>
public sealed class CellMask
{
    private readonly bool[] cells;
    private readonly int width;
    private readonly int height;

    internal CellMask(int width, int height, Func<int, int, bool> holds)
    {
        (this.width, this.height) = (Math.Max(width, 1), height);
        cells = new bool[this.width * height];
        for (var i = 0; i < cells.Length; i++)
            cells[i] = holds(i % this.width, i / this.width);
        IsEmpty = !cells.Contains(true);
    }

    public bool IsEmpty { get; }

    public bool this[int x, int y] =>
        cells[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];

    /// <summary>The cells whose eight neighbours are all in the mask too.</summary>
    internal CellMask Shrunk()
    {
        return new CellMask(width, height, (x, y) => Row(x, y - 1) && Row(x, y) && Row(x, y + 1));

        bool Row(int x, int y) => this[x - 1, y] && this[x, y] && this[x + 1, y];
    }
}
