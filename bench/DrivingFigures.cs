using System.Diagnostics;
using nkast.Aether.Physics2D.Dynamics;
using TaxiShift.Engine;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Timing;
using TaxiShift.Game.Scenes;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace TaxiShift.Bench;

/// <summary>
/// The driving scene headless, each figure beside its reference from the same run: a frame with the
/// autopilot driving level 20 beside a bare physics step of the same bodies in the physics library alone,
/// bytes allocated per frame, and the scene's build time beside an empty scene's.
/// Run with: dotnet run --project bench -c Release -- driving
/// </summary>
public static class DrivingFigures
{
    private const int Level = 20, WarmFrames = 600, TimedFrames = 3000, Builds = 5;

    public static void Run(TextWriter output)
    {
        var (build, empty) = BuildTimes();
        var (frameUs, bytes, world) = DrivenFrames();
        double bareStepUs = BareSteps(world);
        output.WriteLine("| Figure | Driving scene | Reference |");
        output.WriteLine("|---|---|---|");
        output.WriteLine($"| Scene build (ms) | {build:0.0} | empty scene {empty:0.00} |");
        output.WriteLine($"| Headless frame, autopilot on level {Level} (µs) | {frameUs:0.0} ({1e6 / frameUs:0} fps) | bare physics step of the same world {bareStepUs:0.0} µs |");
        output.WriteLine($"| Bytes allocated per frame | {bytes:0} | — |");
        output.WriteLine();
        output.WriteLine($"A 60 fps frame holds 5/6 of a 50 Hz physics step, so the physics alone would take {bareStepUs * 5 / 6:0.0} µs of each frame.");
    }

    private static GameRuntime Game(bool autopilot)
    {
        var settings = autopilot ? new Dictionary<string, string> { ["autopilot"] = "true" } : new();
        var runtime = new GameRuntime(new RuntimeOptions { DataFolder = null, Clock = new FixedWallClock(new DateTime(2026, 1, 1)), RandomSeed = 1, Settings = settings });
        GameScenes.RegisterAll(runtime);
        runtime.Scenes.Register("Empty", _ => { });
        runtime.Store.SetInt("LevelNo", Level);
        return runtime;
    }

    private static (double Build, double Empty) BuildTimes()
    {
        var runtime = Game(autopilot: false);
        double Time(string scene)
        {
            runtime.Scenes.LoadNow(scene);
            var clock = Stopwatch.StartNew();
            for (int i = 0; i < Builds; i++) runtime.Scenes.LoadNow(scene);
            return clock.Elapsed.TotalMilliseconds / Builds;
        }
        return (Time(SceneNames.Gameplay), Time("Empty"));
    }

    private static (double FrameUs, double Bytes, List<(Collider Collider, bool Moves)> World) DrivenFrames()
    {
        var runtime = Game(autopilot: true);
        var host = new HeadlessHost(runtime);
        host.Load(SceneNames.Gameplay);
        host.RunFrames(WarmFrames);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        host.RunFrames(TimedFrames);
        double us = clock.Elapsed.TotalMicroseconds / TimedFrames;
        double bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)TimedFrames;
        var world = runtime.Scenes.FindComponents<Collider>()
            .Select(c => (c, c.Object.Get<RigidBody>() is { IsKinematic: false })).ToList();
        return (us, bytes, world);
    }

    // The same bodies straight in the physics library: the static town, the triggers and the one driven taxi.
    private static double BareSteps(List<(Collider Collider, bool Moves)> colliders)
    {
        var world = new World(AetherVector.Zero);
        Body? car = null;
        foreach (var (collider, moves) in colliders)
        {
            var o = collider.Object;
            float yaw = MathUtil.Rad(o.EulerAngles.Y);
            var body = world.CreateBody(new AetherVector(o.Position.X, o.Position.Z), -yaw, moves ? BodyType.Dynamic : BodyType.Static);
            var fixture = collider switch
            {
                BoxCollider box => body.CreateRectangle(box.Size.X, box.Size.Z, 1, AetherVector.Zero),
                CircleCollider circle => body.CreateCircle(circle.Radius, 1),
                _ => null,
            };
            if (fixture != null) fixture.IsSensor = collider.IsTrigger;
            if (moves) car = body;
        }
        for (int i = 0; i < 200; i++) world.Step(FrameTime.FixedStep);
        var clock = Stopwatch.StartNew();
        int steps = TimedFrames;
        for (int i = 0; i < steps; i++)
        {
            if (car != null) car.LinearVelocity = new AetherVector(0, 11);
            world.Step(FrameTime.FixedStep);
        }
        return clock.Elapsed.TotalMicroseconds / steps;
    }
}
