namespace Tinfall.Engine;

/// <summary>Repeats a sprite along the line from its entity to another: a chain, a rope, a rail.</summary>
public sealed class Strand : Drawable
{
    public required Entity To { get; init; }

    /// <summary>Repeats sideways, with the line at y = 0.</summary>
    public required Sprite Sprite { get; init; }

    /// <summary>Drawn over both ends.</summary>
    public Sprite? Ends { get; init; }

    public override void Paint(Picture picture, Rgba tint, bool flash)
    {
        var line = To.Position - Position;
        var frame = new Orientation(line.Angle()).Matrix with { Translation = Position };
        var brush = new Brush(picture, frame, tint, Ink.Normal);
        brush.Strip(Sprite, 0, line.Length(), 0);
        if (Ends is null)
            return;
        brush.Draw(Ends);
        brush.At(new Vector2(line.Length(), 0)).Draw(Ends);
    }
}
