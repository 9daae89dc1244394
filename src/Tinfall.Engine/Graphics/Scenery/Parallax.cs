namespace Tinfall.Engine;

/// <summary>A distant layer that repeats sideways and slides by more slowly than the world.</summary>
public sealed class Parallax : Backdrop
{
    private const float ShimmerSeconds = 7;

    public required Sprite Sprite { get; init; }

    /// <summary>How fast it passes: 0 stays with the view, 1 with the world.</summary>
    public float Pace { get; init; }

    /// <summary>Where its pivot is while the view is at the room's bottom left.</summary>
    public Vector2 At { get; init; }

    /// <summary>The distance between copies; without it they join into a strip.</summary>
    public float? Spacing { get; init; }

    /// <summary>The most that it drops as the view climbs, so that it is still there at the top of a tall room.</summary>
    public float Sink { get; init; }

    /// <summary>How fast it moves sideways by itself.</summary>
    public float Wind { get; init; }

    /// <summary>The share of its opacity that comes and goes.</summary>
    public float Shimmer { get; init; }

    private protected override void Paint(in Brush brush, Stage stage)
    {
        var climbed = Math.Clamp(stage.Travel.Y, 0, MathF.Max(stage.Headroom, 0));
        var drop = climbed * MathF.Min(Pace, Sink / MathF.Max(stage.Headroom, 1));
        var shift = At.X - stage.Travel.X * Pace + Wind * (float)Clock.Time;
        var layer = brush.At(new Vector2(0, At.Y - drop));
        if (Spacing is not { } spacing)
        {
            layer.Faded(Opacity(0)).Strip(Sprite, -stage.HalfWidth, stage.HalfWidth, shift);
            return;
        }
        var first = (int)MathF.Ceiling((-stage.HalfWidth - Sprite.Bounds.Max.X - shift) / spacing);
        for (var copy = first; shift + copy * spacing + Sprite.Bounds.Min.X < stage.HalfWidth; copy++)
            layer.At(new Vector2(shift + copy * spacing, 0)).Faded(Opacity(copy)).Draw(Sprite);
    }

    private float Opacity(int copy) =>
        1 - Shimmer * (1 + new Dice(copy, 0, (int)At.X).Wave(Clock.Time, ShimmerSeconds)) / 2;
}
