namespace Tinfall.Engine;

/// <summary>What a device is. An Xbox or PlayStation pad is a <see cref="Pad"/> as well.</summary>
[Flags]
public enum DeviceKind
{
    None = 0,
    Keyboard = 1 << 0,
    Mouse = 1 << 1,
    Touchscreen = 1 << 2,
    Pad = 1 << 3,
    XboxPad = 1 << 4,
    PlayStationPad = 1 << 5,
}

/// <summary>One key, button or axis, on any device of a kind.</summary>
public readonly record struct InputControl(DeviceKind Device, int Index)
{
    /// <summary>Every key, then every mouse button, then every pad button, in code order.</summary>
    public static IReadOnlyList<InputControl> Buttons { get; } =
    [.. Enum.GetValues<Key>(), .. Enum.GetValues<MouseButton>(), .. Enum.GetValues<PadButton>()];

    public static implicit operator InputControl(Key key) => new(DeviceKind.Keyboard, (int)key);

    public static implicit operator InputControl(MouseButton button) => new(DeviceKind.Mouse, (int)button);

    public static implicit operator InputControl(PadButton button) => new(DeviceKind.Pad, (int)button);

    /// <summary>A button's name as the player is shown it.</summary>
    public override string ToString() =>
        Device switch
        {
            DeviceKind.Keyboard => $"{(Key)Index}",
            DeviceKind.Mouse => $"Mouse {(MouseButton)Index}",
            DeviceKind.Touchscreen => "Touch",
            _ => $"Pad {(PadButton)Index}",
        };
}
