using System.Diagnostics;
using System.Globalization;
using TaxiShift.Engine;
using TaxiShift.Engine.Desktop;
using TaxiShift.Engine.Desktop.Device;
using TaxiShift.Engine.Desktop.Window;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Logging;

namespace TaxiShift.Bench;

/// <summary>
/// The drawn driving frame beside the least it could cost: the game in its window, and a bare raylib
/// loop drawing the street view's meshes as the game holds them (<see cref="BareWorld"/>), in turns of
/// a few hundred frames each so a change in the machine's load touches both alike.
/// </summary>
public static class DrawnBench
{
    public const int Rounds = 8;

    public static int Run(LaunchOptions options, BenchRun run, TextWriter output)
    {
        if (DisplayCheck.Problem() is string problem)
        {
            Console.Error.WriteLine($"bench: {problem}; run it under xvfb-run");
            return 2;
        }
        var dataFolder = Directory.CreateTempSubdirectory("taxi-shift-bench-");
        try
        {
            var log = new GameLog(GameLog.ToStandardError, LogLevel.Warning);
            var game = GameSetup.Start(options with { DataDir = dataFolder.FullName, Headless = false }, new DesktopDevice(log), log);
            if (game == null) return 2;
            using var window = DesktopWindow.Open("Taxi Shift bench") ?? throw new InvalidOperationException("the window did not open");
            window.Uncap();
            using var loop = new DesktopLoop(game, window) { FixedFrameTime = HeadlessHost.FrameTime };
            int warmed = SettledWarmup.Run(() => loop.Step(), run.Warmup);
            using var bare = new BareWorld(game);
            SettledWarmup.Run(bare.Step, run.Warmup);
            output.WriteLine($"{game.Scenes.ActiveName} in a {window.Width}×{window.Height} window, no frame-rate cap; warmed up {warmed} frames; bare loop: {bare.Pieces} pieces");

            int perRound = Math.Max(1, run.Frames / Rounds);
            var frame = new List<double>();
            var reference = new List<double>();
            long bytes = 0;
            for (int round = 0; round < Rounds; round++)
            {
                long before = GC.GetTotalAllocatedBytes(precise: true);
                frame.Add(MillisecondsPerFrame(() => loop.Step(), perRound));
                bytes += GC.GetTotalAllocatedBytes(precise: true) - before;
                reference.Add(MillisecondsPerFrame(bare.Step, perRound));
            }
            var ratios = frame.Zip(reference, (f, b) => f / b).ToList();
            game.Shutdown();
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"drawn: frame {Median(frame):0.0} ms, bare {Median(reference):0.0} ms, ratio {Median(ratios):0.00}, {bytes / (double)(perRound * Rounds):0} bytes/frame"));
            return 0;
        }
        finally
        {
            dataFolder.Delete(recursive: true);
        }
    }

    private static double MillisecondsPerFrame(Action step, int frames)
    {
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++) step();
        return clock.Elapsed.TotalMilliseconds / frames;
    }

    public static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        int n = sorted.Count;
        return n % 2 == 1 ? sorted[n / 2] : (sorted[n / 2 - 1] + sorted[n / 2]) / 2;
    }
}
