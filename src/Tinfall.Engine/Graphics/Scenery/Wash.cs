namespace Tinfall.Engine;

/// <summary>Stretches a sprite over the whole view: the sky, or a vignette.</summary>
public sealed class Wash : Backdrop
{
    public required Sprite Sprite { get; init; }

    /// <summary>The share of the width and of the height that is clear in the middle, and so need not be drawn.</summary>
    public float Hole { get; init; }

    private protected override void Paint(in Brush brush, Stage stage)
    {
        var (near, far) = ((1 - Hole) / 2, (1 + Hole) / 2);
        ReadOnlySpan<Rect> frame =
        [
            new(new(0, 0), new(1, near)),
            new(new(0, far), new(1, 1)),
            new(new(0, near), new(near, far)),
            new(new(far, near), new(1, far)),
        ];
        foreach (var share in frame[..(Hole > 0 ? 4 : 2)])
            brush.Draw(Sprite, Part(Sprite.Bounds, share), Part(stage.Area, share));
    }

    private static Rect Part(Rect whole, Rect share) =>
        new(whole.Min + whole.Size * share.Min, whole.Min + whole.Size * share.Max);
}
