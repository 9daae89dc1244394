namespace Tinfall.Engine;

/// <summary>Shows the world around its entity.</summary>
public sealed class Camera : Component
{
    /// <summary>The view is the same size in every window; other shapes are letter-boxed.</summary>
    public static readonly Vector2 ViewSize = Picture.ScreenSize / Picture.PixelsPerUnit;

    /// <summary>What a scene without a camera shows.</summary>
    public static readonly Rect DefaultView = Rect.Around(Vector2.Zero, ViewSize);

    public Rect View => Rect.Around(Position, ViewSize);
}
