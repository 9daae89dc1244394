/*
 * Supplies one circle hull, which stays round under uneven scaling because Radius is multiplied by
 * the larger axis scale.
 */
namespace Tinfall.Engine;

/// <summary>A circle around the entity.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Hull HullAt(int index, in Matrix3x2 transform) =>
        Hull.Circle(Vector2.Transform(Offset, transform), Radius * LargerScale(transform));
}
