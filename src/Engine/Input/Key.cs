namespace TaxiShift.Engine.Input;

/// <summary>The keyboard keys the game listens to.</summary>
public enum Key
{
    None, Up, Down, Left, Right, W, A, S, D, Space, Escape, Enter, Tab, Backspace, C, E, M, P, N, R, F11, F12,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    PageUp, PageDown, Plus, Minus, LeftShift,
}

/// <summary>Gamepad buttons, named by their place on the pad.</summary>
public enum PadButton { None, South, East, West, North, DpadUp, DpadDown, DpadLeft, DpadRight, LeftShoulder, RightShoulder, Start, Select }
