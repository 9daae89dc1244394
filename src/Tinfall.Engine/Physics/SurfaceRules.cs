namespace Tinfall.Engine;

/// <summary>The solid contacts that a platform game is better off without.</summary>
internal static class SurfaceRules
{
    /// <summary>How far below a one-way top feet may be and still land on it.</summary>
    private const float LandingDepth = 0.12f;

    /// <summary>Faster than this, a body is on its way up through a one-way top.</summary>
    private const float RisingSpeed = 0.5f;

    /// <summary>Shapes that share less than this across a contact only graze each other's corners.</summary>
    public const float Graze = 0.03f;

    /// <param name="a">One collider.</param>
    /// <param name="boundsA">The bounds of the shape of it that touches.</param>
    /// <param name="b">The other.</param>
    /// <param name="boundsB">Likewise.</param>
    /// <param name="normal">From <paramref name="a"/> to <paramref name="b"/>.</param>
    public static bool Blocks(Collider a, Rect boundsA, Collider b, Rect boundsB, Vector2 normal) =>
        (!a.OneWay || LandsOn(a, boundsA, b, boundsB, normal))
        && (!b.OneWay || LandsOn(b, boundsB, a, boundsA, -normal))
        && !IsSeam(boundsA, boundsB, normal);

    private static bool LandsOn(Collider platform, Rect top, Collider rider, Rect feet, Vector2 normal)
    {
        var rise = (rider.Body?.Velocity.Y ?? 0) - (platform.Body?.Velocity.Y ?? 0);
        var fallenThisStep = Math.Max(0, -rise) * Clock.TickSeconds;
        return normal.Y > 0.7f
            && rise <= RisingSpeed
            && top.Max.Y - feet.Min.Y <= LandingDepth + fallenThisStep;
    }

    // Where two colliders lie flush, whatever slides from one to the other would be stopped by the hidden side of the second.
    private static bool IsSeam(Rect a, Rect b, Vector2 normal)
    {
        var shared = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return Math.Abs(normal.X) > 0.99f ? shared.Y < Graze : Math.Abs(normal.Y) > 0.99f && shared.X < Graze;
    }
}
