namespace Tinfall.Game;

/// <summary>Draws the way that a <see cref="pathmove"/> will take, so that no ride is blind.</summary>
public sealed class PathRail : Drawable
{
    public required pathmove Path { get; init; }

    /// <summary>Runs to the right from its pivot, and is stretched a little to fit each leg.</summary>
    public required Sprite Rail { get; init; }

    /// <summary>Marks each waypoint.</summary>
    public required Sprite Stop { get; init; }

    /// <summary>From the waypoints to the rail.</summary>
    public Vector2 Offset { get; init; }

    public override void Paint(Picture picture, Rgba tint, bool flash)
    {
        var points = Path.points;
        for (var i = 0; i < points.Length - (Path.loop ? 0 : 1); i++)
            PaintLeg(picture, points[i].Position, points[(i + 1) % points.Length].Position, tint);
        foreach (var point in points)
            picture.Draw(Stop, Matrix3x2.CreateTranslation(point.Position + Offset), tint);
    }

    private void PaintLeg(Picture picture, Vector2 from, Vector2 to, Rgba tint)
    {
        var pieces = MathF.Ceiling(Vector2.Distance(from, to) / Rail.Bounds.Size.X);
        for (var piece = 0; piece < pieces; piece++)
        {
            var along = (to - from) / pieces / Rail.Bounds.Size.X;
            var (across, at) = (along.Unit(), Vector2.Lerp(from, to, piece / pieces) + Offset);
            picture.Draw(Rail, new Matrix3x2(along.X, along.Y, -across.Y, across.X, at.X, at.Y), tint);
        }
    }
}
