using System.Globalization;
using TaxiShift.Engine;
using TaxiShift.Engine.Desktop;
using TaxiShift.Engine.Desktop.Device;
using TaxiShift.Engine.Desktop.Window;
using TaxiShift.Engine.Device;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Logging;

namespace TaxiShift.Bench;

/// <summary>
/// Runs one of the game's scenes, set up exactly as the game starts it, and an empty scene in the
/// same run, so the ratio of their frame times holds on a busy machine. Headless by default (a fixed
/// 1/60 s a frame, nothing drawn); in the window every frame is drawn too, with no frame-rate cap.
/// </summary>
public static class SceneBench
{
    public const string EmptyScene = "Empty";

    public static int Run(LaunchOptions options, BenchRun run, TextWriter output)
    {
        if (!run.InWindow) return Compare(options, game => FrameFigures.Measure(new HeadlessHost(game).Step, run.Warmup, run.Frames), output);
        if (DisplayCheck.Problem() is string problem)
        {
            Console.Error.WriteLine($"bench: {problem}; run it under xvfb-run");
            return 2;
        }
        using var window = DesktopWindow.Open("Taxi Shift bench") ?? throw new InvalidOperationException("the window did not open");
        window.Uncap();
        output.WriteLine($"drawn in a {window.Width}×{window.Height} window, no frame-rate cap");
        return Compare(options, game => Drawn(game, window, run), output);
    }

    // The empty scene goes first, before the game exists: once started, the game's own background
    // work (downloads, say) would be counted against the empty scene.
    private static int Compare(LaunchOptions options, Func<GameRuntime, FrameFigures> measure, TextWriter output)
    {
        var dataFolder = Directory.CreateTempSubdirectory("taxi-shift-bench-");
        try
        {
            // The game says what it needs to (no sound card, say); the empty scene need not say it too.
            var emptyFigures = measure(EmptyGame(Path.Combine(dataFolder.FullName, "empty"), new GameLog(GameLog.ToStandardError, LogLevel.Error)));

            var log = new GameLog(GameLog.ToStandardError, LogLevel.Warning);
            IDevice device = options.Headless ? new RecordingDevice() : new DesktopDevice(log);
            var game = GameSetup.Start(options with { DataDir = Path.Combine(dataFolder.FullName, "game") }, device, log);
            if (game == null) return 2;
            string name = game.Scenes.ActiveName;
            var sceneFigures = measure(game);
            game.Shutdown();

            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name}: {sceneFigures.FramesPerSecond:0} frames/s, {sceneFigures.BytesPerFrame:0} bytes/frame; " +
                $"empty: {emptyFigures.FramesPerSecond:0} frames/s, {emptyFigures.BytesPerFrame:0} bytes/frame; " +
                $"cost ratio {sceneFigures.SecondsPerFrame / emptyFigures.SecondsPerFrame:0.0}"));
            return 0;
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

    /// <summary>A game with nothing in its scene: what every frame costs before the game adds anything.</summary>
    private static GameRuntime EmptyGame(string dataFolder, GameLog log)
    {
        var runtime = new GameRuntime(new RuntimeOptions { DataFolder = dataFolder, Log = log });
        runtime.Scenes.Register(EmptyScene, _ => { });
        runtime.Scenes.LoadNow(EmptyScene);
        return runtime;
    }
}
