/*
 * Checks on real files what LogFile and CrashReport leave behind: names built from the time, old
 * logs removed, lines readable at once and a report with its history. The times are passed in
 * rather than read from the clock, so the tests can expect exact names.
 */
using TaxiShift.Engine.Logging;

namespace TaxiShift.Engine.Tests.Logs;

public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("taxi-shift-logs-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Only_the_newest_few_runs_keep_their_log_and_each_line_is_on_disk_as_soon_as_it_is_written()
    {
        var start = new DateTime(2026, 12, 24, 22, 0, 0);
        // These runs start a minute apart from 22:00, and the one at 23:00 makes RunsKept + 4. The
        // four oldest, 22:00 to 22:03, must go, which leaves 22:04 first. RunsKept + 2 must stay
        // below 60, or the 23:00 run is no longer the newest.
        for (int run = 0; run < LogFile.RunsKept + 3; run++) LogFile.Open(folder.FullName, start.AddMinutes(run)).Dispose();

        using var newest = LogFile.Open(folder.FullName, start.AddHours(1));
        newest.Write(start.AddHours(1), LogLevel.Warning, "save folder is read-only");

        // The names hold date and time at fixed width, so sorting by name sorts by age.
        var kept = folder.GetFiles("run-*.log").Select(f => f.Name).Order().ToArray();
        Assert.Equal(LogFile.RunsKept, kept.Length);
        Assert.Equal("run-20261224-230000-000.log", kept[^1]);
        Assert.Equal("run-20261224-220400-000.log", kept[0]);
        // Read while the file is still open: a crash right now would leave the line there.
        using var reader = new StreamReader(new FileStream(newest.Path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        // Comparing the whole content also shows that opening a log writes no line of its own.
        Assert.Equal("23:00:00.000 warning save folder is read-only", reader.ReadToEnd().TrimEnd());
    }

    [Fact]
    public void A_crash_report_names_the_version_the_error_with_its_stack_and_what_was_logged_before()
    {
        var log = new GameLog();
        log.Info("scene: Garage");
        log.Warning("no audio device");
        Exception error;
        // .NET fills in the stack trace when an exception is thrown, so one that is only
        // constructed would have no stack to report.
        try { throw new InvalidOperationException("the taxi has no wheels"); }
        catch (InvalidOperationException e) { error = e; }

        var path = CrashReport.Write(folder.FullName, new DateTime(2026, 12, 25, 6, 30, 0), "1.2.3", error, log);

        Assert.Equal("crash-20261225-063000-000.txt", Path.GetFileName(path));
        var text = File.ReadAllText(path);
        Assert.Contains("version: 1.2.3", text);
        Assert.Contains("System.InvalidOperationException: the taxi has no wheels", text);
        Assert.Contains($"at {nameof(TaxiShift)}.{nameof(Engine)}.{nameof(Tests)}.Logs.{nameof(LogFileTests)}", text);
        Assert.True(text.IndexOf("info    scene: Garage", StringComparison.Ordinal) < text.IndexOf("warning no audio device", StringComparison.Ordinal));
    }
}
