namespace TaxiShift.Vehicle.Driving;

/// <summary>What the driver asks of the car: throttle and brake 0..1, steering −1 (left) to 1 (right), handbrake.</summary>
public readonly record struct DriveCommand(float Throttle, float Brake, float Steer, bool Handbrake)
{
    public static readonly DriveCommand None = default;

    /// <summary>Two inputs at once (keys and touch): the stronger pedal wins, steering adds up.</summary>
    public DriveCommand With(DriveCommand other) => new(
        MathF.Max(Throttle, other.Throttle),
        MathF.Max(Brake, other.Brake),
        Math.Clamp(Steer + other.Steer, -1f, 1f),
        Handbrake || other.Handbrake);
}
