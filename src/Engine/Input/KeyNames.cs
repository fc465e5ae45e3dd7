namespace TaxiShift.Engine.Input;

/// <summary>Keys as a player reads them on screen ("↑", "Space", "1"), and back from their stored names.</summary>
public static class KeyNames
{
    public static string Shown(Key key) => key switch
    {
        Key.Up => "↑", Key.Down => "↓", Key.Left => "←", Key.Right => "→",
        >= Key.Digit0 and <= Key.Digit9 => ((int)(key - Key.Digit0)).ToString(),
        >= Key.Pad0 and <= Key.Pad9 => "Keypad " + (int)(key - Key.Pad0),
        Key.Plus => "+", Key.Minus => "-", Key.Comma => ",", Key.Period => ".", Key.Slash => "/",
        Key.Semicolon => ";", Key.Apostrophe => "'", Key.LeftBracket => "[", Key.RightBracket => "]",
        Key.Backslash => "\\", Key.Grave => "`",
        Key.LeftShift => "Left Shift", Key.RightShift => "Right Shift", Key.LeftControl => "Left Ctrl",
        Key.RightControl => "Right Ctrl", Key.LeftAlt => "Left Alt", Key.RightAlt => "Right Alt",
        Key.PageUp => "Page Up", Key.PageDown => "Page Down",
        _ => key.ToString(),
    };

    /// <summary>The key stored under this name, or <see cref="Key.None"/> for a name no key has (numbers too).</summary>
    public static Key Parse(string name) =>
        name.Length > 0 && char.IsLetter(name[0]) && Enum.TryParse<Key>(name, out var key) && key != Key.None ? key : Key.None;
}
