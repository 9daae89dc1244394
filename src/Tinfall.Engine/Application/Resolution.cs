namespace Tinfall.Engine;

/// <summary>A size of the window or the screen, in pixels.</summary>
public readonly record struct Resolution(int Width, int Height)
{
    public override string ToString() => $"{Width} x {Height}";
}
