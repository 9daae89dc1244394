/*
 * Binds each input once, as a fixed list of keyboard, mouse and pad sources, so that components
 * polling the same field answer to the same controls.
 */
namespace Tinfall.Game;

/// <summary>The buttons and axes that a few components poll directly, outside the action text.</summary>
public static class NamedInputs
{
    public static readonly NamedInput Jump = new([Key.Space, PadButton.South]);
    public static readonly NamedInput Fire3 = new([Key.LeftShift, MouseButton.Middle, PadButton.West]);
    public static readonly NamedInput Map = new([Key.M, PadButton.Select]);
    /// <summary>
    /// Shares R and the pad's East button with Save, so one press answers to both.
    /// </summary>
    public static readonly NamedInput Speak = new([Key.R, PadButton.East]);
    public static readonly NamedInput Save = new([Key.R, PadButton.East]);

    /// <summary>
    /// Up is the positive side and down the negative; swapping the lists would reverse the axis.
    /// </summary>
    public static readonly NamedInput VerticalM = new(
        Positive: [Key.W, Key.UpArrow, PadButton.DpadUp, PadButton.LeftStickUp],
        Negative: [Key.S, Key.DownArrow, PadButton.DpadDown, PadButton.LeftStickDown]
    );

    public static readonly NamedInput Horizontal = new(
        Positive: [Key.D, Key.RightArrow, PadButton.DpadRight, PadButton.LeftStickRight],
        Negative: [Key.A, Key.LeftArrow, PadButton.DpadLeft, PadButton.LeftStickLeft]
    );
}
