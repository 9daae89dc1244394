/*
 * Turns a scancode into the engine's key by finding the row of consecutive codes that it falls in
 * and using its distance from the row's first code as an index. A row's keys must therefore stay
 * in scancode order, and a skipped code must start a new row.
 */
using static Tinfall.Engine.Key;

namespace Tinfall.Desktop;

/// <summary>Keys by SDL's scancodes, which name places on the keyboard whatever its layout.</summary>
internal static class Scancodes
{
    // csharpier-ignore
    private static readonly (int First, Key[] Keys)[] Rows =
    [
        (4, [A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z]),
        (30, [Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0]),
        (40, [Enter, Escape, Backspace, Tab, Space, Minus, Key.Equals, LeftBracket, RightBracket, Backslash]),
        (51, [Semicolon, Quote, Backquote, Comma, Period, Slash, CapsLock]),
        (58, [F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12]),
        (73, [Insert, Home, PageUp, Delete, End, PageDown, RightArrow, LeftArrow, DownArrow, UpArrow]),
        (84, [NumpadDivide, NumpadMultiply, NumpadMinus, NumpadPlus, NumpadEnter]),
        (89, [Numpad1, Numpad2, Numpad3, Numpad4, Numpad5, Numpad6, Numpad7, Numpad8, Numpad9]),
        (98, [Numpad0, NumpadPeriod]),
        (224, [LeftCtrl, LeftShift, LeftAlt]),
        (228, [RightCtrl, RightShift, RightAlt]),
    ];

    /// <summary>Null for a key that the game does not know.</summary>
    public static Key? ToKey(int scancode)
    {
        foreach (var (first, keys) in Rows)
        {
            // Code 40 is past the second row, which ends at 30 + 10 - 1 = 39, and becomes the
            // third row's first key, Enter. Code 50 falls between rows and gives null.
            if (scancode >= first && scancode < first + keys.Length)
                return keys[scancode - first];
        }
        return null;
    }
}
