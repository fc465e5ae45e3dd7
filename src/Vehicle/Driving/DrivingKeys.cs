using TaxiShift.Engine.Input;

namespace TaxiShift.Vehicle.Driving;

/// <summary>
/// The one table of driving keys: the controller, the driving scene's shortcuts, the settings' list and
/// the README read it, so a key changed here changes everywhere.
/// </summary>
public static class DrivingKeys
{
    public static readonly IReadOnlyList<KeyBinding> All = new KeyBinding[]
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
    };

    public static KeyBinding For(DrivingAction action)
    {
        foreach (var binding in All)
            if (binding.Action == action) return binding;
        throw new ArgumentOutOfRangeException(nameof(action));
    }

    public static bool IsHeld(InputState input, DrivingAction action) => For(action).IsHeld(input);

    public static bool WentDown(InputState input, DrivingAction action) => For(action).WentDown(input);
}
