/*
 * Ties the physical keys and gamepad buttons that raylib reports to the engine's own Key and
 * PadButton values, as two fixed tables of pairs. DesktopInput walks both tables once a frame,
 * asks raylib about the physical half of each row and passes the answer to the input state under
 * the engine half. A key or button without a row here is therefore not reported by that walk, so
 * supporting another one starts with a new row.
 */
using Raylib_cs;
using TaxiShift.Engine.Input;

namespace TaxiShift.Engine.Desktop.Input;

/// <summary>Which physical keys stand for each of the game's keys (plus and minus also on the keypad).</summary>
internal static class KeyMap
{
    /// <summary>
    /// A key may have several rows, as Enter, Plus and Minus do. DesktopInput.ReadKeys first
    /// gathers all rows into arrays indexed by the Key's number and only then reports them, so any
    /// one held physical key is enough and row order does not matter: with only KpEnter down, the
    /// Enter row sets nothing, the KpEnter row sets the shared slot, and both rows then report
    /// Enter as held. Those arrays have one slot per Key value, so a Key used here must have a
    /// number below that count.
    /// </summary>
    public static readonly (Key Key, KeyboardKey Physical)[] Keys =
    {
        (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
        (Key.W, KeyboardKey.W), (Key.A, KeyboardKey.A), (Key.S, KeyboardKey.S), (Key.D, KeyboardKey.D),
        (Key.Space, KeyboardKey.Space), (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter),
        (Key.Enter, KeyboardKey.KpEnter), (Key.Tab, KeyboardKey.Tab), (Key.Backspace, KeyboardKey.Backspace),
        (Key.C, KeyboardKey.C), (Key.E, KeyboardKey.E), (Key.M, KeyboardKey.M), (Key.P, KeyboardKey.P), (Key.N, KeyboardKey.N), (Key.R, KeyboardKey.R),
        (Key.F11, KeyboardKey.F11), (Key.F12, KeyboardKey.F12),
        (Key.Digit0, KeyboardKey.Zero), (Key.Digit1, KeyboardKey.One), (Key.Digit2, KeyboardKey.Two),
        (Key.Digit3, KeyboardKey.Three), (Key.Digit4, KeyboardKey.Four), (Key.Digit5, KeyboardKey.Five),
        (Key.Digit6, KeyboardKey.Six), (Key.Digit7, KeyboardKey.Seven), (Key.Digit8, KeyboardKey.Eight),
        (Key.Digit9, KeyboardKey.Nine),
        (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown),
        (Key.Plus, KeyboardKey.Equal), (Key.Plus, KeyboardKey.KpAdd),
        (Key.Minus, KeyboardKey.Minus), (Key.Minus, KeyboardKey.KpSubtract),
        (Key.LeftShift, KeyboardKey.LeftShift),
        (Key.B, KeyboardKey.B), (Key.F, KeyboardKey.F), (Key.G, KeyboardKey.G), (Key.H, KeyboardKey.H),
        (Key.I, KeyboardKey.I), (Key.J, KeyboardKey.J), (Key.K, KeyboardKey.K), (Key.L, KeyboardKey.L),
        (Key.O, KeyboardKey.O), (Key.Q, KeyboardKey.Q), (Key.T, KeyboardKey.T), (Key.U, KeyboardKey.U),
        (Key.V, KeyboardKey.V), (Key.X, KeyboardKey.X), (Key.Y, KeyboardKey.Y), (Key.Z, KeyboardKey.Z),
        (Key.F1, KeyboardKey.F1), (Key.F2, KeyboardKey.F2), (Key.F3, KeyboardKey.F3), (Key.F4, KeyboardKey.F4),
        (Key.F5, KeyboardKey.F5), (Key.F6, KeyboardKey.F6), (Key.F7, KeyboardKey.F7), (Key.F8, KeyboardKey.F8),
        (Key.F9, KeyboardKey.F9), (Key.F10, KeyboardKey.F10),
        (Key.Insert, KeyboardKey.Insert), (Key.Delete, KeyboardKey.Delete), (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End),
        (Key.RightShift, KeyboardKey.RightShift), (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
        (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
        (Key.Comma, KeyboardKey.Comma), (Key.Period, KeyboardKey.Period), (Key.Slash, KeyboardKey.Slash),
        (Key.Semicolon, KeyboardKey.Semicolon), (Key.Apostrophe, KeyboardKey.Apostrophe),
        (Key.LeftBracket, KeyboardKey.LeftBracket), (Key.RightBracket, KeyboardKey.RightBracket),
        (Key.Backslash, KeyboardKey.Backslash), (Key.Grave, KeyboardKey.Grave),
        (Key.Pad0, KeyboardKey.Kp0), (Key.Pad1, KeyboardKey.Kp1), (Key.Pad2, KeyboardKey.Kp2), (Key.Pad3, KeyboardKey.Kp3),
        (Key.Pad4, KeyboardKey.Kp4), (Key.Pad5, KeyboardKey.Kp5), (Key.Pad6, KeyboardKey.Kp6), (Key.Pad7, KeyboardKey.Kp7),
        (Key.Pad8, KeyboardKey.Kp8), (Key.Pad9, KeyboardKey.Kp9),
    };

    /// <summary>
    /// Unlike the keys, these rows are not gathered first: DesktopInput.ReadPad sets each button
    /// straight from its own row, so with two rows for one PadButton the later would overwrite the
    /// earlier. When no pad is connected, the same rows are used to set every listed button to up.
    /// The shoulders are raylib's LeftTrigger1 and RightTrigger1; LeftTrigger2 and RightTrigger2
    /// have no row because ReadPad reads them as trigger amounts from 0 to 1.
    /// </summary>
    public static readonly (PadButton Button, GamepadButton Physical)[] PadButtons =
    {
        (PadButton.South, GamepadButton.RightFaceDown), (PadButton.East, GamepadButton.RightFaceRight),
        (PadButton.West, GamepadButton.RightFaceLeft), (PadButton.North, GamepadButton.RightFaceUp),
        (PadButton.DpadUp, GamepadButton.LeftFaceUp), (PadButton.DpadDown, GamepadButton.LeftFaceDown),
        (PadButton.DpadLeft, GamepadButton.LeftFaceLeft), (PadButton.DpadRight, GamepadButton.LeftFaceRight),
        (PadButton.LeftShoulder, GamepadButton.LeftTrigger1), (PadButton.RightShoulder, GamepadButton.RightTrigger1),
        (PadButton.Start, GamepadButton.MiddleRight), (PadButton.Select, GamepadButton.MiddleLeft),
    };
}
