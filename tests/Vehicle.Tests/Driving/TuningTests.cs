using TaxiShift.Game.Garage;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Vehicle.Tests.Driving;

public class TuningTests
{
    private static CarTuning Of(CarInfo car) => TaxiTuning.Of(car.Number);

    [Fact]
    public void Car_one_is_the_gentlest_taxi_in_pull_and_top_speed()
    {
        var first = Of(CarCatalogue.Get(1));
        foreach (var car in CarCatalogue.Cars.Skip(1))
        {
            var t = Of(car);
            Assert.True(t.DriveForce / t.Mass > first.DriveForce / first.Mass, car.Name);
            Assert.True(t.TopSpeed > first.TopSpeed, car.Name);
        }
    }

    [Fact]
    public void The_heavy_limousine_pulls_less_than_a_lighter_car_of_the_same_engine_figures()
    {
        var limo = CarTuning.FromStats(180, 300, 360);
        var light = CarTuning.FromStats(180, 165, 360);

        Assert.True(limo.DriveForce / limo.Mass < light.DriveForce / light.Mass);
        Assert.Equal(1300f, limo.Mass);
    }
}
