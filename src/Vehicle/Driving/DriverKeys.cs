using TaxiShift.Engine.Input;

namespace TaxiShift.Vehicle.Driving;

/// <summary>The keyboard and gamepad driving keys, which work whatever the on-screen mode.</summary>
public static class DriverKeys
{
    /// <summary>The keyboard's all-or-nothing keys, as they are held this moment.</summary>
    public static DriveCommand Keys(InputState input)
    {
        float throttle = Held(input, DrivingAction.Throttle);
        float brake = Held(input, DrivingAction.Brake);
        float steer = Held(input, DrivingAction.SteerRight) - Held(input, DrivingAction.SteerLeft);
        return new DriveCommand(throttle, brake, steer, DrivingKeys.For(DrivingAction.Handbrake).KeyHeld(input));
    }

    /// <summary>The gamepad's triggers, stick and handbrake button: gradual already, so they need no easing.</summary>
    public static DriveCommand Pad(InputState input)
    {
        if (!input.PadConnected) return DriveCommand.None;
        float steer = MathF.Abs(input.PadLeftStick.X) > 0.12f ? input.PadLeftStick.X : 0;
        return new DriveCommand(input.PadRightTrigger, input.PadLeftTrigger, Math.Clamp(steer, -1f, 1f), input.IsHeld(DrivingKeys.For(DrivingAction.Handbrake).Pad));
    }

    /// <summary>The camera-switch key (C, or the pad's top button).</summary>
    public static bool CameraSwitchWentDown(InputState input) => DrivingKeys.WentDown(input, DrivingAction.NextView);

    private static float Held(InputState input, DrivingAction action) => DrivingKeys.For(action).KeyHeld(input) ? 1 : 0;
}
