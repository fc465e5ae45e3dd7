using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace TaxiShift.Engine.Logging;

/// <summary>
/// The file a player can send after a crash: when, which version on which system, the error with its
/// stack, and the last lines of the log leading up to it.
/// </summary>
public static class CrashReport
{
    public const int LogLinesKept = 100;

    /// <summary>Reports kept in the folder; older ones go as new ones come.</summary>
    public const int ReportsKept = 10;

    /// <summary>Writes crash-&lt;time&gt;.txt in the folder and returns its path.</summary>
    /// <exception cref="IOException">The report cannot be written there.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder is not ours to write.</exception>
    public static string Write(string folder, DateTime now, string version, Exception error, GameLog log)
    {
        Directory.CreateDirectory(folder);
        var stamp = now.ToString(LogFile.StampFormat, CultureInfo.InvariantCulture);
        var path = Path.Combine(folder, $"crash-{stamp}.txt");
        File.WriteAllText(path, Text(now, version, error, log));
        OldFiles.Prune(folder, "crash-*.txt", ReportsKept);
        return path;
    }

    /// <summary>The system the game runs on, as the run's log and the report both name it.</summary>
    public static string SystemLine =>
        $"system: {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), {RuntimeInformation.FrameworkDescription}";

    public static string Text(DateTime now, string version, Exception error, GameLog log)
    {
        var text = new StringBuilder();
        text.AppendLine("Taxi Shift crash report");
        text.AppendLine($"time: {now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)}");
        text.AppendLine($"version: {version}");
        text.AppendLine(SystemLine);
        text.AppendLine();
        text.AppendLine(error.ToString());
        text.AppendLine();
        text.AppendLine("last log lines:");
        foreach (var (level, line) in log.Recent.TakeLast(LogLinesKept)) text.AppendLine($"{LogFile.Name(level),-7} {line}");
        return text.ToString();
    }
}
