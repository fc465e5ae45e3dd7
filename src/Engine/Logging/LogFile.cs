using System.Globalization;

namespace TaxiShift.Engine.Logging;

/// <summary>
/// One run's log file in the state folder, named by its start time. Only the newest few runs are kept.
/// Each line is flushed as it is written, so a crash or a kill loses nothing already logged.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const int RunsKept = 5;
    private const string Prefix = "run-", Suffix = ".log";

    /// <summary>The time in a log's or a crash report's file name: it sorts as time does.</summary>
    internal const string StampFormat = "yyyyMMdd-HHmmss-fff";

    private readonly StreamWriter writer;
    private readonly Lock gate = new();

    private LogFile(string path, StreamWriter writer)
    {
        Path = path;
        this.writer = writer;
    }

    public string Path { get; }

    /// <summary>Opens a new log in the folder, removing the oldest runs' logs beyond the few kept.</summary>
    /// <exception cref="IOException">The folder or the file cannot be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder is not ours to write.</exception>
    public static LogFile Open(string folder, DateTime now)
    {
        Directory.CreateDirectory(folder);
        var stamp = now.ToString(StampFormat, CultureInfo.InvariantCulture);
        var path = System.IO.Path.Combine(folder, Prefix + stamp + Suffix);
        var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
        var log = new LogFile(path, new StreamWriter(stream) { AutoFlush = true });
        OldFiles.Prune(folder, Prefix + "*" + Suffix, RunsKept);
        return log;
    }

    public void Write(DateTime time, LogLevel level, string text)
    {
        lock (gate)
        {
            try
            {
                writer.WriteLine($"{time.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture)} {Name(level),-7} {text}");
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                // A full disk must not stop the game; the terminal still shows warnings and errors.
            }
        }
    }

    public static string Name(LogLevel level) => level.ToString().ToLowerInvariant();

    public void Dispose()
    {
        lock (gate) writer.Dispose();
    }
}
