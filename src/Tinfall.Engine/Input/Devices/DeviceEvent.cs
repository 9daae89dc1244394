namespace Tinfall.Engine;

internal enum DeviceChange
{
    Control,
    Connected,
    Disconnected,
    AllReleased,
}

/// <summary>Something that happened to a device and waits for the next dispatch.</summary>
internal readonly record struct DeviceEvent(
    DeviceChange Change,
    InputDevice Device,
    int Control = 0,
    Vector2 Value = default,
    long Finger = 0
);
