/*
 * Supplies one box hull built from Offset and Size; resizing goes through Reshape, which marks the
 * collider stale.
 */
namespace Tinfall.Engine;

/// <summary>A rectangle around the entity.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    internal override Hull HullAt(int index, in Matrix3x2 transform) =>
        Hull.Box(Rect.Around(Offset, Size), transform);
}
