namespace Tinfall.Engine;

/// <summary>The make of a pad, as far as bindings tell them apart.</summary>
public enum PadKind
{
    Generic = DeviceKind.Pad,
    Xbox = DeviceKind.Pad | DeviceKind.XboxPad,
    PlayStation = DeviceKind.Pad | DeviceKind.PlayStationPad,
}

/// <summary>What can be pressed on a pad; triggers and the directions of sticks count too.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    Select,
    Start,
    Touchpad,
    LeftStickPress,
    RightStickPress,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
    LeftStickUp,
    LeftStickDown,
    LeftStickLeft,
    LeftStickRight,
    RightStickUp,
    RightStickDown,
    RightStickLeft,
    RightStickRight,
}

/// <summary>A gamepad. Hosts give raw readings, with Y up; the dead zones are applied here.</summary>
public sealed class Pad : InputDevice<PadButton>
{
    internal const int Dpad = (int)PadButton.RightStickRight + 1;
    private const int LeftStick = Dpad + 1;
    private const int RightStick = Dpad + 2;

    private const float StickDeadZone = 0.2f;
    private const float TriggerDeadZone = 0.1f;

    /// <summary>Worn sticks and triggers never quite reach 1.</summary>
    private const float FullTravel = 0.95f;

    internal Pad(InputHub hub, string name, string connection, PadKind kind)
        : base(hub, (DeviceKind)kind, name, RightStick + 1) => Interface = connection;

    public void LeanLeftStick(Vector2 lean) => Queue(LeftStick, PastDeadZone(lean, StickDeadZone));

    public void LeanRightStick(Vector2 lean) => Queue(RightStick, PastDeadZone(lean, StickDeadZone));

    public void PullLeftTrigger(float amount) => Pull(PadButton.LeftTrigger, amount);

    public void PullRightTrigger(float amount) => Pull(PadButton.RightTrigger, amount);

    /// <summary>Unplugs it, which releases whatever was held.</summary>
    public void Disconnect() => Hub.Queue(new DeviceEvent(DeviceChange.Disconnected, this));

    // No thumb pushes a stick exactly sideways, so as a button a direction rests until it is pressed.
    internal override Vector2 ReadAlone(int control) =>
        control is >= (int)PadButton.LeftStickUp and < Dpad && !IsHeld(control)
            ? Vector2.Zero
            : Read(control);

    internal override void Apply(in DeviceEvent change)
    {
        base.Apply(change);
        if (change.Control == LeftStick)
            SetDirections((int)PadButton.LeftStickUp, change.Value);
        else if (change.Control == RightStick)
            SetDirections((int)PadButton.RightStickUp, change.Value);
        else
            Set(
                Dpad,
                Directions.Join(
                    Amount(PadButton.DpadUp),
                    Amount(PadButton.DpadDown),
                    Amount(PadButton.DpadLeft),
                    Amount(PadButton.DpadRight)
                )
            );
    }

    private static Vector2 PastDeadZone(Vector2 raw, float deadZone)
    {
        var length = raw.Length();
        return length > deadZone
            ? raw / length * Math.Min(1, (length - deadZone) / (FullTravel - deadZone))
            : Vector2.Zero;
    }

    private void Pull(PadButton trigger, float amount) =>
        Queue((int)trigger, PastDeadZone(new Vector2(amount, 0), TriggerDeadZone));

    private float Amount(PadButton button) => Read((int)button).X;

    private void SetDirections(int up, Vector2 lean)
    {
        ReadOnlySpan<float> amounts = [lean.Y, -lean.Y, -lean.X, lean.X];
        for (var i = 0; i < amounts.Length; i++)
            Set(up + i, Math.Max(0, amounts[i]));
    }
}
