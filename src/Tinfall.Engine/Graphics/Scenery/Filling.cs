namespace Tinfall.Engine;

/// <summary>Fills cells with a repeating texture. What is not ground is tucked in behind the ground's rounded corners.</summary>
public sealed class Filling : Dressing
{
    private const float Tuck = 0.4f;

    public required Sprite Tile { get; init; }

    /// <summary>How far it keeps back from open faces, to leave the outline to a rim or an edging.</summary>
    public float Inset { get; init; }

    /// <summary>How fast the texture moves.</summary>
    public Vector2 Flow { get; init; }

    private protected override bool Underlies => true;

    private protected override void PaintRow(in Brush brush, int y, int left, int right)
    {
        var shift = Flow * (float)Clock.Time;
        for (var x = left; x <= right; x++)
        {
            if (!Own[x, y])
                continue;
            var (first, below, above) = (x, Overhang(x, y - 1), Overhang(x, y + 1));
            while (
                x < right
                && Own[x + 1, y]
                && Overhang(x + 1, y - 1) == below
                && Overhang(x + 1, y + 1) == above
            )
                x++;
            var area = new Rect(
                new Vector2(first - Overhang(first - 1, y), y - below),
                new Vector2(x + 1 + Overhang(x + 1, y), y + 1 + above)
            );
            brush.Tile(Tile, area, shift);
        }
    }

    private float Overhang(int x, int y) =>
        Own[x, y] ? 0
        : Solid[x, y] ? Tuck
        : -Inset;
}
