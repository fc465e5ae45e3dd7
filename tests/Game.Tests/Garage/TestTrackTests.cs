/*
 * Opens the test track and checks which taxi stands on it, first by swapping cars with the N key
 * and then by a number saved beforehand. Open stores the number before it loads the scene, because
 * the scene reads it on starting. The current car is looked up by its "Player" tag each time, as a
 * swap replaces the object.
 */
using TaxiShift.Engine;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Input;
using TaxiShift.Engine.Timing;
using TaxiShift.Game.Garage;
using TaxiShift.Game.Scenes;
using TaxiShift.Vehicle.Cameras;
using TaxiShift.Vehicle.Driving;
using TaxiShift.Vehicle.TestDrive;

namespace TaxiShift.Game.Tests.Garage;

public class TestTrackTests
{
    private static HeadlessHost Open(int? carNo = null)
    {
        var runtime = new GameRuntime(new RuntimeOptions { DataFolder = null, Clock = new FixedWallClock(new DateTime(2026, 1, 1)), RandomSeed = 1 });
        if (carNo is int n) runtime.Store.SetInt("CarNo", n);
        GameScenes.RegisterAll(runtime);
        var host = new HeadlessHost(runtime);
        host.Load("testtrack");
        host.Step();
        return host;
    }

    [Fact]
    public void N_swaps_in_each_of_the_eleven_taxis_in_turn_where_the_last_one_stood()
    {
        var host = Open();
        var scenes = host.Runtime.Scenes;
        var camera = scenes.FindWithTag("Can")!.Get<VehicleCamera>()!;
        var first = scenes.FindWithTag("Player")!;
        // Two seconds of throttle with some steering take the car off its starting place, so the
        // position checks below cannot pass just because new cars appear at the start.
        first.Get<CarController>()!.Autopilot = new DriveCommand(1, 0, 0.3f, false);
        host.RunSeconds(2);

        // No number is stored, so the track opens on car 1; the presses then bring cars 2 to 11,
        // and the eleventh wraps round to car 1.
        foreach (var car in CarCatalogue.Cars.Skip(1).Append(CarCatalogue.Get(1)))
        {
            var before = scenes.FindWithTag("Player")!;
            host.PressKey(Key.N);
            host.RunFrames(2);
            var now = scenes.FindWithTag("Player")!;
            Assert.NotSame(before, now);
            Assert.False(before.ActiveInHierarchy);
            Assert.Equal(TaxiTuning.Of(car.Number), now.Get<CarController>()!.Tuning);
            Assert.Equal(before.Position.X, now.Position.X, 1);
            Assert.Equal(before.Position.Z, now.Position.Z, 1);
            // The camera must follow the new car, since the old one is switched off and no longer
            // moves.
            Assert.Same(now, camera.target);
            Assert.StartsWith($"{car.Number}. {car.Name}", host.Label("Canvas/Info/Car"));
        }
        Assert.Equal("Drive onto the green pad and stop", host.Label("Canvas/Pad"));
        Assert.NotNull(scenes.FindComponent<StopPad>());
    }

    [Theory]
    [InlineData(7, 7)]
    [InlineData(0, 1)]
    [InlineData(12, 1)]
    public void The_track_opens_on_the_taxi_confirmed_in_the_garage(int carNo, int shown)
    {
        var host = Open(carNo);

        Assert.Equal("Car" + shown, host.Runtime.Scenes.FindWithTag("Player")!.Name);
        // The dot and space after the number keep car 1 from being mistaken for 10 or 11.
        Assert.StartsWith($"{shown}. ", host.Label("Canvas/Info/Car"));
    }
}
