using TaxiShift.Engine.Input;

namespace TaxiShift.Vehicle.Driving;

/// <summary>The keyboard and gamepad driving keys, which work whatever the on-screen mode.</summary>
public static class DriverKeys
{
    public static DriveCommand Read(InputState input)
    {
        float throttle = input.IsHeld(Key.Up) || input.IsHeld(Key.W) ? 1 : 0;
        float brake = input.IsHeld(Key.Down) || input.IsHeld(Key.S) ? 1 : 0;
        float steer = (input.IsHeld(Key.Right) || input.IsHeld(Key.D) ? 1 : 0) - (input.IsHeld(Key.Left) || input.IsHeld(Key.A) ? 1 : 0);
        bool handbrake = input.IsHeld(Key.Space);
        if (input.PadConnected)
        {
            throttle = MathF.Max(throttle, input.PadRightTrigger);
            brake = MathF.Max(brake, input.PadLeftTrigger);
            if (MathF.Abs(input.PadLeftStick.X) > 0.12f) steer += input.PadLeftStick.X;
            handbrake |= input.IsHeld(PadButton.South);
        }
        return new DriveCommand(throttle, brake, Math.Clamp(steer, -1f, 1f), handbrake);
    }

    /// <summary>The camera-switch key (C, or the pad's top button).</summary>
    public static bool CameraSwitchWentDown(InputState input) => input.WentDown(Key.C) || input.WentDown(PadButton.North);
}
