namespace TaxiShift.Vehicle.Controls;

/// <summary>
/// The stored steering choice "Controlvalue" (absent: 0) and how its numbers map to the control modes:
/// 0 touch buttons, 1 steering wheel, 2 tilt. The joystick is never stored.
/// </summary>
public static class StoredControl
{
    public const string Key = "Controlvalue";

    public const int Buttons = 0, SteeringWheel = 1, Tilt = 2;

    /// <summary>How many choices can be stored.</summary>
    public const int Count = 3;

    /// <summary>The control mode a stored number means; null for a number that means none.</summary>
    public static MobileControlMode? ModeOf(int stored) => stored switch
    {
        Buttons => MobileControlMode.TouchButtons,
        SteeringWheel => MobileControlMode.SteeringWheel,
        Tilt => MobileControlMode.Tilt,
        _ => null,
    };

    /// <summary>The number a control mode is stored as; null for the joystick.</summary>
    public static int? ValueOf(MobileControlMode mode) => mode switch
    {
        MobileControlMode.TouchButtons => Buttons,
        MobileControlMode.SteeringWheel => SteeringWheel,
        MobileControlMode.Tilt => Tilt,
        _ => null,
    };
}
