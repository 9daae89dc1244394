/*
 * Holds a convex shape as up to four points plus a radius, and answers overlap and ray questions
 * about it. Circle, Capsule and Box fill the points and bounds. Overlaps compares bounds first,
 * then containment, then side distances; DistanceAlong starts with Overlaps to catch a ray that
 * begins inside. Segments does the arithmetic on sides.
 */
using System.Runtime.CompilerServices;

namespace Tinfall.Engine;

/// <summary>A convex shape as corners with a radius around them: one for a circle, two for a capsule, four for a box.</summary>
internal struct Hull
{
    private Corners corners;
    private bool isUprightBox;

    private Hull(float radius, params ReadOnlySpan<Vector2> points)
    {
        points.CopyTo(corners);
        (Count, Radius) = (points.Length, radius);
        var bounds = new Rect(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Union(new Rect(point, point));
        Bounds = bounds.Grown(radius);
    }

    public int Count { get; }
    public float Radius { get; }
    public Rect Bounds { get; private set; }

    /// <summary>
    /// A capsule's second side only retraces the first, and a circle's single side wraps from its
    /// centre to itself.
    /// </summary>
    private readonly int Sides => Count == 4 ? 4 : 1;

    /// <summary>The corners go round anticlockwise and wrap.</summary>
    public readonly Vector2 this[int corner] => corners[corner % Count];

    public static Hull Circle(Vector2 center, float radius) => new(radius, center);

    public static Hull Capsule(Vector2 from, Vector2 to, float radius) => new(radius, from, to);

    public static Hull Box(Rect box, in Matrix3x2 transform)
    {
        var a = Vector2.Transform(box.Min, transform);
        var b = Vector2.Transform(new Vector2(box.Max.X, box.Min.Y), transform);
        var c = Vector2.Transform(box.Max, transform);
        var d = Vector2.Transform(new Vector2(box.Min.X, box.Max.Y), transform);
        // A mirroring transform has a negative determinant and reverses the corners' direction.
        // Listing them backwards keeps them anticlockwise, as Encloses and the outward offset in
        // DistanceAlong require.
        var hull = transform.GetDeterminant() >= 0 ? new Hull(0, a, b, c, d) : new Hull(0, d, c, b, a);
        // Without rotation or shear the box fills its bounds exactly, so Overlaps can stop at the
        // bounds test.
        hull.isUprightBox = transform is { M12: 0, M21: 0 };
        return hull;
    }

    public readonly Hull Moved(Vector2 by)
    {
        var moved = this;
        for (var i = 0; i < Count; i++)
            moved.corners[i] += by;
        moved.Bounds = Bounds.Moved(by);
        return moved;
    }

    public readonly bool Overlaps(in Hull other)
    {
        if (!Bounds.Overlaps(other.Bounds))
            return false;
        // One corner is enough to find a shape wholly inside a box; if only part is inside, the
        // sides cross and the loop below finds it.
        if (isUprightBox && other.isUprightBox || Encloses(other[0]) || other.Encloses(this[0]))
            return true;
        for (var i = 0; i < Sides; i++)
        {
            for (var j = 0; j < other.Sides; j++)
            {
                if (Segments.Distance(this[i], this[i + 1], other[j], other[j + 1]) <= Radius + other.Radius)
                    return true;
            }
        }
        return false;
    }

    /// <summary>How far along a ray of unit direction the shape begins: 0 from inside, infinity for a miss.</summary>
    public readonly float DistanceAlong(Vector2 origin, Vector2 direction)
    {
        if (Overlaps(Circle(origin, 0)))
            return 0;
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < Count; i++)
        {
            var side = this[i + 1] - this[i];
            // Anticlockwise sides have their outside on the right. A capsule's two opposite sides
            // thus give its two flanks.
            var outward = new Vector2(side.Y, -side.X).Unit() * Radius;
            nearest = Math.Min(
                nearest,
                Segments.RayToSegment(origin, direction, this[i] + outward, this[i + 1] + outward)
            );
            if (Radius > 0)
                nearest = Math.Min(nearest, Segments.RayToCircle(origin, direction, this[i], Radius));
        }
        return nearest;
    }

    /// <summary>
    /// True only strictly left of each side, so circles and capsules enclose nothing: a circle's
    /// side has no length, and a capsule's two sides run opposite ways.
    /// </summary>
    private readonly bool Encloses(Vector2 point)
    {
        for (var i = 0; i < Count; i++)
        {
            if ((this[i + 1] - this[i]).Cross(point - this[i]) <= 0)
                return false;
        }
        return true;
    }

    [InlineArray(4)]
    private struct Corners
    {
        private Vector2 first;
    }
}
