namespace Tinfall.Engine;

internal static class Directions
{
    /// <summary>Four directions as one vector; a diagonal is no longer than a straight push.</summary>
    public static Vector2 Join(float up, float down, float left, float right)
    {
        var sum = new Vector2(right - left, up - down);
        return sum / Math.Max(1, sum.Length());
    }
}
