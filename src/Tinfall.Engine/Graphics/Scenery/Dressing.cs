namespace Tinfall.Engine;

/// <summary>One coat of art on some cells of the nearest <see cref="Landscape"/>.</summary>
public abstract class Dressing : Drawable
{
    /// <summary>The characters of the cells that it dresses; the ground's if none are given.</summary>
    public string? Cells { get; init; }

    public Rgba Color { get; init; } = Rgba.White;
    public Ink Ink { get; init; }

    protected Landscape Landscape =>
        field ??= Landscape.Of(this) ?? throw new InvalidOperationException($"{this} is on no landscape.");

    protected CellMask Own => field ??= Cells is null ? Solid : Landscape.Mask(Cells);
    protected CellMask Solid => Landscape.Ground;

    /// <summary>How many cells away from its own a picture may show.</summary>
    protected virtual float Reach => 1;

    /// <summary>Whether what it shows under a veil is there in full from the start, so that no sky shines through.</summary>
    private protected virtual bool Underlies => false;

    public sealed override void Paint(Picture picture, Rgba tint, bool flash)
    {
        var isFading = Landscape.Veil is > 0 and < 1;
        if (!isFading && Own.IsEmpty)
            return;
        var brush = new Brush(picture, Matrix3x2.CreateTranslation(Landscape.Position), Color * tint, Ink);
        var shown = picture.View.Moved(-Landscape.Position).Grown(Reach);
        var (first, last) = (Vector2.Round(shown.Min), Vector2.Round(shown.Max));
        for (var y = (int)last.Y; y >= first.Y; y--)
        {
            if (isFading)
                PaintFadingRow(brush, y, (int)first.X, (int)last.X);
            else
                PaintRow(brush, y, (int)first.X, (int)last.X);
        }
    }

    /// <summary>Paints the cells of a row from <paramref name="left"/> to <paramref name="right"/>, in the grid's coordinates.</summary>
    private protected abstract void PaintRow(in Brush brush, int y, int left, int right);

    // Cell by cell, so that all that the veil does not touch comes out the same both times and stays as it is.
    private void PaintFadingRow(in Brush brush, int y, int left, int right)
    {
        var (picture, veil) = (brush.Picture, Landscape.Veil);
        for (var x = left; x <= right; x++)
        {
            var under = picture.Quads.Count;
            PaintRow(brush, y, x, x);
            var over = picture.Quads.Count;
            Landscape.Unveiled = false;
            PaintRow(brush, y, x, x);
            Landscape.Unveiled = true;
            picture.Blend(under, Underlies ? 1 : 1 - veil, over, veil);
        }
    }
}
