using TaxiShift.Engine.Input;

namespace TaxiShift.Vehicle.Driving;

/// <summary>
/// The game's keys and the pad control for one action. The player may choose other keys in the settings
/// (<see cref="InputState.Choices"/>); <see cref="Keys"/> stay the game's own. The pad's triggers and stick
/// are not buttons: they are read as axes and only named here (<see cref="PadName"/>).
/// </summary>
public sealed record KeyBinding(DrivingAction Action, string Caption, Key[] Keys, PadButton Pad, string PadName)
{
    /// <summary>The action's name in the player's key choices and the stored values.</summary>
    public string Id { get; } = Action.ToString();

    /// <summary>Moving through menus rather than driving: a key may do one of each.</summary>
    public bool InMenus => Action >= DrivingAction.MenuUp;

    /// <summary>The keys in use: the player's choice, else the game's own.</summary>
    public Key[] KeysIn(InputState input) => input.Choices.For(Id, Keys);

    public bool IsHeld(InputState input) => KeyHeld(input) || (Pad != PadButton.None && input.IsHeld(Pad));

    public bool WentDown(InputState input)
    {
        foreach (var key in KeysIn(input))
            if (input.WentDown(key)) return true;
        return Pad != PadButton.None && input.WentDown(Pad);
    }

    /// <summary>Whether one of its keys is held (the pad not asked: the controller reads the pad's axes apart).</summary>
    public bool KeyHeld(InputState input)
    {
        foreach (var key in KeysIn(input))
            if (input.IsHeld(key)) return true;
        return false;
    }

    /// <summary>Keys as a player reads them, e.g. "W or ↑".</summary>
    public static string Names(IEnumerable<Key> keys) => string.Join(" or ", keys.Select(Engine.Input.KeyNames.Shown));
}
