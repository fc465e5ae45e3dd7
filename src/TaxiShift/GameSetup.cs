using System.Reflection;
using TaxiShift.Engine;
using TaxiShift.Engine.Device;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Logging;
using TaxiShift.Game.Scenes;

namespace TaxiShift;

/// <summary>Makes the running game from the launch options: data folder, settings, scenes and the first scene.</summary>
public static class GameSetup
{
    /// <summary>The game's code and the physics library it runs on, compiled ahead once the window shows (the window adds its drawing layer's own).</summary>
    public static IReadOnlyList<Assembly> Code =>
    [
        typeof(GameSetup).Assembly, typeof(GameScenes).Assembly, typeof(Vehicle.VehicleTags).Assembly,
        typeof(Services.Ads.AdNetwork).Assembly, typeof(GameRuntime).Assembly, Engine.Physics.PhysicsWorld.LibraryCode,
    ];

    /// <summary>The exit status when progress made in the run could not be written to the data folder.</summary>
    public const int UnsavedProgressStatus = 5;

    /// <summary>The game, started in its first scene; null (with the reason written out) if the options do not fit.</summary>
    public static GameRuntime? Start(LaunchOptions options, IDevice device, GameLog log)
    {
        var runtime = Create(options, device, log);
        return runtime != null && Begin(runtime, options) ? runtime : null;
    }

    /// <summary>The game with its data folder taken and its saved values read, no scene yet; null (with the reason written out) if the folder is in use.</summary>
    public static GameRuntime? Create(LaunchOptions options, IDevice device, GameLog log)
    {
        var dataFolder = options.DataDir != null ? Path.GetFullPath(options.DataDir) : DataFolder.Default();
        DataFolderLock folderLock;
        try
        {
            folderLock = DataFolderLock.Take(dataFolder);
        }
        catch (DataFolderException e)
        {
            Console.Error.WriteLine($"taxi-shift: {e.Message}");
            return null;
        }
        var runtime = new GameRuntime(new RuntimeOptions
        {
            DataFolder = dataFolder,
            Device = device,
            Log = log,
            Settings = options.Settings(),
        });
        // Held as long as the game: let go of at the end (see Finish) or when the process ends.
        runtime.Shared.Provide(folderLock);
        runtime.Scenes.Loaded += name => log.Info($"scene: {name}");
        return runtime;
    }

    /// <summary>Reads the content, registers the scenes and builds the first; false (with the reason written out) if they do not fit.</summary>
    public static bool Begin(GameRuntime runtime, LaunchOptions options)
    {
        try
        {
            GameScenes.RegisterAll(runtime);
        }
        catch (Exception e) when (e is Game.Levels.LevelFileException or Game.Town.TownMapException or Game.Garage.CarFileException)
        {
            // A broken content file stops the start with its own message rather than a level part-way.
            Console.Error.WriteLine($"taxi-shift: {e.Message}");
            return false;
        }
        var scene = options.Scene ?? GameScenes.First;
        if (!runtime.Scenes.IsRegistered(scene))
        {
            Console.Error.WriteLine($"taxi-shift: no scene named '{scene}' (scenes: {string.Join(", ", runtime.Scenes.Names)})");
            return false;
        }
        if (options.Level is int level) runtime.Store.SetInt(Game.StoredKeys.LevelNo, level);
        runtime.Scenes.LoadNow(scene);
        return true;
    }

    /// <summary>
    /// Saves, lets go of the data folder and gives the exit status: the game's own, unless progress was
    /// left unsaved, which is said in one line and ends with <see cref="UnsavedProgressStatus"/>.
    /// </summary>
    public static int Finish(GameRuntime runtime, int status)
    {
        runtime.Shutdown();
        runtime.Shared.Service<DataFolderLock>()?.Dispose();
        if (!runtime.Store.HasUnsavedChanges) return status;
        Console.Error.WriteLine($"taxi-shift: progress could not be saved to {runtime.Store.FilePath}");
        return UnsavedProgressStatus;
    }
}
