/*
 * Checks the measurements of built car rigs without loading a scene. The catalogue taxis are
 * compared with their own shape and tuning, and a plain rig is built from a body alone to see how
 * its collider is sized.
 */
using System.Numerics;
using TaxiShift.Engine;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Timing;
using TaxiShift.Game.Garage;
using TaxiShift.Game.Garage.Models;
using TaxiShift.Vehicle.Driving;
using TaxiShift.Vehicle.Rig;

namespace TaxiShift.Game.Tests.Garage;

public class TaxiRigTests
{
    public static TheoryData<int> EveryTaxi => new(Enumerable.Range(1, CarCatalogue.Count));

    private static GameRuntime Runtime() =>
        new(new RuntimeOptions { DataFolder = null, Clock = new FixedWallClock(new DateTime(2026, 1, 1)), RandomSeed = 1 });

    [Theory]
    [MemberData(nameof(EveryTaxi))]
    public void Each_taxi_seats_its_driver_inside_its_own_cabin_behind_the_wheel_and_fits_its_collider(int taxi)
    {
        var shape = CarCatalogue.Get(taxi).Shape;
        var car = TaxiRig.Create(Runtime(), null, "Taxi", taxi);
        var eyes = car.FindChild("HoodCamera")!.LocalPosition;
        var wheel = car.FindChild("SteeringColumn")!.LocalPosition;
        // The windscreen meets the body at the cabin's centre plus half its length plus the front
        // rake: a cabin centred at -0.2, 2.4 long with a rake of 0.5, gives 1.5. The wheel must
        // lie between the eyes and this point.
        float windscreenFoot = shape.CabinZ + shape.CabinLength / 2 + shape.FrontRake;

        Assert.InRange(eyes.Y, shape.Top + 0.1f, shape.RoofTop - 0.05f);
        Assert.InRange(eyes.X, -shape.Width / 2, 0);
        Assert.True(wheel.Z > eyes.Z && wheel.Z < windscreenFoot, $"wheel at z {wheel.Z}");
        Assert.True(wheel.Y < eyes.Y);
        Assert.Equal(new Vector3(shape.Width, shape.RoofTop, shape.Length), car.Get<BoxCollider>()!.Size);
        Assert.Equal(TaxiTuning.Of(taxi), car.Get<CarController>()!.Tuning);
    }

    [Fact]
    public void A_rig_given_only_a_body_cuts_its_collider_to_that_body()
    {
        var limo = TaxiModels.Build(5);
        var car = VehicleRig.Create(Runtime(), null, "Limo", CarTuning.Default, limo.Body);

        var size = car.Get<BoxCollider>()!.Size;
        // The collider may exceed the body by up to 0.3 in length and width, but must not be
        // smaller, or parts of the car would stick out of it.
        Assert.InRange(size.Z, limo.Length, limo.Length + 0.3f);
        Assert.InRange(size.X, limo.Width, limo.Width + 0.3f);
    }
}
