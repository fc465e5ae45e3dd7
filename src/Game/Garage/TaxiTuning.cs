using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Garage;

/// <summary>
/// How each taxi drives: the garage's power, weight and torque set the pull and the top speed, and each
/// body adds its own character from its "handling" in cars.json (grip, steering lock, a little more or
/// less speed, its gears and how high it revs, which is what the engine note follows) and its wheelbase
/// from its shape, so even the five taxis that share their figures feel and sound different. Brakes are
/// the same on every taxi, so a stop in a pick-up box feels the same whichever car the player drives.
/// </summary>
public static class TaxiTuning
{
    /// <summary>The tuning of car 1 to 11.</summary>
    public static CarTuning Of(int carNumber) => Of(CarCatalogue.Get(carNumber));

    public static CarTuning Of(CarInfo car)
    {
        var shape = car.Shape;
        var c = car.Handling;
        var stats = CarTuning.FromStats(car.PowerHp, car.WeightKg, car.TorqueNm);
        return stats with
        {
            DriveForce = stats.DriveForce * c.PullFactor,
            TopSpeed = stats.TopSpeed * c.TopSpeedFactor,
            Grip = c.Grip,
            SteerLockSlow = c.SteerLockSlow,
            SteerLockFast = c.SteerLockFast,
            Wheelbase = shape.AxleSpread * shape.Length,
            Gears = c.Gears,
            RedlineRpm = c.RedlineRpm,
        };
    }
}
