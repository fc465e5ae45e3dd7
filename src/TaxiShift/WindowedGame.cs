using TaxiShift.Engine.Desktop;
using TaxiShift.Engine.Desktop.Device;
using TaxiShift.Engine.Desktop.Input;
using TaxiShift.Engine.Desktop.Window;
using TaxiShift.Engine.Hosting;

namespace TaxiShift;

/// <summary>Plays the game in its window until it is closed or quits.</summary>
public static class WindowedGame
{
    public static int Run(LaunchOptions options, RunLog run)
    {
        if (DisplayCheck.Problem() is string problem)
        {
            Console.Error.WriteLine($"taxi-shift: {problem}; run it on a desktop, under xvfb-run, or with --headless");
            return 2;
        }
        var log = run.Log;
        var runtime = GameSetup.Create(options, new DesktopDevice(log), log);
        if (runtime == null) return 2;
        var request = new WindowRequest
        {
            Size = options.WindowSize,
            Remembered = WindowPlacement.Stored(runtime.Store),
            Icons = GameIcon.Load(runtime.ContentFolder, log),
        };
        // Reading the content and building the first scene need no window: they run on a worker while
        // the window opens, the two slowest steps of the start side by side.
        var starting = Task.Run(() => GameSetup.Begin(runtime, options));
        using var window = DesktopWindow.Open(request);
        if (!starting.GetAwaiter().GetResult()) return 2;
        if (window == null)
        {
            Console.Error.WriteLine("taxi-shift: could not open the game window");
            return 1;
        }
        log.Info($"window: {window.Width}x{window.Height}; renderer: {DesktopWindow.Renderer}");
        PadMappings.Load(ConfigFolder.Default(), log);
        run.Started = true;
        ForcedCrash.Arm(runtime);
        bool saved;
        using (var loop = new DesktopLoop(runtime, window) { CodeToWarm = GameSetup.Code }) saved = loop.Run(options.Frames, options.Screenshot);
        window.WindowedPlacement.Store(runtime.Store);
        return GameSetup.Finish(runtime, saved ? HeadlessGame.ExitStatus(runtime, options) : 1);
    }
}
