/*
 * Builds a lot whose camera is made before the chooser swaps the taxi for a spare car, then steers
 * the spare to show that the camera has changed its target and turns that car's wheel.
 */
using System.Numerics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Game.Garage;
using TaxiShift.Vehicle.Cameras;
using TaxiShift.Vehicle.Driving;
using TaxiShift.Vehicle.Rig;

namespace TaxiShift.Game.Tests.Garage;

public class ChosenTaxiCameraTests
{
    [Fact]
    public void The_camera_turns_the_steering_wheel_of_the_taxi_the_garage_switched_on_after_the_camera_was_made()
    {
        var drive = TaxiOnALot.Start(extra: b =>
        {
            var camera = b.Create("Camera", tag: "Can");
            camera.Add<ViewCamera>();
            camera.Add<VehicleCamera>();
            var spare = VehicleRig.Create(b.Runtime, null, "Spare", CarTuning.Default);
            spare.Tag = "Player";
            b.Runtime.Store.SetInt("CarNo", 2);
            // CarNo 2 makes the chooser take secondCar, so a camera that kept the car it found
            // first would still point at "Taxi" and the spare's wheel would stay unturned.
            b.Create("Chooser").Add(new DataImplementer { firstCar = b.Runtime.Scenes.FindPath("Taxi"), secondCar = spare });
        });
        var scenes = drive.Host.Runtime.Scenes;
        var spare = scenes.FindPath("Spare")!;

        spare.Get<CarController>()!.Autopilot = new DriveCommand(0, 0, 1, false);
        drive.Host.RunSeconds(0.5);

        Assert.Same(spare, scenes.FindPath("Camera")!.Get<VehicleCamera>()!.target);
        Assert.NotEqual(Quaternion.Identity, spare.FindPath(VehicleRig.SteeringWheelPath)!.LocalRotation);
    }
}
