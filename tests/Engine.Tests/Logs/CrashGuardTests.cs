/*
 * Runs the game headless through GameProcess.Run and judges it from outside, by its exit code, its
 * error output and the files it leaves. XDG_STATE_HOME and --data-dir point into a temporary
 * folder, and StateFolder is where the run log and crash report are then expected.
 * TAXI_SHIFT_CRASH chooses the point of failure, and without it the game runs normally.
 */
using TaxiShift.Engine.Tests.Desktop;

namespace TaxiShift.Engine.Tests.Logs;

/// <summary>The real game, made to fail on purpose (TAXI_SHIFT_CRASH) at each point a player's game could.</summary>
public sealed class CrashGuardTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every theory row gets an empty folder and
    /// Assert.Single sees the files of one run.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("taxi-shift-crash-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The game adds the taxi-shift level itself, so the tests pass its parent as XDG_STATE_HOME.
    /// </summary>
    private string StateFolder => Path.Combine(folder.FullName, "state", "taxi-shift");

    [Theory]
    [InlineData("start", "taxi-shift: could not start: crash forced at start-up")]
    [InlineData("frame", "taxi-shift: stopped on an unexpected error: crash forced in a frame")]
    [InlineData("thread", "taxi-shift: stopped on an unexpected error: crash forced on a thread")]
    public void An_unexpected_error_leaves_a_report_one_line_on_the_terminal_and_its_own_exit_status(string where, string line)
    {
        var outcome = GameProcess.Run(
            new Dictionary<string, string> { ["TAXI_SHIFT_CRASH"] = where, ["XDG_STATE_HOME"] = Path.Combine(folder.FullName, "state") },
            "--headless", "--scene", "MainMenu", "--frames", "600", "--data-dir", Path.Combine(folder.FullName, "data"));

        Assert.Equal(CrashGuard.CrashStatus, outcome.ExitCode);
        // Warnings may stand beside the crash message and are left out; what remains must be
        // exactly one line.
        var terminal = outcome.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(l => !l.StartsWith("[warning]")).ToArray();
        var report = Assert.Single(Directory.GetFiles(StateFolder, "crash-*.txt"));
        // The message names the variable and its value, then the full path of the report, so the
        // line alone leads to the file.
        Assert.Equal($"{line} ({ForcedCrash.Variable}={where}); crash report: {report}", Assert.Single(terminal));
        var text = File.ReadAllText(report);
        Assert.Contains("version: 1.0.0", text);
        // A stack frame from the game's own code must be there, not just the error message.
        Assert.Contains("   at TaxiShift.", text);
        Assert.Contains("info    Taxi Shift 1.0.0", text);
        // The slice cuts the 12 characters of "taxi-shift: ", a prefix the terminal line has and
        // the log line lacks.
        Assert.Contains($"error   {line["taxi-shift: ".Length..]}", File.ReadAllText(Assert.Single(Directory.GetFiles(StateFolder, "run-*.log"))));
    }

    [Fact]
    public void A_normal_run_logs_its_scenes_to_the_file_and_keeps_the_terminal_quiet()
    {
        var outcome = GameProcess.Run(
            new Dictionary<string, string> { ["XDG_STATE_HOME"] = Path.Combine(folder.FullName, "state") },
            "--headless", "--scene", "MainMenu", "--frames", "30", "--data-dir", Path.Combine(folder.FullName, "data"));

        Assert.Equal(0, outcome.ExitCode);
        Assert.DoesNotContain("The date is", outcome.Errors);
        Assert.DoesNotContain("[info]", outcome.Errors);
        var log = File.ReadAllText(Assert.Single(Directory.GetFiles(StateFolder, "run-*.log")));
        Assert.Contains("info    scene: MainMenu", log);
        Assert.Contains("info    system: ", log);
        Assert.Empty(Directory.GetFiles(StateFolder, "crash-*.txt"));
    }

    [Fact]
    public void A_state_folder_that_cannot_be_written_costs_the_log_and_the_report_but_still_gives_one_clear_line()
    {
        // A plain file stands where the state home should be, so no folder can be made below it.
        // Unlike removed write permission, this also stops a privileged user.
        var blocked = Path.Combine(folder.FullName, "not-a-folder");
        File.WriteAllText(blocked, "");

        var outcome = GameProcess.Run(
            new Dictionary<string, string> { ["TAXI_SHIFT_CRASH"] = "start", ["XDG_STATE_HOME"] = blocked },
            "--headless", "--scene", "MainMenu", "--frames", "30", "--data-dir", Path.Combine(folder.FullName, "data"));

        Assert.Equal(CrashGuard.CrashStatus, outcome.ExitCode);
        var lines = outcome.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Order matters: the log is found to be unwritable before the forced crash, so its warning
        // comes first and the crash line, with the note on the lost report, second.
        Assert.Equal(2, lines.Length);
        Assert.StartsWith($"[warning] no log file in '{blocked}/taxi-shift'", lines[0]);
        Assert.StartsWith("taxi-shift: could not start: crash forced at start-up", lines[1]);
        Assert.Contains($"no crash report could be written in '{blocked}/taxi-shift'", lines[1]);
    }

    [Fact]
    public void What_the_terminal_tells_the_player_about_a_failed_start_is_in_the_log_too()
    {
        var outcome = GameProcess.Run(
            new Dictionary<string, string> { ["XDG_STATE_HOME"] = Path.Combine(folder.FullName, "state") },
            "--headless", "--scene", "Nowhere", "--data-dir", Path.Combine(folder.FullName, "data"));

        // A wrong scene name is answered with status 2 and a message naming the scene.
        Assert.Equal(2, outcome.ExitCode);
        Assert.StartsWith("taxi-shift: no scene named 'Nowhere'", outcome.Errors);
        Assert.Contains("error   no scene named 'Nowhere'", File.ReadAllText(Assert.Single(Directory.GetFiles(StateFolder, "run-*.log"))));
    }
}
