namespace TaxiShift.Engine.Input;

/// <summary>
/// The keyboard keys the game knows: the ones it listens to by default and the rest a player may give an
/// action in the key settings. Stored by name, so new keys go anywhere in the list.
/// </summary>
public enum Key
{
    None, Up, Down, Left, Right, W, A, S, D, Space, Escape, Enter, Tab, Backspace, C, E, M, P, N, R, F11, F12,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    PageUp, PageDown, Plus, Minus, LeftShift,
    B, F, G, H, I, J, K, L, O, Q, T, U, V, X, Y, Z,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10,
    Insert, Delete, Home, End, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    Comma, Period, Slash, Semicolon, Apostrophe, LeftBracket, RightBracket, Backslash, Grave,
    Pad0, Pad1, Pad2, Pad3, Pad4, Pad5, Pad6, Pad7, Pad8, Pad9,
}

/// <summary>Gamepad buttons, named by their place on the pad.</summary>
public enum PadButton { None, South, East, West, North, DpadUp, DpadDown, DpadLeft, DpadRight, LeftShoulder, RightShoulder, Start, Select }
