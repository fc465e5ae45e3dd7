using TaxiShift.Engine.Logging;

namespace TaxiShift;

/// <summary>
/// Catches whatever the game did not: the error goes into a crash report in the state folder, the
/// terminal gets one line naming it, and the game ends with <see cref="CrashStatus"/>, never a stack trace.
/// </summary>
public static class CrashGuard
{
    /// <summary>The exit status of a run that stopped on an unexpected error, at start-up or later.</summary>
    public const int CrashStatus = 70;

    private static int reported;

    public static int Run(RunLog run, Func<int> play)
    {
        // Errors on other threads end the process after this handler returns: leave with our own status.
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
            Environment.Exit(Report(run, e.ExceptionObject as Exception ?? new Exception(e.ExceptionObject.ToString())));
        try
        {
            ForcedCrash.AtStart();
            return play();
        }
        catch (Exception e)
        {
            return Report(run, e);
        }
    }

    /// <summary>Writes the report and the one line, once however many threads fail together.</summary>
    public static int Report(RunLog run, Exception error)
    {
        if (Interlocked.Exchange(ref reported, 1) == 1) return CrashStatus;
        string where;
        try
        {
            where = "crash report: " + CrashReport.Write(run.Folder, DateTime.Now, GameVersion.Text, error, run.Log);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            where = $"no crash report could be written in '{run.Folder}' ({e.Message})";
        }
        var what = run.Started ? "stopped on an unexpected error" : "could not start";
        // The terminal's line goes into the log too (see TerminalEcho).
        Console.Error.WriteLine($"taxi-shift: {what}: {OneLine(error.Message)}; {where}");
        return CrashStatus;
    }

    private static string OneLine(string text) => text.ReplaceLineEndings(" ");
}
