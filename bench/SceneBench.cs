using System.Globalization;
using TaxiShift.Engine;
using TaxiShift.Engine.Device;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Logging;

namespace TaxiShift.Bench;

/// <summary>
/// Runs one of the game's scenes headless, set up exactly as the game starts it, and an empty scene in
/// the same run, so the ratio of their frame times holds on a busy machine.
/// </summary>
public static class SceneBench
{
    public const string EmptyScene = "Empty";

    public static int Run(LaunchOptions options, int frames, int warmup, TextWriter output)
    {
        var dataFolder = Directory.CreateTempSubdirectory("taxi-shift-bench-");
        try
        {
            var log = new GameLog(GameLog.ToStandardError, LogLevel.Warning);
            var game = GameSetup.Start(options with { DataDir = Path.Combine(dataFolder.FullName, "game") }, new RecordingDevice(), log);
            if (game == null) return 2;
            string name = game.Scenes.ActiveName;

            var empty = FrameFigures.Measure(new HeadlessHost(EmptyGame(Path.Combine(dataFolder.FullName, "empty"), log)), warmup, frames);
            var scene = FrameFigures.Measure(new HeadlessHost(game), warmup, frames);
            game.Shutdown();

            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name}: {scene.FramesPerSecond:0} frames/s, {scene.BytesPerFrame:0} bytes/frame; " +
                $"empty: {empty.FramesPerSecond:0} frames/s, {empty.BytesPerFrame:0} bytes/frame; " +
                $"cost ratio {scene.SecondsPerFrame / empty.SecondsPerFrame:0.0}"));
            return 0;
        }
        finally
        {
            dataFolder.Delete(recursive: true);
        }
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
