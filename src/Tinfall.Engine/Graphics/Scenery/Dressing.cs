namespace Tinfall.Engine;

/// <summary>One coat of art on some cells of the nearest <see cref="Landscape"/>.</summary>
public abstract class Dressing : Drawable
{
    /// <summary>The characters of the cells that it dresses; the ground's if none are given.</summary>
    public string? Cells { get; init; }

    public Rgba Color { get; init; } = Rgba.White;
    public Ink Ink { get; init; }

    protected Landscape Landscape =>
        field ??=
            Entity.FindAbove<Landscape>()
            ?? throw new InvalidOperationException($"{this} is on no landscape.");

    protected CellMask Own => field ??= Cells is null ? Solid : Landscape.Mask(Cells);
    protected CellMask Solid => Landscape.Ground;

    /// <summary>How many cells away from its own a picture may show.</summary>
    protected virtual float Reach => 1;

    public sealed override void Paint(Picture picture, Rgba tint, bool flash)
    {
        if (Own.IsEmpty)
            return;
        var brush = new Brush(picture, Matrix3x2.CreateTranslation(Position), Color * tint, Ink);
        var shown = picture.View.Moved(-Position).Grown(Reach);
        var (first, last) = (Vector2.Round(shown.Min), Vector2.Round(shown.Max));
        for (var y = (int)last.Y; y >= first.Y; y--)
            PaintRow(brush, y, (int)first.X, (int)last.X);
    }

    /// <summary>Paints the cells of a row from <paramref name="left"/> to <paramref name="right"/>, in the grid's coordinates.</summary>
    private protected abstract void PaintRow(in Brush brush, int y, int left, int right);
}
