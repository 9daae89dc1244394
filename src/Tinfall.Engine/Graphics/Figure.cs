namespace Tinfall.Engine;

/// <summary>A sprite in the world, with its pivot on the entity.</summary>
public sealed class Figure : Drawable
{
    public Sprite? Sprite { get; set; }
    public Rgba Color { get; set; } = Rgba.White;
    public Ink Ink { get; set; }

    public override Rect Bounds => Sprite?.Bounds.Transformed(Entity.ToWorld) ?? base.Bounds;

    public override void Paint(Picture picture, Rgba tint, bool flash)
    {
        if (Sprite is not null)
            picture.Draw(Sprite, Entity.ToWorld, Color * tint, flash && Ink == Ink.Normal ? Ink.White : Ink);
    }
}
