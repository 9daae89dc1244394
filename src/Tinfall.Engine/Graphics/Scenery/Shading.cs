namespace Tinfall.Engine;

/// <summary>Lays its colour over cells once more for each cell of depth, blending smoothly from one to the next.</summary>
public sealed class Shading : Dressing
{
    /// <summary>White that fades out from the shape across the whole piece.</summary>
    public required Contour Ramps { get; init; }

    /// <summary>Plain white.</summary>
    public required Sprite Flat { get; init; }

    /// <summary>The depth at which it gets no darker.</summary>
    public int Steps { get; init; } = 4;

    private CellMask[] Depths => field ??= [.. Shrinking().Take(Steps)];

    private protected override void PaintRow(in Brush brush, int y, int left, int right)
    {
        for (var x = left; x <= right; x++)
        {
            var (first, depth) = (x, DepthAt(x, y));
            while (x < right && DepthAt(x + 1, y) == depth)
                x++;
            var coats = brush with
            {
                Color = brush.Color with { A = 1 - MathF.Pow(1 - brush.Color.A, depth) },
            };
            coats.Cover(Flat, new Rect(new Vector2(first - 0.5f, y - 0.5f), new Vector2(x + 0.5f, y + 0.5f)));
            for (var corner = first; corner <= x && depth < Steps; corner++)
                Ramps.Trace(brush, Depths[depth], corner, y);
        }
    }

    /// <summary>The depth of the shallowest of the four cells around a cell's bottom left corner.</summary>
    private int DepthAt(int x, int y)
    {
        var depth = 0;
        while (
            depth < Steps
            && Depths[depth] is var mask
            && mask[x, y]
            && mask[x - 1, y]
            && mask[x, y - 1]
            && mask[x - 1, y - 1]
        )
            depth++;
        return depth;
    }

    private IEnumerable<CellMask> Shrinking()
    {
        for (var mask = Own.Shrunk(); ; mask = mask.Shrunk())
            yield return mask;
    }
}
