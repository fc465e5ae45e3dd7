using TaxiShift.Engine.Device;
using TaxiShift.Engine.Hosting;

namespace TaxiShift;

/// <summary>Runs the same game with no window, a fixed 1/60 s a frame, as fast as the machine goes.</summary>
public static class HeadlessGame
{
    /// <summary>The game's own ending if it set one; an autopilot run that never ended ran out of frames (4).</summary>
    public static int ExitStatus(Engine.GameRuntime runtime, LaunchOptions options) =>
        runtime.ExitCode ?? (options.Autopilot ? Game.Driving.Autopilot.AutopilotEnding.OutOfFrames : 0);

    public static int Run(LaunchOptions options, RunLog run)
    {
        var log = run.Log;
        if (options.Screenshot != null) log.Warning("--screenshot needs the window; no picture is saved with --headless");
        var device = new RecordingDevice();
        var runtime = GameSetup.Start(options, device, log);
        if (runtime == null) return 2;
        log.Info("window: none (headless)");
        run.Started = true;
        ForcedCrash.Arm(runtime);
        var host = new HeadlessHost(runtime);
        for (long frame = 0; !device.QuitRequested && (options.Frames is not int limit || frame < limit); frame++) host.Step();
        return GameSetup.Finish(runtime, ExitStatus(runtime, options));
    }
}
