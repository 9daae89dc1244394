namespace Tinfall.Engine;

/// <summary>A key, by its place on a US keyboard. Its name is what the player is shown.</summary>
// csharpier-ignore
public enum Key
{
    Backspace, Tab, Enter, Escape, Space,
    Quote, Comma, Minus, Period, Slash, Semicolon, Equals, LeftBracket, Backslash, RightBracket, Backquote,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Numpad0, Numpad1, Numpad2, Numpad3, Numpad4, Numpad5, Numpad6, Numpad7, Numpad8, Numpad9,
    NumpadPeriod, NumpadDivide, NumpadMultiply, NumpadMinus, NumpadPlus, NumpadEnter,
    UpArrow, DownArrow, RightArrow, LeftArrow, Insert, Delete, Home, End, PageUp, PageDown,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    CapsLock, LeftShift, RightShift, LeftCtrl, RightCtrl, LeftAlt, RightAlt,
}
