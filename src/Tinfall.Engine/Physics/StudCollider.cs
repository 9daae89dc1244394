namespace Tinfall.Engine;

/// <summary>A box on the root of each cell of the entity's <see cref="Studding"/>, all as one collider.</summary>
public sealed class StudCollider : Collider
{
    /// <summary>Along the ground, and out from it.</summary>
    public required Vector2 Size { get; init; }

    internal override int HullCount => Frames.Length;

    private Matrix3x2[] Frames => field ??= Entity.Get<Studding>().Frames;

    /// <summary>The root that lies nearest to a point of the world.</summary>
    public Vector2 RootNearest(Vector2 point)
    {
        var nearest = new Vector2(float.PositiveInfinity);
        foreach (var frame in Frames)
        {
            var root = (frame * Entity.ToWorld).Translation;
            if (Vector2.Distance(root, point) < Vector2.Distance(nearest, point))
                nearest = root;
        }
        return nearest;
    }

    internal override Hull HullAt(int index, in Matrix3x2 transform) =>
        Hull.Box(Rect.Around(Offset + new Vector2(0, Size.Y / 2), Size), Frames[index] * transform);
}
