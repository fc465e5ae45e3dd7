using System.Diagnostics;
using System.Globalization;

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
        using var opened = BenchWindowGame.Open(options);
        if (opened == null) return 2;
        int warmed = SettledWarmup.Run(opened.Step, run.Warmup);
        using var bare = new BareWorld(opened.Game);
        SettledWarmup.Run(bare.Step, run.Warmup);
        output.WriteLine($"{opened.Game.Scenes.ActiveName} in a {opened.Window.Width}×{opened.Window.Height} window, no frame-rate cap; " +
            $"warmed up {warmed} frames; bare loop: {bare.Pieces} pieces");

        int perRound = Math.Max(1, run.Frames / Rounds);
        var frame = new List<double>();
        var reference = new List<double>();
        long bytes = 0;
        for (int round = 0; round < Rounds; round++)
        {
            long before = GC.GetTotalAllocatedBytes(precise: true);
            frame.Add(MillisecondsPerFrame(opened.Step, perRound));
            bytes += GC.GetTotalAllocatedBytes(precise: true) - before;
            reference.Add(MillisecondsPerFrame(bare.Step, perRound));
        }
        var ratios = frame.Zip(reference, (f, b) => f / b).ToList();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"drawn: frame {Median(frame):0.0} ms, bare {Median(reference):0.0} ms, ratio {Median(ratios):0.00}, {bytes / (double)(perRound * Rounds):0} bytes/frame"));
        return 0;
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
