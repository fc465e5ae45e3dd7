using TaxiShift.Engine;
using TaxiShift.Engine.Device;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Logging;
using TaxiShift.Game.Scenes;

namespace TaxiShift;

/// <summary>Makes the running game from the launch options: data folder, settings, scenes and the first scene.</summary>
public static class GameSetup
{
    public const string LevelKey = "LevelNo";

    /// <summary>The game, started in its first scene; null (with the reason written out) if the options do not fit.</summary>
    public static GameRuntime? Start(LaunchOptions options, IDevice device, GameLog log)
    {
        var runtime = new GameRuntime(new RuntimeOptions
        {
            DataFolder = options.DataDir != null ? Path.GetFullPath(options.DataDir) : DataFolder.Default(),
            Device = device,
            Log = log,
            Settings = options.Settings(),
        });
        runtime.Scenes.Loaded += name => log.Info($"scene: {name}");
        try
        {
            GameScenes.RegisterAll(runtime);
        }
        catch (Exception e) when (e is Game.Levels.LevelFileException or Game.Town.TownMapException)
        {
            // A broken content file stops the start with its own message rather than a level part-way.
            Console.Error.WriteLine($"taxi-shift: {e.Message}");
            return null;
        }
        var scene = options.Scene ?? GameScenes.First;
        if (!runtime.Scenes.IsRegistered(scene))
        {
            Console.Error.WriteLine($"taxi-shift: no scene named '{scene}' (scenes: {string.Join(", ", runtime.Scenes.Names)})");
            return null;
        }
        if (options.Level is int level) runtime.Store.SetInt(LevelKey, level);
        runtime.Scenes.LoadNow(scene);
        return runtime;
    }
}
