namespace Tinfall.Engine;

/// <summary>A rectangle of the interface, in canvas pixels with y up, laid out against the widget above it.</summary>
public abstract class Widget : Drawable
{
    private static readonly Rect Everywhere = Rect.Around(Vector2.Zero, new Vector2(float.MaxValue));

    /// <summary>A side left at 0 is as long as what the widget shows, or as <see cref="Inset"/> makes it.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Makes it as large as the widget above it, less this much along each edge.</summary>
    public Vector2? Inset { get; set; }

    /// <summary>The point of the widget above that its entity is placed from: (-1, 1) is the top left corner.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>Stands it in the world, as a sign; its sizes are still given in pixels.</summary>
    public bool InWorld { get; set; }

    /// <summary>Cuts off the widgets below it at its edge.</summary>
    public bool Clips { get; set; }

    public override bool OnScreen => !InWorld;
    public override Rect Bounds => InWorld ? ScreenArea : base.Bounds;

    /// <summary>What it covers around its entity.</summary>
    public Rect Area => Rect.Around(Center, Filled(GivenSize, NaturalSize));

    /// <summary>What it covers on the canvas.</summary>
    public Rect ScreenArea => Area.Transformed(Transform);

    /// <summary>Where it comes in the drawing: greater lies in front.</summary>
    private (int Depth, long Serial) Rank
    {
        get
        {
            var depth = 0;
            for (var entity = Entity; entity is not null; entity = entity.Parent)
                depth += entity.Depth;
            return (depth, Serial);
        }
    }

    internal bool IsShown
    {
        get
        {
            var shown = IsOn && !Entity.IsRemoved;
            for (var entity = Entity; shown && entity is not null; entity = entity.Parent)
                shown = !entity.Hidden;
            return shown;
        }
    }

    /// <summary>The scroll view that it lies in. A panel floats free of those above it.</summary>
    internal ScrollView? Scroller
    {
        get
        {
            for (var entity = Entity; entity.Parent is { } parent; entity = parent)
            {
                if (entity.Find<Panel>() is not null)
                    break;
                if (parent.Find<ScrollView>() is { } view && view.Content == entity)
                    return view;
            }
            return null;
        }
    }

    /// <summary>The part of the canvas outside which it is neither seen nor hit.</summary>
    internal Rect Clip => Clipper?.ScreenArea ?? Everywhere;

    /// <summary>The widget at whose edge it is cut off.</summary>
    private protected Widget? Clipper
    {
        get
        {
            for (var above = Entity.Parent; above is not null; above = above.Parent)
            {
                if (above.Find<Widget>() is { Clips: true } frame)
                    return frame;
            }
            return Scroller;
        }
    }

    protected virtual Vector2 NaturalSize => Vector2.Zero;

    /// <summary>The size that content asks for; 0 where it leaves a side open.</summary>
    protected Vector2 GivenSize => Inset is { } inset ? Filled(Size, Frame.Size - 2 * inset) : Size;

    protected Vector2 Center
    {
        get
        {
            var frame = Frame;
            return frame.Center + Anchor * frame.Size / 2;
        }
    }

    protected Matrix3x2 Transform =>
        InWorld ? Matrix3x2.CreateScale(1 / Picture.PixelsPerUnit) * Entity.ToWorld : Entity.ToWorld;

    private Rect Frame => Entity.Parent?.FindAbove<Widget>()?.Area ?? default;

    public override void Paint(Picture picture, Rgba tint, bool flash) { }

    internal bool IsInFrontOf(Widget other) => Rank.CompareTo(other.Rank) > 0;

    /// <summary>A point of the canvas in the coordinates of <see cref="Area"/>.</summary>
    protected Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(Transform, out var toLocal) ? Vector2.Transform(point, toLocal) : Vector2.Zero;

    private static Vector2 Filled(Vector2 size, Vector2 fallback) =>
        new(size.X > 0 ? size.X : fallback.X, size.Y > 0 ? size.Y : fallback.Y);
}
