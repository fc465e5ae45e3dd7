using System.Globalization;
using TaxiShift.Engine;
using TaxiShift.Engine.Device;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Logging;
using TaxiShift.Game.Driving;

namespace TaxiShift.Bench;

/// <summary>
/// The driving scene while the driver blinks: the fatigue starts a timed sequence every frame and, in
/// the blink, each lives a second, so dozens run at once. Measured headless beside the same level with an
/// awake driver and beside an empty scene, all in one run.
/// </summary>
public static class BlinkBench
{
    public static int Run(int level, BenchRun run, TextWriter output)
    {
        var dataFolder = Directory.CreateTempSubdirectory("taxi-shift-blink-");
        try
        {
            // A first pass warms the code up, so neither measured pass pays for compiling it.
            Measure(level, Path.Combine(dataFolder.FullName, "warm"), sleepy: true, run);
            var awake = Measure(level, Path.Combine(dataFolder.FullName, "awake"), sleepy: false, run);
            var blinking = Measure(level, Path.Combine(dataFolder.FullName, "blink"), sleepy: true, run);
            var empty = new GameRuntime(new RuntimeOptions { DataFolder = Path.Combine(dataFolder.FullName, "empty") });
            empty.Scenes.Register(SceneBench.EmptyScene, _ => { });
            empty.Scenes.LoadNow(SceneBench.EmptyScene);
            var bare = FrameFigures.Measure(new HeadlessHost(empty).Step, run.Warmup, run.Frames);
            if (awake == null || blinking == null) return 2;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"Gameplay level {level} blinking: {blinking.Value.Figures.FramesPerSecond:0} frames/s, {blinking.Value.Figures.BytesPerFrame:0} bytes/frame, {blinking.Value.Live} live sequences; " +
                $"awake: {awake.Value.Figures.FramesPerSecond:0} frames/s, {awake.Value.Figures.BytesPerFrame:0} bytes/frame, {awake.Value.Live} live sequences; " +
                $"empty: {bare.FramesPerSecond:0} frames/s, {bare.BytesPerFrame:0} bytes/frame"));
            return 0;
        }
        finally
        {
            dataFolder.Delete(recursive: true);
        }
    }

    private static (FrameFigures Figures, int Live)? Measure(int level, string dataDir, bool sleepy, BenchRun run)
    {
        var log = new GameLog(GameLog.ToStandardError, LogLevel.Error);
        var game = GameSetup.Start(new LaunchOptions { Scene = "Gameplay", Headless = true, Level = level, DataDir = dataDir }, new RecordingDevice(), log);
        if (game == null) return null;
        var host = new HeadlessHost(game);
        host.Step();
        game.Scenes.FindWithTag("Player")?.Get<CarPark>()?.CallAccepted();
        var sleep = game.Scenes.FindWithTag("Level")?.Get<SleepManagerScript>();
        if (sleep == null) return null;
        // The bars are held where they are, so the whole run stays in one state.
        sleep.energyUseRate = 0;
        if (sleepy)
        {
            sleep.energyDrinkBar!.FillAmount = 0;
            sleep.energyTimeBar!.FillAmount = sleep.blinkStartTime * 0.8f;
            sleep.BlinkStartText_PnlDeactivate();
        }
        var figures = FrameFigures.Measure(host.Step, run.Warmup, run.Frames);
        int live = game.Sequences.Count;
        game.Shutdown();
        return (figures, live);
    }
}
