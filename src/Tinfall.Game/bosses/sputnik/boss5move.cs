namespace Tinfall.Game;

/// <summary>
/// Carries its entity round a circle about a fixed centre while it is enabled. The angle is kept while it is off,
/// so it goes on from where it stopped.
/// </summary>
public sealed class boss5move : Component
{
    private const float FullTurn = MathF.Tau;

    /// <summary>The centre of its circle; where it starts, if none is given.</summary>
    public Entity? center { get; init; }

    private Vector2 start;
    public float radius { get; init; } = 2;

    /// <summary>Radians a second.</summary>
    public float angularSpeed { get; init; } = 2;

    public float positionX { get; private set; }
    public float positionY { get; private set; }

    /// <summary>Radians, from 0 up to a full turn.</summary>
    public float angle { get; private set; }

    protected override void OnSetUp() => start = Position;

    protected override void OnFrame()
    {
        var middle = center?.Position ?? start;
        (positionX, positionY) = (middle.X + MathF.Cos(angle) * radius, middle.Y + MathF.Sin(angle) * radius);
        Position = new Vector2(positionX, positionY);
        angle += Clock.Delta * angularSpeed;
        if (angle >= FullTurn)
            angle = 0;
    }
}
