/*
 * Compares drive force per unit of mass for two tunings that differ only in their second figure,
 * where 300 gives a mass of 1300 and the weaker pull.
 */
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Vehicle.Tests.Driving;

public class TuningTests
{
    [Fact]
    public void The_heavy_limousine_pulls_less_than_a_lighter_car_of_the_same_engine_figures()
    {
        var limo = CarTuning.FromStats(180, 300, 360);
        var light = CarTuning.FromStats(180, 165, 360);

        Assert.True(limo.DriveForce / limo.Mass < light.DriveForce / light.Mass);
        Assert.Equal(1300f, limo.Mass);
    }
}
