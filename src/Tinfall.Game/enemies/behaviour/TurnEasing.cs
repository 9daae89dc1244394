namespace Tinfall.Game;

/// <summary>On a crawler's picture: swings it smoothly through the sudden turns of the entity above it.</summary>
public sealed class TurnEasing : Component
{
    private const float DegreesPerSecond = 480;

    private float lastAngle;

    protected override void OnSetUp() => lastAngle = Entity.Parent!.LocalAngle;

    protected override void OnLateFrame()
    {
        var angle = Entity.Parent!.LocalAngle;
        var lag = MathF.IEEERemainder(Entity.LocalAngle + lastAngle - angle, 360);
        var step = DegreesPerSecond * Clock.Delta;
        Entity.LocalAngle = lag - Math.Clamp(lag, -step, step);
        lastAngle = angle;
    }
}
