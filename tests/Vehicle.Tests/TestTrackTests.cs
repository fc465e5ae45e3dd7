/*
 * Runs the test track scene without a window, presses N once per catalogue car, and checks that
 * the player's tuning and the on-screen labels follow.
 */
using TaxiShift.Engine;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Input;
using TaxiShift.Engine.Timing;
using TaxiShift.Game.Garage;
using TaxiShift.Game.Scenes;
using TaxiShift.Vehicle.Driving;
using TaxiShift.Vehicle.TestDrive;

namespace TaxiShift.Vehicle.Tests;

public class TestTrackTests
{
    [Fact]
    public void N_puts_each_of_the_eleven_cars_on_the_test_taxi_in_turn()
    {
        var runtime = new GameRuntime(new RuntimeOptions { DataFolder = null, Clock = new FixedWallClock(new DateTime(2026, 1, 1)), RandomSeed = 1 });
        GameScenes.RegisterAll(runtime);
        var host = new HeadlessHost(runtime);
        host.Load("testtrack");
        host.Step();
        // Looked up once and reused, so the loop passes only if each change retunes this same
        // controller.
        var controller = runtime.Scenes.FindWithTag("Player")!.Get<CarController>()!;

        // Expected order after each press: the second car first, then the rest, with Get(1) last
        // to check that N wraps round.
        foreach (var car in CarCatalogue.Cars.Skip(1).Append(CarCatalogue.Get(1)))
        {
            host.PressKey(Key.N);
            host.RunFrames(2);
            Assert.Equal(CarTuning.FromStats(car.PowerHp, car.WeightKg, car.TorqueNm), controller.Tuning);
            Assert.StartsWith($"{car.Number}. {car.Name}", host.Label("Canvas/Car"));
        }
        Assert.Equal("Drive onto the green pad and stop", host.Label("Canvas/Pad"));
        Assert.NotNull(runtime.Scenes.FindComponent<StopPad>());
    }
}
