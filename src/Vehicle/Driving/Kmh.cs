namespace TaxiShift.Vehicle.Driving;

/// <summary>Speeds as the game shows and judges them: km/h from the physics' m/s, and when a car counts as stopped.</summary>
public static class Kmh
{
    private const float PerMetrePerSecond = 3.6f;

    /// <summary>At or under this a car counts as stopped: every pick-up and drop-off, the stop strip and the test pad use it.</summary>
    public const float Stopped = 1f;

    public static float From(float metresPerSecond) => metresPerSecond * PerMetrePerSecond;

    public static float ToMetresPerSecond(float kmh) => kmh / PerMetrePerSecond;

    public static bool IsStopped(float kmh) => kmh <= Stopped;
}
