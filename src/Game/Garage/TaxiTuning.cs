using TaxiShift.Game.Garage.Models;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Garage;

/// <summary>
/// How each of the eleven taxis drives: the garage's power, weight and torque set the pull and the top
/// speed, and each body adds its own character (grip, steering lock, a little more or less speed, its
/// wheelbase, its gears and how high it revs, which is what the engine note follows), so even the five
/// taxis that share their figures feel and sound different. Brakes are the same on
/// every taxi, so a stop in a pick-up box feels the same whichever car the player drives.
/// </summary>
public static class TaxiTuning
{
    private readonly record struct Character(float Grip, float LockSlow, float LockFast, float Top, float Pull, int Gears, float Redline);

    private static readonly Character[] Characters =
    {
        new(8.5f, 36f, 8f, 1f, 1f, 5, 6500f),         // BUMBLE TAXI: small and forgiving
        new(7.2f, 40f, 9f, 1f, 1f, 5, 7200f),         // DRIFT TAXI: loose at the back, sharp lock
        new(8.8f, 33f, 6.5f, 1f, 1f, 5, 6000f),       // VICTORIA: calm saloon
        new(9.5f, 34f, 7.5f, 1.02f, 1f, 6, 7000f),    // PORC TAXI
        new(8.2f, 30f, 5.5f, 0.97f, 1f, 4, 5500f),    // LIMO TAXI: long, wide turning circle, a deep note
        new(10f, 35f, 8f, 1.03f, 1f, 6, 7500f),       // SPORTY
        new(10.8f, 34f, 8f, 1.06f, 1.04f, 7, 8000f),  // MCLAR 781
        new(10.2f, 33f, 7f, 1.1f, 0.96f, 7, 7000f),   // BUGGI 723: slow to pull, long legs
        new(8f, 33f, 6f, 0.88f, 1.08f, 5, 5200f),     // BRONS SUV: torquey, tall and soft
        new(10.5f, 32f, 7f, 1.04f, 1f, 6, 7500f),     // GT RACER320: long nose, steady
        new(11.2f, 34f, 8f, 1.14f, 1.1f, 7, 8000f),   // VEYRO 350: the quickest
    };

    /// <summary>The tuning of car 1 to 11.</summary>
    public static CarTuning Of(int carNumber)
    {
        var info = CarCatalogue.Get(carNumber);
        var shape = TaxiShapes.Of(carNumber);
        var c = Characters[carNumber - 1];
        var stats = CarTuning.FromStats(info.PowerHp, info.WeightKg, info.TorqueNm);
        return stats with
        {
            DriveForce = stats.DriveForce * c.Pull,
            TopSpeed = stats.TopSpeed * c.Top,
            Grip = c.Grip,
            SteerLockSlow = c.LockSlow,
            SteerLockFast = c.LockFast,
            Wheelbase = shape.AxleSpread * shape.Length,
            Gears = c.Gears,
            RedlineRpm = c.Redline,
        };
    }
}
