using System.Diagnostics;
using TaxiShift.Engine;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Scenes;
using TaxiShift.Engine.Timing;
using TaxiShift.Game.Garage;
using TaxiShift.Vehicle.Driving;
using TaxiShift.Vehicle.Rig;

namespace TaxiShift.Bench;

/// <summary>
/// The taxis' figures on the flat, driven by the real controller and physics headless: 0–50 km/h time and
/// top speed per car, how the first taxi answers the keys, and what one driven car adds to a physics step
/// beside an empty world in the same run.
/// Run with: dotnet run --project bench -c Release -- cars
/// </summary>
public static class CarFigures
{
    private const double TopSpeedRun = 60;
    private const int TimedFrames = 30000;

    public static void Run(TextWriter output)
    {
        output.WriteLine("| Car | Name | 0–50 km/h (s) | Top speed (km/h) |");
        output.WriteLine("|---|---|---|---|");
        foreach (var car in CarCatalogue.Cars)
        {
            var (to50, top) = Sprint(TaxiTuning.Of(car.Number));
            output.WriteLine($"| {car.Number} | {car.Name} | {to50:0.00} | {top:0.0} |");
        }

        output.WriteLine();
        KeyFeelFigures.Run(output);

        double empty = MicrosecondsPerStep(withCar: false);
        double withCar = MicrosecondsPerStep(withCar: true);
        output.WriteLine();
        output.WriteLine($"Headless time per physics step, empty world: {empty:0.00} µs; with one driven car: {withCar:0.00} µs; the car adds {withCar - empty:0.00} µs.");
    }

    private static (double To50, double TopKmh) Sprint(CarTuning tuning)
    {
        var (host, controller) = Start(tuning);
        controller!.Autopilot = new DriveCommand(1, 0, 0, false);
        double to50 = double.NaN, time = 0;
        while (time < TopSpeedRun)
        {
            host.Step();
            time += HeadlessHost.FrameTime;
            if (double.IsNaN(to50) && controller.SpeedKmh >= 50) to50 = time;
        }
        return (to50, controller.SpeedKmh);
    }

    // A whole frame costs the step plus the frame's own bookkeeping; both runs share the bookkeeping,
    // so the difference is the car. A 60 fps frame holds 5/6 of a 50 Hz physics step on average.
    private static double MicrosecondsPerStep(bool withCar)
    {
        var (host, car) = Start(withCar ? TaxiTuning.Of(1) : null);
        if (car != null) car.Autopilot = new DriveCommand(0.5f, 0, 0.3f, false);
        host.RunFrames(600);
        var clock = Stopwatch.StartNew();
        host.RunFrames(TimedFrames);
        double steps = TimedFrames * HeadlessHost.FrameTime / FrameTime.FixedStep;
        return clock.Elapsed.TotalMicroseconds / steps;
    }

    /// <summary>A bare lot, with one taxi when a tuning is given.</summary>
    internal static (HeadlessHost Host, CarController? Car) Start(CarTuning? tuning)
    {
        var runtime = new GameRuntime(new RuntimeOptions { DataFolder = null, Clock = new FixedWallClock(new DateTime(2026, 1, 1)), RandomSeed = 1 });
        CarController? made = null;
        runtime.Scenes.Register("Lot", b =>
        {
            if (tuning == null) return;
            var car = VehicleRig.Create(b.Runtime, null, "Taxi", tuning);
            made = car.Get<CarController>()!;
            made.UseFuel = false;
        });
        var host = new HeadlessHost(runtime);
        host.Load("Lot");
        host.Step();
        return (host, made);
    }
}
