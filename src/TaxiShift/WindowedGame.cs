using TaxiShift.Engine.Desktop;
using TaxiShift.Engine.Desktop.Device;
using TaxiShift.Engine.Desktop.Window;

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
        var runtime = GameSetup.Start(options, new DesktopDevice(log), log);
        if (runtime == null) return 2;
        using var window = DesktopWindow.Open(new WindowRequest
        {
            Size = options.WindowSize,
            Remembered = WindowPlacement.Stored(runtime.Store),
            Icons = GameIcon.Load(runtime.ContentFolder, log),
        });
        if (window == null)
        {
            Console.Error.WriteLine("taxi-shift: could not open the game window");
            return 1;
        }
        log.Info($"window: {window.Width}x{window.Height}; renderer: {DesktopWindow.Renderer}");
        run.Started = true;
        ForcedCrash.Arm(runtime);
        bool saved;
        using (var loop = new DesktopLoop(runtime, window)) saved = loop.Run(options.Frames, options.Screenshot);
        window.WindowedPlacement.Store(runtime.Store);
        return GameSetup.Finish(runtime, saved ? HeadlessGame.ExitStatus(runtime, options) : 1);
    }
}
