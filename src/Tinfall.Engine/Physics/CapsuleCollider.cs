/*
 * Turns Size into a capsule hull along its longer axis, or a circle when the transformed middle is
 * shorter than ShortestMiddle.
 */
namespace Tinfall.Engine;

/// <summary>A rectangle whose two shorter ends are half circles.</summary>
public sealed class CapsuleCollider : Collider
{
    private const float ShortestMiddle = 0.02f;

    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = new(1, 2);

    internal override Hull HullAt(int index, in Matrix3x2 transform)
    {
        var radius = Math.Min(Size.X, Size.Y) / 2;
        // Size (1, 2) gives radius 0.5 and reach (0, 0.5), so the shorter axis adds nothing.
        var reach = Size / 2 - new Vector2(radius);
        var (from, to) = (
            Vector2.Transform(Offset - reach, transform),
            Vector2.Transform(Offset + reach, transform)
        );
        radius *= LargerScale(transform);
        return Vector2.Distance(from, to) < ShortestMiddle
            ? Hull.Circle(from, radius)
            : Hull.Capsule(from, to, radius);
    }
}
