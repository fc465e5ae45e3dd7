using System.Diagnostics;
using System.Globalization;
using TaxiShift.Engine;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Timing;
using TaxiShift.Game.Scenes;

namespace TaxiShift.Bench;

/// <summary>
/// The driving scene headless beside its own physics: a frame with the autopilot driving level 20 beside
/// the same world's bare physics per frame (a copy of its bodies replaying the walkers and the taxi, see
/// <see cref="PhysicsReplay"/>), timed in alternating blocks (the median block's ratio) so the ratio holds
/// while the machine's load moves; bytes allocated per frame; and the scene's build time beside an empty scene's.
/// A first game drives ahead, is recorded for the reference and warms the code up until the tiered
/// compiler has settled, then a second game is timed.
/// Run with: dotnet run --project bench -c Release -- driving
/// </summary>
public static class DrivingFigures
{
    private const int Level = 20, LeadFrames = 600, TimedFrames = 3000, Blocks = 30, WarmFrames = 6000, Builds = 5;

    public static void Run(TextWriter output)
    {
        var (build, empty) = BuildTimes();

        var scout = Driving();
        var reference = PhysicsReplay.Record(scout.Runtime.Physics.World, () => Step(scout), TimedFrames);
        scout.RunFrames(WarmFrames);
        reference.Replay(0, reference.Frames);

        var timed = Driving();
        int block = TimedFrames / Blocks;
        var frameUs = new double[Blocks];
        var physicsUs = new double[Blocks];
        var ratios = new double[Blocks];
        long bytes = 0;
        for (int b = 0; b < Blocks; b++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            double start = ThreadClock.NowMicroseconds();
            timed.RunFrames(block);
            frameUs[b] = (ThreadClock.NowMicroseconds() - start) / block;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            start = ThreadClock.NowMicroseconds();
            reference.Replay(b * block, block);
            physicsUs[b] = (ThreadClock.NowMicroseconds() - start) / block;
            ratios[b] = frameUs[b] / physicsUs[b];
        }
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"scene build {build:0.0} ms, empty scene {empty:0.00} ms; reference: {reference.Bodies} bodies, {reference.MovingBodies} moved by the game"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"driving: frame {Median(frameUs):0.0} us, physics {Median(physicsUs):0.0} us, ratio {Median(ratios):0.0}, {(double)bytes / (block * Blocks):0} bytes/frame"));
    }

    private static double Median(double[] values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    private static bool Step(HeadlessHost host)
    {
        host.Step();
        return host.Runtime.ExitCode == null;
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

    // Level 20 with the autopilot, driven past its start so the taxi is on its way.
    private static HeadlessHost Driving()
    {
        var host = new HeadlessHost(Game(autopilot: true));
        host.Load(SceneNames.Gameplay);
        host.RunFrames(LeadFrames);
        return host;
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
}
