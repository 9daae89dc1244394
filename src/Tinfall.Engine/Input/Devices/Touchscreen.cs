namespace Tinfall.Engine;

/// <summary>The touch screen. Fingers have the host's ids, and positions in canvas pixels.</summary>
public sealed class Touchscreen : InputDevice
{
    internal const int PressControl = 0;
    internal const int PositionControl = 1;

    internal Touchscreen(InputHub hub)
        : base(hub, DeviceKind.Touchscreen, "Touchscreen", PositionControl + 1) { }

    /// <summary>Puts a finger down, or moves one that is down.</summary>
    public void Touch(long finger, Vector2 position) => Queue(PositionControl, position, finger);

    public void Lift(long finger) => Queue(PressControl, Vector2.Zero, finger);

    /// <summary>Touches and lifts within one tick.</summary>
    public void Tap(long finger, Vector2 position)
    {
        Touch(finger, position);
        Lift(finger);
    }

    internal override bool IsDeliberate(in DeviceEvent change) => change.Control == PositionControl;

    internal override void Apply(in DeviceEvent change)
    {
        if (change.Control == PositionControl)
            Hub.PointerList.Update(change.Finger, change.Value, held: true);
        else
            Hub.PointerList.Lift(change.Finger);

        var finger = Hub.PointerList.FirstHeldFinger();
        Set(PressControl, finger is null ? 0 : 1);
        Set(PositionControl, finger?.Position ?? Vector2.Zero);
    }
}
