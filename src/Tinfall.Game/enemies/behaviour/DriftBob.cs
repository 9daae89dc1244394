namespace Tinfall.Game;

/// <summary>Drifts sideways without end, bobbing about the height at which it was placed.</summary>
public sealed class DriftBob : Component
{
    public static readonly string[] Members = ["flexfly", "glipFly"];

    private Vector2 startPosition;
    private Vector2 tempPosition;

    /// <summary>Units of world x in each physics step, not in each second.</summary>
    public float horizonalSpeed { get; init; }

    /// <summary>Of the bob, in radians a second of real time.</summary>
    public float verticalSpeed { get; init; }
    public float aplitude { get; init; }

    protected override void OnSetUp() => startPosition = tempPosition = Position;

    protected override void OnStep()
    {
        tempPosition.X += horizonalSpeed;
        tempPosition.Y = startPosition.Y + aplitude * (float)Math.Sin(Clock.RealTime * verticalSpeed);
        Position = tempPosition;
    }
}
