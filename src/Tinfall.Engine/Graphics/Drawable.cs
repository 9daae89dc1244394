namespace Tinfall.Engine;

/// <summary>A component with a picture. Painting only reads: a run goes the same way however often it is drawn.</summary>
public abstract class Drawable : Component
{
    /// <summary>
    /// Whether it is drawn over the world, in canvas pixels from the centre of the screen with y up, and not
    /// in world units.
    /// </summary>
    public virtual bool OnScreen => false;

    /// <summary>What it covers in the world, for visibility notices.</summary>
    public virtual Rect Bounds => new(Position, Position);

    /// <param name="picture">Its view is set to this drawable's coordinates.</param>
    /// <param name="tint">The product of the tints of the entity and all above it.</param>
    /// <param name="flash">Whether the entity or one above it is flashing white.</param>
    public abstract void Paint(Picture picture, Rgba tint, bool flash);

    /// <summary>Whether an entity's position, or any picture on or below it, lies in a view.</summary>
    internal static bool ShowsIn(Entity entity, Rect view) =>
        view.Contains(entity.Position) || Overlaps(entity, view);

    private static bool Overlaps(Entity entity, Rect view)
    {
        foreach (var part in entity.Parts)
        {
            if (part is Drawable { IsOn: true } drawable && drawable.Bounds.Overlaps(view))
                return true;
        }
        for (var i = 0; i < entity.Children.Count; i++)
        {
            if (Overlaps(entity.Children[i], view))
                return true;
        }
        return false;
    }
}
