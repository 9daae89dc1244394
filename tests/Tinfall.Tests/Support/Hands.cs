/*
 * Turns a device-neutral move into keyboard, pad or touchscreen input, so that the same test steps
 * can be played on each. Press and Release both go through Set, which looks the move up in
 * Controls and sends it to the device given at construction. Game time has to be advanced for the
 * input to act: Hold does so itself, while after Press the caller does.
 */
namespace Tinfall.Tests;

/// <summary>The three ways to play.</summary>
public enum Device
{
    Keyboard,
    Pad,
    Touch,
}

/// <summary>What a player can press, whatever they play with.</summary>
public enum Move
{
    Left,
    Right,
    Up,
    Down,
    Jump,
    Dash,
    Crouch,
    Drop,
    Modifier,
}

/// <summary>A player's hands on one virtual device.</summary>
public sealed class Hands(TestGame game, Device device)
{
    /// <summary>
    /// A zero lean marks a move as a button; the four directions have a lean and leave the pad
    /// button at its default.
    /// </summary>
    private static readonly Dictionary<
        Move,
        (Key Key, PadButton Button, string Widget, Vector2 Lean)
    > Controls = new()
    {
        [Move.Left] = (Key.A, default, "stick", -Vector2.UnitX),
        [Move.Right] = (Key.D, default, "stick", Vector2.UnitX),
        [Move.Up] = (Key.W, default, "stick", Vector2.UnitY),
        [Move.Down] = (Key.S, default, "stick", -Vector2.UnitY),
        [Move.Jump] = (Key.Space, PadButton.South, "touch-jump", default),
        [Move.Dash] = (Key.K, PadButton.North, "touch-dash", default),
        [Move.Crouch] = (Key.LeftCtrl, PadButton.LeftTrigger, "touch-crouch", default),
        [Move.Drop] = (Key.S, PadButton.DpadDown, "touch-drop", default),
        [Move.Modifier] = (Key.P, PadButton.East, "touch-modifier", default),
    };

    /// <summary>
    /// Connected on first use, so keyboard and touch runs never add a pad.
    /// </summary>
    private Pad Pad => field ??= game.Input.ConnectPad("Test pad", "XInput", PadKind.Xbox);

    public void Press(Move move) => Set(move, down: true);

    public void Release(Move move) => Set(move, down: false);

    public void Hold(Move move, float seconds)
    {
        Press(move);
        game.Wait(seconds);
        Release(move);
    }

    private void Set(Move move, bool down)
    {
        var (key, button, widget, lean) = Controls[move];
        switch (device)
        {
            case Device.Keyboard:
                (down ? (Action<Key>)game.Input.Keyboard.Press : game.Input.Keyboard.Release)(key);
                break;
            // Must stand before the plain pad case, or directions would press the default button.
            // Release sends a zero lean, which centres the stick.
            case Device.Pad when lean != default:
                Pad.LeanLeftStick(down ? lean : default);
                break;
            case Device.Pad:
                (down ? (Action<PadButton>)Pad.Press : Pad.Release)(button);
                break;
            case Device.Touch when down:
                // The move's number serves as the finger's id, so Jump is finger 4 and its release
                // lifts that same finger while others stay down.
                Touch((long)move, widget, lean);
                break;
            case Device.Touch:
                game.Input.Touchscreen.Lift((long)move);
                break;
        }
    }

    private void Touch(long finger, string widget, Vector2 lean)
    {
        // The first touch only brings the touch controls up.
        if (game.Entity("touch-controls").Hidden)
        {
            game.Input.Touchscreen.Tap(finger, Picture.ScreenSize / 2);
            game.Tick(2);
        }
        var spot = game.Entity(widget).Position + lean * game.Hero.joystick.Reach;
        // Widget positions count from the middle of the screen with Y up, touches from a corner
        // with Y down: a widget at (-300, -200) is touched 300 left of and 200 below the middle.
        game.Input.Touchscreen.Touch(finger, Picture.ScreenSize / 2 + spot * new Vector2(1, -1));
    }
}
