namespace Tinfall.Game;

/// <summary>One shot of the green gun's fan. It moves itself, in the direction that the gun gives it.</summary>
public sealed class GreenBullets() : GunShot(Gun.Green)
{
    /// <summary>In the shot's own axes.</summary>
    public Vector2 moveDirection { get; set; }

    /// <summary>Turned to point along the flight.</summary>
    public required Entity picture { get; init; }

    public void SetMoveDirection(Vector2 dir) => moveDirection = dir;

    protected override void OnFrame()
    {
        Position += Entity.Orientation.Apply(moveDirection) * speed * Clock.Delta;
        picture.LocalAngle = moveDirection.Angle();
        base.OnFrame();
    }
}
