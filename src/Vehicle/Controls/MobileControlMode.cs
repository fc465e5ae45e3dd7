namespace TaxiShift.Vehicle.Controls;

/// <summary>The on-screen control modes, in the package's own numbering.</summary>
public enum MobileControlMode
{
    TouchButtons = 0,
    Tilt = 1,
    SteeringWheel = 2,
    Joystick = 3,
}
