using System.Runtime.InteropServices;

namespace Tinfall.Desktop;

/// <summary>The kinds of SDL event that the game listens to.</summary>
internal enum SdlEventType : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp,
    MouseMoved = 0x400,
    MouseDown,
    MouseUp,
    Wheel,
    PadAxis = 0x650,
    PadDown,
    PadUp,
    PadAdded,
    PadRemoved,
    FingerDown = 0x700,
    FingerUp,
    FingerMoved,
}

/// <summary>SDL's event union: <see cref="Type"/> says which of the other fields mean anything.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
// csharpier-ignore
internal readonly struct SdlEvent
{
    public const byte FocusLost = 13;

    [FieldOffset(0)]
    public readonly SdlEventType Type;

    [FieldOffset(12)]
    public readonly byte WindowChange;

    [FieldOffset(13)]
    public readonly byte KeyRepeat;

    [FieldOffset(16)]
    public readonly int Scancode;

    [FieldOffset(16)]
    public readonly byte MouseButton;

    [FieldOffset(20)]
    public readonly int MouseX;

    [FieldOffset(24)]
    public readonly int MouseY;

    [FieldOffset(28)]
    public readonly Vector2 Notches;

    [FieldOffset(8)]
    public readonly int Pad;

    [FieldOffset(12)]
    public readonly byte PadControl;

    [FieldOffset(16)]
    public readonly short PadTravel;

    [FieldOffset(8)]
    public readonly long TouchDevice;

    [FieldOffset(16)]
    public readonly long Finger;

    /// <summary>From (0, 0) at the window's top left to (1, 1).</summary>
    [FieldOffset(24)]
    public readonly Vector2 FingerPlace;
}
