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
        var runtime = GameSetup.Start(options, new DesktopDevice(log), log);
        if (runtime == null) return 2;
        using var window = DesktopWindow.Open("Taxi Shift", options.WindowSize?.Width, options.WindowSize?.Height);
        if (window == null)
        {
            Console.Error.WriteLine("taxi-shift: could not open the game window");
            return 1;
        }
        bool saved;
        using (var loop = new DesktopLoop(runtime, window)) saved = loop.Run(options.Frames, options.Screenshot);
        return GameSetup.Finish(runtime, saved ? HeadlessGame.ExitStatus(runtime, options) : 1);
    }
}
