namespace Tinfall.Engine;

/// <summary>A turn in degrees, anticlockwise, and then perhaps a half turn about the vertical axis.</summary>
public readonly record struct Orientation(float Angle, bool Mirrored = false)
{
    public Vector2 Right => Apply(Vector2.UnitX);
    public Vector2 Up => Apply(Vector2.UnitY);

    public Matrix3x2 Matrix
    {
        get
        {
            var turn = Vectors.AtAngle(Angle);
            var side = Mirrored ? -1 : 1;
            return new Matrix3x2(turn.X * side, turn.Y, -turn.Y * side, turn.X, 0, 0);
        }
    }

    /// <summary>A direction in the turned thing's own axes, as the world sees it.</summary>
    public Vector2 Apply(Vector2 direction) => Vector2.TransformNormal(direction, Matrix);

    /// <summary>The orientation of a child that has <paramref name="local"/> under this one.</summary>
    internal Orientation Then(Orientation local) =>
        new((local.Mirrored ? -Angle : Angle) + local.Angle, Mirrored != local.Mirrored);

    /// <summary>What a child of this one needs in order to end up at <paramref name="world"/>.</summary>
    internal Orientation To(Orientation world)
    {
        var mirrored = Mirrored != world.Mirrored;
        return new Orientation(world.Angle - (mirrored ? -Angle : Angle), mirrored);
    }
}
