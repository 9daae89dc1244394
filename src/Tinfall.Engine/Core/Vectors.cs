namespace Tinfall.Engine;

/// <summary>Plane geometry that <see cref="Vector2"/> lacks. Angles are in degrees, anticlockwise from the right.</summary>
public static class Vectors
{
    private const float TooShortToPoint = 0.00001f;

    /// <summary>The vector at length 1, or zero if it has no direction to speak of.</summary>
    public static Vector2 Unit(this Vector2 vector) =>
        vector.Length() is var length and > TooShortToPoint ? vector / length : Vector2.Zero;

    public static float Cross(this Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 AtAngle(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>A step of the given length towards a target that does not overshoot it.</summary>
    public static Vector2 Toward(this Vector2 from, Vector2 target, float step)
    {
        var distance = Vector2.Distance(from, target);
        return distance == 0 || distance <= step ? target : from + (target - from) * (step / distance);
    }
}
