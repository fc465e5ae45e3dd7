using TaxiShift.Engine.Input;

namespace TaxiShift.Vehicle.Driving;

/// <summary>
/// The keys and the pad control for one driving action. The pad's triggers and stick are not buttons:
/// they are read as axes and only named here (<see cref="PadName"/>).
/// </summary>
public sealed record KeyBinding(DrivingAction Action, string Caption, Key[] Keys, PadButton Pad, string PadName)
{
    public bool IsHeld(InputState input) => KeyHeld(input) || (Pad != PadButton.None && input.IsHeld(Pad));

    public bool WentDown(InputState input)
    {
        foreach (var key in Keys)
            if (input.WentDown(key)) return true;
        return Pad != PadButton.None && input.WentDown(Pad);
    }

    /// <summary>Whether one of its keys is held (the pad not asked: the controller reads the pad's axes apart).</summary>
    public bool KeyHeld(InputState input)
    {
        foreach (var key in Keys)
            if (input.IsHeld(key)) return true;
        return false;
    }

    /// <summary>The keys as a player reads them, e.g. "W or ↑".</summary>
    public string KeyNames => string.Join(" or ", Keys.Select(Name));

    private static string Name(Key key) => key switch
    {
        Key.Up => "↑", Key.Down => "↓", Key.Left => "←", Key.Right => "→",
        _ => key.ToString(),
    };
}
