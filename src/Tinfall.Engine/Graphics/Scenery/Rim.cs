namespace Tinfall.Engine;

/// <summary>Outlines cells, with rounded outer and inner corners.</summary>
public sealed class Rim : Dressing
{
    public required Contour Pieces { get; init; }

    private protected override void PaintRow(in Brush brush, int y, int left, int right)
    {
        for (var x = left; x <= right; x++)
            Pieces.Trace(brush, Own, x, y);
    }
}
