namespace Tinfall.Engine;

/// <summary>A sprite stretched over a widget; the sprite's border keeps its size, so panels fit any shape.</summary>
public sealed class Image : Widget
{
    public Sprite? Sprite { get; set; }
    public Rgba Color { get; set; } = Rgba.White;
    public Ink Ink { get; set; }

    /// <summary>How much of it is shown, from the left: 0 to 1.</summary>
    public float Fill
    {
        get;
        set
        {
            field = value > 0 ? MathF.Min(value, 1) : 0;
            Track?.Hidden = field == 0;
        }
    } = 1;

    /// <summary>The backing of a progress bar: hidden when the fill is set to 0, and shown when it is set higher.</summary>
    public Entity? Track { get; set; }

    protected override Vector2 NaturalSize => (Sprite?.Bounds.Size ?? default) * Picture.PixelsPerUnit;

    public override void Paint(Picture picture, Rgba tint, bool flash)
    {
        if (Sprite is null || Fill == 0)
            return;
        var (area, transform) = (Area, Transform);
        var shown = area with { Max = area.Max with { X = float.Lerp(area.Min.X, area.Max.X, Fill) } };
        if (Clipper?.ScreenArea is { } clip)
            shown = shown.Within(new Rect(ToLocal(clip.Min), ToLocal(clip.Max)));

        var border = Vector2.Min(new Vector2(Sprite.Border * Picture.PixelsPerUnit), area.Size / 2);
        var spriteBorder = new Vector2(Sprite.Border) / Sprite.Bounds.Size;
        var ink = flash && Ink == Ink.Normal ? Ink.White : Ink;
        for (var slice = 0; slice < 9; slice++)
        {
            var whole = Slice(area, border, slice);
            var cut = whole.Within(shown);
            if (cut.Size.X <= 0 || cut.Size.Y <= 0)
                continue;
            var source = Slice(new Rect(Vector2.Zero, Vector2.One), spriteBorder, slice);
            var scale = source.Size / whole.Size;
            var part = new Rect(
                source.Min + (cut.Min - whole.Min) * scale,
                source.Min + (cut.Max - whole.Min) * scale
            );
            picture.Draw(Sprite, part, cut, transform, Color * tint, ink);
        }
    }

    /// <summary>One of the nine pieces that a border cuts a rectangle into, counted by rows from the bottom left.</summary>
    private static Rect Slice(Rect whole, Vector2 border, int slice)
    {
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + border, whole.Max - border, whole.Max];
        var (row, column) = int.DivRem(slice, 3);
        return new Rect(
            new Vector2(cuts[column].X, cuts[row].Y),
            new Vector2(cuts[column + 1].X, cuts[row + 1].Y)
        );
    }
}
