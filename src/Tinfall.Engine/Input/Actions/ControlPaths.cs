/*
 * Turns a binding's path into the controls it stands for. Paths is built once, by joining each
 * device's key to the control names that ControlsOf gives for its kind, and Resolve then looks
 * paths up in it.
 */
namespace Tinfall.Engine;

/// <summary>The paths by which bindings name devices and their controls.</summary>
internal static class ControlPaths
{
    public static readonly Dictionary<string, DeviceKind> Devices = new()
    {
        ["<Keyboard>"] = DeviceKind.Keyboard,
        ["<Mouse>"] = DeviceKind.Mouse,
        ["<Touchscreen>"] = DeviceKind.Touchscreen,
        ["<Gamepad>"] = DeviceKind.Pad,
        ["<XInputController>"] = DeviceKind.XboxPad,
        ["<DualShockGamepad>"] = DeviceKind.PlayStationPad,
        // These may be bound, but hosts present them as a mouse or a pad, or not at all.
        ["<Pen>"] = DeviceKind.None,
        ["<Joystick>"] = DeviceKind.None,
        ["<XRController>"] = DeviceKind.None,
    };

    /// <summary>
    /// Static fields initialise in textual order, so Devices must stay above this one. Two controls
    /// with the same full path would make the constructor throw.
    /// </summary>
    private static readonly Dictionary<string, InputControl[]> Paths = new(
        from device in Devices
        from control in ControlsOf(device.Value)
        select KeyValuePair.Create<string, InputControl[]>(
            $"{device.Key}/{control.Name}",
            [new(device.Value, control.Index)]
        )
    )
    {
        ["*/{Cancel}"] = [Key.Escape, PadButton.East],
    };

    /// <summary>
    /// Only the text before the first slash is tested, so a device of kind None yields no controls
    /// whatever follows it, even a misspelt name.
    /// </summary>
    public static InputControl[] Resolve(Node path) =>
        Devices.TryGetValue(path.Text.Split('/')[0], out var kind) && kind == DeviceKind.None
            ? []
            : path.Among("control", Paths);

    private static IEnumerable<(string Name, int Index)> ControlsOf(DeviceKind kind) =>
        kind switch
        {
            DeviceKind.None => [],
            DeviceKind.Keyboard => [.. Named<Key>(key => $"{key}"), ("anyKey", Keyboard.AnyKey)],
            DeviceKind.Mouse =>
            [
                .. Named<MouseButton>(button => $"{button}Button"),
                ("position", Mouse.PositionControl),
                ("scroll", Mouse.WheelControl),
            ],
            DeviceKind.Touchscreen =>
            [
                ("touch*/press", Touchscreen.PressControl),
                ("touch*/position", Touchscreen.PositionControl),
            ],
            _ => [.. Named<PadButton>(PadName), ("dpad", Pad.Dpad)],
        };

    /// <summary>
    /// The index is the member's place in value order, which equals its number only while the enum
    /// counts from 0 without gaps.
    /// </summary>
    private static IEnumerable<(string, int)> Named<T>(Func<T, string> name)
        where T : struct, Enum => Enum.GetValues<T>().Select((each, at) => (Node.CamelCase(name(each)), at));

    /// <summary>
    /// The lower bounds must be tested from the highest down, or the dpad arm would also take the
    /// stick directions.
    /// </summary>
    private static string PadName(PadButton button) =>
        button switch
        {
            <= PadButton.North => $"button{button}",
            PadButton.Touchpad => "touchpadButton",
            >= PadButton.RightStickUp => Direction("rightStick", button),
            >= PadButton.LeftStickUp => Direction("leftStick", button),
            >= PadButton.DpadUp => Direction("dpad", button),
            _ => $"{button}",
        };

    /// <summary>
    /// Cuts the group's length off the member's name: LeftStickUp loses 9 letters, and Up becomes
    /// leftStick/up.
    /// </summary>
    private static string Direction(string group, PadButton button) =>
        $"{group}/{Node.CamelCase($"{button}"[group.Length..])}";
}
