using TaxiShift.Engine.Input;

namespace TaxiShift.Vehicle.Driving;

/// <summary>
/// The one table of driving and menu keys: the controller, the driving scene's shortcuts, the menus' focus,
/// the key settings and the README read it, so a key changed here changes everywhere. The player's own
/// choices sit over it in the input (<see cref="KeyBinding.KeysIn"/>).
/// </summary>
public static class DrivingKeys
{
    // Kept as an array: For runs several times a frame and every physics step, and a loop over the
    // list's interface would make an enumerator each time.
    private static readonly KeyBinding[] all =
    {
        new(DrivingAction.Throttle, "GAS", new[] { Key.W, Key.Up }, PadButton.None, "right trigger"),
        new(DrivingAction.Brake, "BRAKE / REVERSE", new[] { Key.S, Key.Down }, PadButton.None, "left trigger"),
        new(DrivingAction.SteerLeft, "STEER LEFT", new[] { Key.A, Key.Left }, PadButton.None, "left stick"),
        new(DrivingAction.SteerRight, "STEER RIGHT", new[] { Key.D, Key.Right }, PadButton.None, "left stick"),
        new(DrivingAction.Handbrake, "HANDBRAKE", new[] { Key.Space }, PadButton.South, "A"),
        new(DrivingAction.NextView, "CHANGE VIEW", new[] { Key.C }, PadButton.North, "Y"),
        new(DrivingAction.Pause, "PAUSE", new[] { Key.Escape, Key.P }, PadButton.Start, "Start"),
        new(DrivingAction.Drink, "ENERGY DRINK", new[] { Key.E }, PadButton.West, "X"),
        new(DrivingAction.BigMap, "BIG MAP", new[] { Key.M }, PadButton.Select, "Back"),
        new(DrivingAction.Refuel, "REFUEL", new[] { Key.R }, PadButton.RightShoulder, "RB"),
        new(DrivingAction.MenuUp, "UP", new[] { Key.Up }, PadButton.DpadUp, "d-pad"),
        new(DrivingAction.MenuDown, "DOWN", new[] { Key.Down }, PadButton.DpadDown, "d-pad"),
        new(DrivingAction.MenuLeft, "LEFT", new[] { Key.Left }, PadButton.DpadLeft, "d-pad"),
        new(DrivingAction.MenuRight, "RIGHT", new[] { Key.Right }, PadButton.DpadRight, "d-pad"),
        new(DrivingAction.MenuPress, "PRESS", new[] { Key.Enter }, PadButton.South, "A"),
    };

    public static IReadOnlyList<KeyBinding> All => all;

    public static KeyBinding For(DrivingAction action)
    {
        foreach (var binding in all)
            if (binding.Action == action) return binding;
        throw new ArgumentOutOfRangeException(nameof(action));
    }

    public static bool IsHeld(InputState input, DrivingAction action) => For(action).IsHeld(input);

    public static bool WentDown(InputState input, DrivingAction action) => For(action).WentDown(input);
}
