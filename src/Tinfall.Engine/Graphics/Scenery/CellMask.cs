namespace Tinfall.Engine;

/// <summary>
/// A yes or no for every cell of a landscape, as it is being read: with its veil or without. Beyond the edge, the
/// nearest cell goes on.
/// </summary>
public sealed class CellMask
{
    private readonly Landscape landscape;
    private readonly Func<int, int, bool> holds;
    private readonly int width;
    private readonly int height;
    private bool[]? veiled;
    private bool[]? unveiled;

    internal CellMask(Landscape landscape, Func<int, int, bool> holds)
    {
        (this.landscape, this.holds) = (landscape, holds);
        (width, height) = (Math.Max(landscape.Grid.Width, 1), landscape.Grid.Height);
    }

    public bool IsEmpty => !Cells.Contains(true);

    private bool[] Cells => landscape.Unveiled ? unveiled ??= Read() : veiled ??= Read();

    public bool this[int x, int y] =>
        Cells[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];

    /// <summary>The cells whose eight neighbours are all in the mask too.</summary>
    internal CellMask Shrunk()
    {
        return new CellMask(landscape, (x, y) => Row(x, y - 1) && Row(x, y) && Row(x, y + 1));

        bool Row(int x, int y) => this[x - 1, y] && this[x, y] && this[x + 1, y];
    }

    private bool[] Read()
    {
        var cells = new bool[width * height];
        for (var i = 0; i < cells.Length; i++)
            cells[i] = holds(i % width, i / width);
        return cells;
    }
}
