using TaxiShift.Engine.Logging;

namespace TaxiShift;

/// <summary>
/// One run's log: warnings and errors on the terminal, everything from info up in the run's file in the
/// state folder, which is also where a crash report goes. A folder that cannot be written costs the file,
/// never the game.
/// </summary>
public sealed class RunLog : IDisposable
{
    private readonly LogFile? file;

    private RunLog(string folder, LogFile? file)
    {
        Folder = folder;
        this.file = file;
        Log = new GameLog(Write);
    }

    public GameLog Log { get; }

    /// <summary>The state folder: the run's log and any crash report.</summary>
    public string Folder { get; }

    public string? FilePath => file?.Path;

    /// <summary>Set once the game is running its frames; an error before that is a failed start.</summary>
    public bool Started { get; set; }

    public static RunLog Open(string folder)
    {
        LogFile? file = null;
        string? problem = null;
        try
        {
            file = LogFile.Open(folder, DateTime.Now);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            problem = e.Message;
        }
        var run = new RunLog(folder, file);
        if (problem != null) run.Log.Warning($"no log file in '{folder}': {problem}");
        run.Log.Info($"Taxi Shift {GameVersion.Text}");
        run.Log.Info(CrashReport.SystemLine);
        return run;
    }

    private void Write(LogLevel level, string text)
    {
        file?.Write(DateTime.Now, level, text);
        if (level >= LogLevel.Warning) GameLog.ToStandardError(level, text);
    }

    /// <summary>A line for the file that the terminal has already been told in its own words.</summary>
    public void ToFileOnly(LogLevel level, string text) => file?.Write(DateTime.Now, level, text);

    public void Dispose() => file?.Dispose();
}
