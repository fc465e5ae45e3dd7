using TaxiShift.Engine.Input;

namespace TaxiShift.Vehicle.Driving;

/// <summary>The keyboard and gamepad driving keys, which work whatever the on-screen mode.</summary>
public static class DriverKeys
{
    /// <summary>The keyboard's all-or-nothing keys, as they are held this moment.</summary>
    public static DriveCommand Keys(InputState input)
    {
        float throttle = input.IsHeld(Key.Up) || input.IsHeld(Key.W) ? 1 : 0;
        float brake = input.IsHeld(Key.Down) || input.IsHeld(Key.S) ? 1 : 0;
        float steer = (input.IsHeld(Key.Right) || input.IsHeld(Key.D) ? 1 : 0) - (input.IsHeld(Key.Left) || input.IsHeld(Key.A) ? 1 : 0);
        return new DriveCommand(throttle, brake, steer, input.IsHeld(Key.Space));
    }

    /// <summary>The gamepad's triggers, stick and handbrake button: gradual already, so they need no easing.</summary>
    public static DriveCommand Pad(InputState input)
    {
        if (!input.PadConnected) return DriveCommand.None;
        float steer = MathF.Abs(input.PadLeftStick.X) > 0.12f ? input.PadLeftStick.X : 0;
        return new DriveCommand(input.PadRightTrigger, input.PadLeftTrigger, Math.Clamp(steer, -1f, 1f), input.IsHeld(PadButton.South));
    }

    /// <summary>The camera-switch key (C, or the pad's top button).</summary>
    public static bool CameraSwitchWentDown(InputState input) => input.WentDown(Key.C) || input.WentDown(PadButton.North);
}
