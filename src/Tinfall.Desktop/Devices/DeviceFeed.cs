using System.Collections.Concurrent;

namespace Tinfall.Desktop;

/// <summary>Hands every key, mouse, finger and pad event to the run; polling would lose taps shorter than a frame.</summary>
internal sealed class DeviceFeed : IDisposable
{
    private readonly InputHub input;
    private readonly ConcurrentQueue<SdlEvent> events = new();
    private readonly Dictionary<int, OpenPad> pads = [];

    /// <summary>Held here because the collector cannot see SDL's pointer to it.</summary>
    private readonly Sdl.EventWatch watch;

    public unsafe DeviceFeed(InputHub input)
    {
        this.input = input;

        // SDL may call this on any thread and while it holds its locks, so it only takes a copy.
        watch = (_, happened) =>
        {
            events.Enqueue(*happened);
            return 0;
        };
        Sdl.AddEventWatch(watch, 0);
    }

    /// <summary>Connects the pads that are plugged in and not yet known.</summary>
    public void FindPads()
    {
        for (var index = 0; index < Sdl.JoystickCount(); index++)
        {
            var id = Sdl.JoystickId(index);
            if (!pads.ContainsKey(id) && Sdl.OpenPadAt(index) is not 0 and var handle)
                pads[id] = new OpenPad(handle, input);
        }
    }

    /// <summary>Passes on what has happened since the last call, in a window of this many pixels.</summary>
    public void Deliver(Vector2 window)
    {
        while (events.TryDequeue(out var happened))
            Deliver(happened, window);
    }

    public void Dispose()
    {
        Sdl.RemoveEventWatch(watch, 0);
        foreach (var pad in pads.Values)
            pad.Dispose();
        pads.Clear();
    }

    private static MouseButton? ToMouseButton(byte number) =>
        number switch
        {
            1 => MouseButton.Left,
            2 => MouseButton.Middle,
            3 => MouseButton.Right,
            _ => null,
        };

    private void Deliver(in SdlEvent happened, Vector2 window)
    {
        var box = Letterbox.In(window);
        switch (happened.Type)
        {
            case SdlEventType.Window when happened.WindowChange == SdlEvent.FocusLost:
                input.ReleaseAll();
                break;
            case SdlEventType.KeyDown or SdlEventType.KeyUp when happened.KeyRepeat == 0:
                input.Keyboard.Report(
                    Scancodes.ToKey(happened.Scancode),
                    happened.Type == SdlEventType.KeyDown
                );
                break;
            case SdlEventType.MouseMoved:
                input.Mouse.MoveTo(box.ToCanvas(new(happened.MouseX, happened.MouseY)));
                break;
            case SdlEventType.MouseDown or SdlEventType.MouseUp:
                input.Mouse.MoveTo(box.ToCanvas(new(happened.MouseX, happened.MouseY)));
                input.Mouse.Report(
                    ToMouseButton(happened.MouseButton),
                    happened.Type == SdlEventType.MouseDown
                );
                break;
            case SdlEventType.Wheel:
                input.Mouse.Scroll(happened.Notches);
                break;
            case SdlEventType.FingerDown
            or SdlEventType.FingerMoved when !Sdl.IsTrackPad(happened.TouchDevice):
                input.Touchscreen.Touch(happened.Finger, box.ToCanvas(happened.FingerPlace * window));
                break;
            case SdlEventType.FingerUp when !Sdl.IsTrackPad(happened.TouchDevice):
                input.Touchscreen.Lift(happened.Finger);
                break;
            case SdlEventType.PadAdded:
                FindPads();
                break;
            case SdlEventType.PadRemoved when pads.Remove(happened.Pad, out var unplugged):
                unplugged.Dispose();
                break;
            case SdlEventType.PadAxis or SdlEventType.PadDown or SdlEventType.PadUp:
                pads.GetValueOrDefault(happened.Pad)?.Apply(happened);
                break;
        }
    }
}
