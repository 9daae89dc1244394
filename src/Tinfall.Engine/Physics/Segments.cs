/*
 * Does the side and ray arithmetic for Hull. Distance gives 0 for crossing segments, otherwise the
 * least of four endpoint distances. The ray methods need a unit direction for their results to be
 * lengths.
 */
namespace Tinfall.Engine;

/// <summary>Distances between line segments, rays and circles. A ray that misses gives infinity.</summary>
internal static class Segments
{
    public static float Distance(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Straddles(a, b, c, d) && Straddles(c, d, a, b)
            ? 0
            : MathF.Sqrt(
                Math.Min(
                    Math.Min(Squared(a, c, d), Squared(b, c, d)),
                    Math.Min(Squared(c, a, b), Squared(d, a, b))
                )
            );

    public static float RayToSegment(Vector2 origin, Vector2 direction, Vector2 a, Vector2 b)
    {
        var slant = direction.Cross(b - a);
        var (distance, along) = ((a - origin).Cross(b - a) / slant, (a - origin).Cross(direction) / slant);
        // A parallel ray divides by zero, and the resulting infinity or NaN in along fails the
        // range test, so it misses.
        return distance >= 0 && along is >= 0 and <= 1 ? distance : float.PositiveInfinity;
    }

    public static float RayToCircle(Vector2 origin, Vector2 direction, Vector2 center, float radius)
    {
        var aside = (center - origin).Cross(direction);
        // With the centre 10 ahead and 3 aside, radius 5 gives 10 - 4 = 6. A line passing outside
        // the circle gives NaN, which fails the comparison below.
        var distance = Vector2.Dot(center - origin, direction) - MathF.Sqrt(radius * radius - aside * aside);
        return distance >= 0 ? distance : float.PositiveInfinity;
    }

    private static bool Straddles(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        (b - a).Cross(c - a) * (b - a).Cross(d - a) < 0;

    private static float Squared(Vector2 point, Vector2 a, Vector2 b)
    {
        // A circle's side has equal ends; taking 0 avoids dividing zero by zero.
        var along = a == b ? 0 : Math.Clamp(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared(), 0, 1);
        return Vector2.DistanceSquared(point, Vector2.Lerp(a, b, along));
    }
}
