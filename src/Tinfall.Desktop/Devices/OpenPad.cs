namespace Tinfall.Desktop;

/// <summary>A plugged-in pad: passes SDL's buttons and axes on to the engine's.</summary>
internal sealed class OpenPad : IDisposable
{
    /// <summary>In SDL's order; the gaps are the guide button, the share button and four paddles.</summary>
    // csharpier-ignore
    private static readonly PadButton?[] Buttons =
    [
        PadButton.South, PadButton.East, PadButton.West, PadButton.North, PadButton.Select, null, PadButton.Start,
        PadButton.LeftStickPress, PadButton.RightStickPress, PadButton.LeftShoulder, PadButton.RightShoulder,
        PadButton.DpadUp, PadButton.DpadDown, PadButton.DpadLeft, PadButton.DpadRight,
        null, null, null, null, null, PadButton.Touchpad,
    ];

    private readonly nint handle;
    private readonly Pad pad;
    private Vector2 leftStick;
    private Vector2 rightStick;

    public OpenPad(nint handle, InputHub input)
    {
        this.handle = handle;
        var kind = Sdl.PadType(handle) switch
        {
            Make.Xbox360 or Make.XboxOne => PadKind.Xbox,
            Make.PlayStation3 or Make.PlayStation4 or Make.PlayStation5 => PadKind.PlayStation,
            _ => PadKind.Generic,
        };

        // The game picks its button pictures by the connection, and SDL lays out any other pad like an Xbox one.
        pad = input.ConnectPad(
            Sdl.PadName(handle) ?? "Gamepad",
            kind == PadKind.PlayStation ? "HID" : "XInput",
            kind
        );
    }

    /// <summary>SDL's numbers for the makes that the game tells apart.</summary>
    public enum Make
    {
        Xbox360 = 1,
        XboxOne,
        PlayStation3,
        PlayStation4,
        PlayStation5 = 7,
    }

    private enum Axis
    {
        LeftX,
        LeftY,
        RightX,
        RightY,
        LeftTrigger,
        RightTrigger,
    }

    public void Apply(in SdlEvent happened)
    {
        if (happened.Type == SdlEventType.PadAxis)
            Move((Axis)happened.PadControl, happened.PadTravel / (float)short.MaxValue);
        else if (happened.PadControl < Buttons.Length)
            pad.Report(Buttons[happened.PadControl], down: happened.Type == SdlEventType.PadDown);
    }

    public void Dispose()
    {
        pad.Disconnect();
        Sdl.ClosePad(handle);
    }

    private void Move(Axis axis, float travel)
    {
        switch (axis)
        {
            case Axis.LeftX:
                pad.LeanLeftStick(leftStick = leftStick with { X = travel });
                break;
            case Axis.LeftY:
                pad.LeanLeftStick(leftStick = leftStick with { Y = -travel });
                break;
            case Axis.RightX:
                pad.LeanRightStick(rightStick = rightStick with { X = travel });
                break;
            case Axis.RightY:
                pad.LeanRightStick(rightStick = rightStick with { Y = -travel });
                break;
            case Axis.LeftTrigger:
                pad.PullLeftTrigger(travel);
                break;
            case Axis.RightTrigger:
                pad.PullRightTrigger(travel);
                break;
        }
    }
}
