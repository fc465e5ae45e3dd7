namespace TaxiShift.Vehicle.Driving;

/// <summary>
/// How one car drives: its mass, its pull at the wheels and its top speed. Made from the garage's three
/// figures so the eleven taxis feel different; the handling limits (grip, brakes, steering) are shared
/// so every taxi stops and corners the same way in town.
/// </summary>
/// <param name="Mass">Kilograms.</param>
/// <param name="DriveForce">Newtons at the wheels at full throttle from rest.</param>
/// <param name="TopSpeed">Metres per second on the flat at full throttle.</param>
public sealed record CarTuning(float Mass, float DriveForce, float TopSpeed)
{
    /// <summary>A shared chassis; the garage's weight figure is what each model adds to it.</summary>
    public const float ChassisMass = 1000f;

    /// <summary>Backwards the taxi crawls, whatever its engine.</summary>
    public float ReverseSpeed { get; init; } = Kmh.ToMetresPerSecond(20f);

    /// <summary>Full braking, m/s² (a tyre grip of 0.9 g).</summary>
    public float BrakeDeceleration { get; init; } = 0.9f * 9.81f;

    /// <summary>Sideways grip the tyres give before sliding, m/s².</summary>
    public float Grip { get; init; } = 9f;

    public float Wheelbase { get; init; } = 2.6f;

    /// <summary>Front-wheel lock at walking pace and at speed, degrees: the lock narrows as the car goes faster.</summary>
    public float SteerLockSlow { get; init; } = 34f;
    public float SteerLockFast { get; init; } = 7f;

    public int Gears { get; init; } = 5;
    public float IdleRpm { get; init; } = 850f;
    public float RedlineRpm { get; init; } = 6500f;

    /// <summary>
    /// From the garage's power (hp), weight (kg) and torque (Nm). Power and torque together set the pull
    /// and the top speed; the weight slows the pull. Car 1, with the smallest power-plus-torque, is the gentlest.
    /// </summary>
    public static CarTuning FromStats(int powerHp, int weightKg, int torqueNm)
    {
        float pull = powerHp + torqueNm;
        float topKmh = 80f + 0.07f * pull;
        return new CarTuning(ChassisMass + weightKg, 7.5f * pull, Kmh.ToMetresPerSecond(topKmh));
    }

    /// <summary>The first taxi's figures: a sensible car when a scene names none.</summary>
    public static CarTuning Default => FromStats(190, 165, 280);
}
