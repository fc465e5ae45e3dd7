using System.Diagnostics;
using System.Globalization;
using TaxiShift.Engine;
using TaxiShift.Engine.Device;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Logging;
using TaxiShift.Engine.Rendering;
using TaxiShift.Game.Driving.Traffic;
using TaxiShift.Game.Scenes;

namespace TaxiShift.Bench;

/// <summary>
/// What the town's traffic costs: the driving scene with the autopilot on a level, its traffic switched
/// on and off in turns of a few hundred frames in the one game (off, the cars stand still and are not
/// drawn), so a change in the machine's load touches both alike. Headless always; drawn too with --window.
/// Run with: dotnet run --project bench -c Release -- traffic --level 20 [--window]
/// </summary>
public static class TrafficBench
{
    private const int Rounds = 8;

    public static int Run(int level, int headlessWarmup, int drawnWarmup, int frames, bool window, TextWriter output)
    {
        var options = new LaunchOptions { Scene = SceneNames.Gameplay, Level = level, Autopilot = true };
        output.WriteLine($"| Level {level}, autopilot | Empty streets | With traffic | Growth |");
        output.WriteLine("|---|---|---|---|");
        var data = Directory.CreateTempSubdirectory("taxi-shift-bench-");
        try
        {
            var log = new GameLog(GameLog.ToStandardError, LogLevel.Error);
            var game = GameSetup.Start(options with { Headless = true, DataDir = data.FullName }, new RecordingDevice(), log)
                ?? throw new InvalidOperationException("the game did not start");
            Report("Headless frame", InTurns(game, new HeadlessHost(game).Step, headlessWarmup, frames), output);
            game.Shutdown();
        }
        finally
        {
            data.Delete(recursive: true);
        }
        if (!window) return 0;
        using var opened = BenchWindowGame.Open(options);
        if (opened == null) return 2;
        Report($"Drawn frame ({opened.Window.Width}×{opened.Window.Height}, no cap)", InTurns(opened.Game, opened.Step, drawnWarmup, frames), output);
        return 0;
    }

    private static (Figures Off, Figures On) InTurns(GameRuntime game, Action step, int warmup, int frames)
    {
        SettledWarmup.Run(step, warmup);
        var traffic = game.Scenes.FindComponent<TownTraffic>() ?? throw new InvalidOperationException("the level has no traffic");
        int perRound = Math.Max(1, frames / Rounds);
        var off = new Figures();
        var on = new Figures();
        for (int round = 0; round < Rounds; round++)
        {
            Switch(traffic, false);
            off.Add(step, perRound);
            Switch(traffic, true);
            on.Add(step, perRound);
        }
        return (off, on);
    }

    private static void Switch(TownTraffic traffic, bool on)
    {
        traffic.IsEnabled = on;
        foreach (var car in traffic.pool)
            if (car.look?.Get<MeshRenderer>() is { } renderer) renderer.IsEnabled = on && car.Driving;
    }

    private static void Report(string what, (Figures Off, Figures On) f, TextWriter output) =>
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"| {what} | {f.Off.Microseconds:0} µs, {f.Off.Bytes:0} B/frame | {f.On.Microseconds:0} µs, {f.On.Bytes:0} B/frame | {100 * (f.On.Microseconds / f.Off.Microseconds - 1):+0;-0} % |"));

    // Median time per frame over the rounds, and bytes allocated per frame over them all.
    private sealed class Figures
    {
        private readonly List<double> microseconds = new();
        private long bytes, frames;

        public double Microseconds => DrawnBench.Median(microseconds);
        public double Bytes => (double)bytes / frames;

        public void Add(Action step, int count)
        {
            long before = GC.GetTotalAllocatedBytes(precise: true);
            var clock = Stopwatch.StartNew();
            for (int i = 0; i < count; i++) step();
            microseconds.Add(clock.Elapsed.TotalMicroseconds / count);
            bytes += GC.GetTotalAllocatedBytes(precise: true) - before;
            frames += count;
        }
    }
}
