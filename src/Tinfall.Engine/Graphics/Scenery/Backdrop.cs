namespace Tinfall.Engine;

/// <summary>
/// Scenery that belongs to the view more than to the world. It is laid out in units from the middle of the
/// view's bottom edge, and grows with the view in a picture of a whole room.
/// </summary>
public abstract class Backdrop : Drawable
{
    public Rgba Color { get; init; } = Rgba.White;
    public Ink Ink { get; init; }

    /// <summary>Whether it lies before the terrain. What lies behind is not drawn where the ground frames the view.</summary>
    public bool InFront { get; init; }

    public sealed override void Paint(Picture picture, Rgba tint, bool flash)
    {
        var view = picture.View;
        var landscape = Landscape.Of(this);
        var room = (landscape?.Entity ?? Entity).FindAbove<GridMap>()?.Area ?? view;
        var zoom = view.Size.Y / Camera.ViewSize.Y;
        var origin = view.Min with { X = view.Center.X };
        var stage = new Stage(view.Size.X / zoom / 2, origin - room.Min, room.Size.Y - view.Size.Y);
        var brush = new Brush(
            picture,
            new Matrix3x2(zoom, 0, 0, zoom, origin.X, origin.Y),
            Color * tint,
            Ink
        );
        Paint(brush with { Window = InFront ? null : landscape?.Opening(view) }, stage);
    }

    private protected abstract void Paint(in Brush brush, Stage stage);

    /// <param name="HalfWidth">From the middle of the view to its side.</param>
    /// <param name="Travel">How far the view is from the room's bottom left corner.</param>
    /// <param name="Headroom">How far the view can climb in the room.</param>
    private protected readonly record struct Stage(float HalfWidth, Vector2 Travel, float Headroom)
    {
        public Rect Area => new(new Vector2(-HalfWidth, 0), new Vector2(HalfWidth, Camera.ViewSize.Y));
    }
}
