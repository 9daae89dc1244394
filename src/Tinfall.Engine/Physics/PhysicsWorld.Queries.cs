namespace Tinfall.Engine;

/// <summary>Where a ray first met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

// Queries see triggers as well as solids, and see everything where it is now.
public sealed partial class PhysicsWorld
{
    public bool OverlapsCircle(Vector2 center, float radius, LayerMask layers) =>
        Overlaps(Hull.Circle(center, radius), layers);

    public bool OverlapsBox(Rect box, LayerMask layers) =>
        Overlaps(Hull.Box(box, Matrix3x2.Identity), layers);

    /// <summary>Every collider that overlaps a circle, oldest first.</summary>
    public List<Collider> AllInCircle(Vector2 center, float radius, LayerMask layers)
    {
        var circle = Hull.Circle(center, radius);
        return
        [
            .. Near(circle.Bounds)
                .Where(piece => Counts(piece, layers) && circle.Overlaps(piece.Hull))
                .Select(piece => piece.Collider)
                .Distinct()
                .OrderBy(collider => collider.Serial),
        ];
    }

    /// <summary>The nearest collider along a ray; one that the ray starts in is hit at once.</summary>
    public RayHit? Cast(Vector2 origin, Vector2 direction, float length, LayerMask layers)
    {
        direction = direction.Unit();
        RayHit? nearest = null;
        foreach (var piece in Near(Hull.Capsule(origin, origin + direction * length, 0).Bounds))
        {
            if (!Counts(piece, layers))
                continue;
            var distance = piece.Hull.DistanceAlong(origin, direction);
            if (distance <= (nearest?.Distance ?? length))
                nearest = new RayHit(piece.Collider, origin + direction * distance, distance);
        }
        return nearest;
    }

    private static bool Counts(ColliderIndex.Piece piece, LayerMask layers) =>
        layers.Has(piece.Collider.Layer) && !piece.Collider.Entity.IsRemoved;

    private bool Overlaps(in Hull hull, LayerMask layers)
    {
        foreach (var piece in Near(hull.Bounds))
        {
            if (Counts(piece, layers) && hull.Overlaps(piece.Hull))
                return true;
        }
        return false;
    }

    private List<ColliderIndex.Piece> Near(Rect area)
    {
        CatchUp();
        return index.Near(area);
    }
}
