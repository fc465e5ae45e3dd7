using TaxiShift.Engine;
using TaxiShift.Engine.Desktop;
using TaxiShift.Engine.Desktop.Device;
using TaxiShift.Engine.Desktop.Window;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Logging;

namespace TaxiShift.Bench;

/// <summary>
/// The game started as the game starts it, over a throwaway data folder, in a bench window with no
/// frame-rate cap and a fixed 1/60 s of game time a frame.
/// </summary>
public sealed class BenchWindowGame : IDisposable
{
    private readonly DirectoryInfo dataFolder;

    private BenchWindowGame(DirectoryInfo dataFolder, GameRuntime game, DesktopWindow window)
    {
        this.dataFolder = dataFolder;
        Game = game;
        Window = window;
        window.Uncap();
        Loop = new DesktopLoop(game, window) { FixedFrameTime = HeadlessHost.FrameTime, CodeToWarm = GameSetup.Code };
    }

    public GameRuntime Game { get; }
    public DesktopWindow Window { get; }
    public DesktopLoop Loop { get; }

    /// <summary>The game in its window; null (with the reason written out) without a display or with bad options.</summary>
    public static BenchWindowGame? Open(LaunchOptions options)
    {
        if (DisplayCheck.Problem() is string problem)
        {
            Console.Error.WriteLine($"bench: {problem}; run it under xvfb-run");
            return null;
        }
        var dataFolder = Directory.CreateTempSubdirectory("taxi-shift-bench-");
        var log = new GameLog(GameLog.ToStandardError, LogLevel.Warning);
        var game = GameSetup.Start(options with { DataDir = dataFolder.FullName, Headless = false }, new DesktopDevice(log), log);
        if (game == null)
        {
            dataFolder.Delete(recursive: true);
            return null;
        }
        var window = DesktopWindow.Open("Taxi Shift bench") ?? throw new InvalidOperationException("the window did not open");
        return new BenchWindowGame(dataFolder, game, window);
    }

    public void Step() => Loop.Step();

    public void Dispose()
    {
        Loop.Dispose();
        Game.Shutdown();
        Window.Dispose();
        dataFolder.Delete(recursive: true);
    }
}
