using System.Numerics;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Input;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Game.Garage;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Bench;

/// <summary>
/// How the first taxi answers the keyboard, driven by real key presses through the controller: a short tap
/// and a held steering key at steady speeds, how far it rolls with the pedals up, and where the brake key
/// stops it beside full braking.
/// </summary>
public static class KeyFeelFigures
{
    private const double ShortTap = 0.2, Tap = 0.4, Hold = 0.9;

    public static void Run(TextWriter output)
    {
        output.WriteLine("Steering keys, car 1 at a steady speed:");
        output.WriteLine();
        output.WriteLine("| Speed (km/h) | 0.2 s tap: turn (°) | 0.4 s tap: turn (°) | and 3 s later: sideways (m) | 0.9 s hold: turn (°) | sideways (m) | hold to turn 90° (s) |");
        output.WriteLine("|---|---|---|---|---|---|---|");
        foreach (float kmh in new[] { 15f, 25f, 40f, 50f })
        {
            var (shortTurn, _) = Steer(kmh, ShortTap, 0);
            var (tapTurn, tapSide) = Steer(kmh, Tap, 3);
            var (holdTurn, holdSide) = Steer(kmh, Hold, 0);
            output.WriteLine($"| {kmh:0} | {shortTurn:0.0} | {tapTurn:0.0} | {tapSide:0.00} | {holdTurn:0.0} | {holdSide:0.00} | {TimeToTurn(kmh, 90):0.00} |");
        }
        output.WriteLine();
        output.WriteLine("| Pedals | from 30 km/h (m) | from 50 km/h (m) |");
        output.WriteLine("|---|---|---|");
        output.WriteLine($"| let go, rolling out | {Stop(30, null):0.0} | {Stop(50, null):0.0} |");
        output.WriteLine($"| brake key held | {Stop(30, Key.S):0.0} | {Stop(50, Key.S):0.0} |");
        output.WriteLine($"| full braking (pad trigger) | {Stop(30, FullBrake):0.0} | {Stop(50, FullBrake):0.0} |");
        // In the rain the same pedals on a road with less grip.
        float wet = CarController.WetRoadGrip;
        output.WriteLine($"| brake key held, wet road | {Stop(30, Key.S, null, wet):0.0} | {Stop(50, Key.S, null, wet):0.0} |");
        output.WriteLine($"| full braking, wet road | {Stop(30, null, FullBrake, wet):0.0} | {Stop(50, null, FullBrake, wet):0.0} |");
    }

    private static readonly DriveCommand FullBrake = new(0, 1, 0, false);

    // Heading change and sideways drift after the steering key is held for a while and let go, plus the wait.
    private static (double Turn, double Side) Steer(float kmh, double held, double after)
    {
        var (host, body, car) = Rolling(kmh);
        var from = car.Position;
        host.HoldKey(Key.D, true);
        Cruise(host, body, kmh, held);
        host.HoldKey(Key.D, false);
        Cruise(host, body, kmh, after + 0.6);
        float side = Vector3.Dot(car.Position - from, Vector3.UnitX);
        return (MathUtil.Yaw(car.Rotation), side);
    }

    private static double TimeToTurn(float kmh, float degrees)
    {
        var (host, body, car) = Rolling(kmh);
        host.HoldKey(Key.D, true);
        double time = 0;
        while (MathUtil.Yaw(car.Rotation) is var yaw && (yaw < degrees || yaw > 180) && time < 20)
        {
            Cruise(host, body, kmh, HeadlessHost.FrameTime);
            time += HeadlessHost.FrameTime;
        }
        return time;
    }

    // Keeps the speed steady, as a driver on the throttle would, so the figures are the steering's alone.
    private static void Cruise(HeadlessHost host, RigidBody body, float kmh, double seconds)
    {
        for (int i = 0; i < (int)Math.Round(seconds / HeadlessHost.FrameTime); i++)
        {
            host.Step();
            if (body.Velocity.LengthSquared() > 0) body.Velocity = Vector3.Normalize(body.Velocity) * Kmh.ToMetresPerSecond(kmh);
        }
    }

    private static double Stop(float kmh, Key? key) => Stop(kmh, key, null);

    private static double Stop(float kmh, DriveCommand command) => Stop(kmh, null, command);

    private static double Stop(float kmh, Key? key, DriveCommand? command, float roadGrip = 1f)
    {
        var (host, body, car) = Rolling(kmh);
        var from = car.Position;
        car.Get<CarController>()!.Autopilot = command;
        car.Get<CarController>()!.RoadGrip = roadGrip;
        if (key is Key k) host.HoldKey(k, true);
        host.RunUntil(() => body.Speed == 0, 60);
        return Vector3.Distance(from, car.Position);
    }

    private static (HeadlessHost Host, RigidBody Body, SceneObject Car) Rolling(float kmh)
    {
        var (host, controller) = CarFigures.Start(TaxiTuning.Of(1));
        var car = controller!.Object;
        var body = car.Get<RigidBody>()!;
        body.Velocity = car.Forward * Kmh.ToMetresPerSecond(kmh);
        return (host, body, car);
    }
}
