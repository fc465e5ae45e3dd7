/*
 * Plays one run, headless or windowed, inside its own log.
 */
using TaxiShift;
using TaxiShift.Engine.Hosting;

return GameCommandLine.Run(args, options =>
{
    using var run = RunLog.Open(options.StateDir != null ? Path.GetFullPath(options.StateDir) : StateFolder.Default());
    // Comes before the game so that start-up errors reach the log file too.
    TerminalEcho.Install(run);
    return CrashGuard.Run(run, () => options.Headless ? HeadlessGame.Run(options, run) : WindowedGame.Run(options, run));
});
