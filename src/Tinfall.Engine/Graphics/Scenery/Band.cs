namespace Tinfall.Engine;

/// <summary>A sprite repeated sideways without end, at its entity's height in the world.</summary>
public sealed class Band : Drawable
{
    public required Sprite Sprite { get; init; }
    public Rgba Color { get; init; } = Rgba.White;

    /// <summary>How far the picture has slid to the left, in widths of the sprite.</summary>
    public float Offset { get; set; }

    public override void Paint(Picture picture, Rgba tint, bool flash)
    {
        if (!Matrix3x2.Invert(Entity.ToWorld, out var toLocal))
            return;
        var shown = picture.View.Transformed(toLocal);
        var brush = new Brush(picture, Entity.ToWorld, Color * tint, Ink.Normal);
        brush.Strip(Sprite, shown.Min.X, shown.Max.X, -Offset * Sprite.Bounds.Size.X);
    }
}
