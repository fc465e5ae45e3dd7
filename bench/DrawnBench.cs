using System.Diagnostics;
using System.Globalization;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Bench;

/// <summary>
/// The drawn driving frame beside the least it could cost: the game in its window, and a bare raylib
/// loop drawing the street view's meshes as the game holds them (<see cref="BareWorld"/>), in turns of
/// a few hundred frames each so a change in the machine's load touches both alike; the game's frame at
/// each graphics quality in the same turns.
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

        // Every graphics quality takes its turn in each round, so all of them meet the same load.
        var game = opened.Game;
        var chosen = game.Graphics;
        var qualities = Enum.GetValues<GraphicsQuality>();
        int perRound = Math.Max(1, run.Frames / Rounds);
        var frame = qualities.ToDictionary(q => q, _ => new List<double>());
        var reference = new List<double>();
        long bytes = 0;
        for (int round = 0; round < Rounds; round++)
        {
            foreach (var quality in qualities)
            {
                game.Graphics = quality;
                opened.Step();
                long before = GC.GetTotalAllocatedBytes(precise: true);
                frame[quality].Add(MillisecondsPerFrame(opened.Step, perRound));
                if (quality == chosen) bytes += GC.GetTotalAllocatedBytes(precise: true) - before;
            }
            reference.Add(MillisecondsPerFrame(bare.Step, perRound));
        }
        game.Graphics = chosen;
        double Ratio(GraphicsQuality q) => Median(frame[q].Zip(reference, (f, b) => f / b).ToList());
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"drawn: frame {Median(frame[chosen]):0.0} ms, bare {Median(reference):0.0} ms, ratio {Ratio(chosen):0.00}, {bytes / (double)(perRound * Rounds):0} bytes/frame ({chosen.ToString().ToLowerInvariant()} graphics)"));
        foreach (var quality in qualities)
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {quality.ToString().ToLowerInvariant()} graphics: frame {Median(frame[quality]):0.0} ms, ratio {Ratio(quality):0.00}"));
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
