namespace Tinfall.Engine;

/// <summary>A button of the mouse.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The mouse. Positions are canvas pixels: 1280×720, from the top left.</summary>
public sealed class Mouse : InputDevice<MouseButton>
{
    internal const int PositionControl = (int)MouseButton.Middle + 1;
    internal const int WheelControl = PositionControl + 1;

    internal Mouse(InputHub hub)
        : base(hub, DeviceKind.Mouse, "Mouse", WheelControl + 1) { }

    public Vector2 Position => Read(PositionControl);

    /// <summary>The notches turned in this tick; positive Y is away from the player.</summary>
    public Vector2 Wheel { get; internal set; }

    public void MoveTo(Vector2 position) => Queue(PositionControl, position);

    public void Click(Vector2 position)
    {
        MoveTo(position);
        Tap(MouseButton.Left);
    }

    public void Scroll(Vector2 notches)
    {
        Queue(WheelControl, notches);
        Queue(WheelControl, Vector2.Zero);
    }

    // A nudged desk must not take the controls away from a pad.
    internal override bool IsDeliberate(in DeviceEvent change) =>
        change.Control != PositionControl && base.IsDeliberate(change);

    internal override void Apply(in DeviceEvent change)
    {
        base.Apply(change);
        if (change.Control == WheelControl)
            Wheel += change.Value;
        Hub.PointerList.Update(Pointer.MouseId, Position, IsHeld(MouseButton.Left));
    }

    internal override void Rest()
    {
        var position = Position;
        base.Rest();
        Set(PositionControl, position);
    }
}
