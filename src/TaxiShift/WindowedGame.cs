using TaxiShift.Engine.Desktop;
using TaxiShift.Engine.Desktop.Device;
using TaxiShift.Engine.Desktop.Window;
using TaxiShift.Engine.Logging;

namespace TaxiShift;

/// <summary>Plays the game in its window until it is closed or quits.</summary>
public static class WindowedGame
{
    public static int Run(LaunchOptions options)
    {
        if (DisplayCheck.Problem() is string problem)
        {
            Console.Error.WriteLine($"taxi-shift: {problem}; run it on a desktop, under xvfb-run, or with --headless");
            return 2;
        }
        var log = new GameLog(GameLog.ToStandardError);
        // Reading the content and building the first scene need no window: they run on a worker while
        // the window opens, the two slowest steps of the start side by side.
        var starting = Task.Run(() => GameSetup.Start(options, new DesktopDevice(log), log));
        using var window = DesktopWindow.Open("Taxi Shift", options.WindowSize?.Width, options.WindowSize?.Height);
        var runtime = starting.GetAwaiter().GetResult();
        if (runtime == null) return 2;
        if (window == null)
        {
            Console.Error.WriteLine("taxi-shift: could not open the game window");
            return 1;
        }
        bool saved;
        using (var loop = new DesktopLoop(runtime, window)) saved = loop.Run(options.Frames, options.Screenshot);
        runtime.Shutdown();
        return saved ? HeadlessGame.ExitStatus(runtime, options) : 1;
    }
}
