using System.Globalization;
using TaxiShift.Engine;
using TaxiShift.Engine.Desktop;
using TaxiShift.Engine.Desktop.Device;
using TaxiShift.Engine.Desktop.Window;
using TaxiShift.Engine.Device;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Logging;
using TaxiShift.Game.Scenes;

namespace TaxiShift.Bench;

/// <summary>
/// What the town's traffic costs: the driving scene with the autopilot on a level, with its traffic and
/// with empty streets, taken in turns in one run (three times each, the best of each kept) so a busy machine
/// weighs on both alike. Headless always; drawn too with --window.
/// Run with: dotnet run --project bench -c Release -- traffic --level 20 [--window]
/// </summary>
public static class TrafficBench
{
    private const int Rounds = 3;

    public static int Run(int level, BenchRun run, TextWriter output)
    {
        output.WriteLine($"| Level {level}, autopilot | Empty streets | With traffic | Growth |");
        output.WriteLine("|---|---|---|---|");
        Report("Headless frame", Compare(level, game => FrameFigures.Measure(new HeadlessHost(game).Step, run.Warmup, run.Frames), true), output);
        if (!run.InWindow) return 0;
        if (DisplayCheck.Problem() is string problem)
        {
            Console.Error.WriteLine($"bench: {problem}; run it under xvfb-run");
            return 2;
        }
        using var window = DesktopWindow.Open("Taxi Shift bench") ?? throw new InvalidOperationException("the window did not open");
        window.Uncap();
        Report($"Drawn frame ({window.Width}×{window.Height}, no cap)", Compare(level, game => Drawn(game, window, run), false), output);
        return 0;
    }

    private static (FrameFigures Off, FrameFigures On) Compare(int level, Func<GameRuntime, FrameFigures> measure, bool headless)
    {
        FrameFigures? off = null, on = null;
        for (int round = 0; round < Rounds; round++)
            foreach (bool traffic in new[] { false, true })
            {
                var figures = Play(level, traffic, headless, measure);
                if (traffic) on = Better(on, figures);
                else off = Better(off, figures);
            }
        return (off!.Value, on!.Value);
    }

    private static FrameFigures Better(FrameFigures? kept, FrameFigures figures) =>
        kept is { } k && k.FramesPerSecond >= figures.FramesPerSecond ? k : figures;

    private static FrameFigures Play(int level, bool traffic, bool headless, Func<GameRuntime, FrameFigures> measure)
    {
        var dataFolder = Directory.CreateTempSubdirectory("taxi-shift-bench-");
        try
        {
            var log = new GameLog(GameLog.ToStandardError, LogLevel.Error);
            var options = new LaunchOptions
            {
                Scene = SceneNames.Gameplay, Headless = headless, Level = level, Autopilot = true, NoTraffic = !traffic,
                DataDir = dataFolder.FullName,
            };
            IDevice device = headless ? new RecordingDevice() : new DesktopDevice(log);
            var game = GameSetup.Start(options, device, log) ?? throw new InvalidOperationException("the game did not start");
            var figures = measure(game);
            game.Shutdown();
            return figures;
        }
        finally
        {
            dataFolder.Delete(recursive: true);
        }
    }

    private static FrameFigures Drawn(GameRuntime game, DesktopWindow window, BenchRun run)
    {
        using var loop = new DesktopLoop(game, window) { FixedFrameTime = HeadlessHost.FrameTime };
        return FrameFigures.Measure(() => loop.Step(), run.Warmup, run.Frames);
    }

    private static void Report(string what, (FrameFigures Off, FrameFigures On) f, TextWriter output) =>
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"| {what} | {1e6 * f.Off.SecondsPerFrame:0} µs, {f.Off.BytesPerFrame:0} B/frame | {1e6 * f.On.SecondsPerFrame:0} µs, {f.On.BytesPerFrame:0} B/frame | {100 * (f.On.SecondsPerFrame / f.Off.SecondsPerFrame - 1):+0;-0} % |"));
}
