/*
 * Starts the real executable without a window, through GameProcess, and checks its exit status
 * against what it prints to standard error. Each test first prepares the folder to provoke one
 * outcome: a path that can't serve as a data folder, a lock already held, or a save that can't be
 * written. The folder belongs to one test instance and is deleted when that test ends.
 */
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Storage;
using TaxiShift.Engine.Tests.Desktop;

namespace TaxiShift.Engine.Tests.Hosting;

/// <summary>The game as started from the command line: what it refuses, in one line and with which status.</summary>
public sealed class StartChecksTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("taxi-shift-start-");

    public void Dispose() => folder.Delete(recursive: true);

    private string Data => Path.Combine(folder.FullName, "data");

    [Theory]
    [InlineData("--level 25", "--level must be a level from 1 to 20")]
    [InlineData("--level 0", "--level must be a level from 1 to 20")]
    [InlineData("--data-dir {file}", "data folder {file}: it is a file, not a folder")]
    [InlineData("--data-dir /sys/taxi-shift-test", "data folder /sys/taxi-shift-test: it cannot be made")]
    public void A_start_the_game_cannot_make_says_why_in_one_line_and_exits_with_status_2(string arguments, string line)
    {
        // Made for every row, though only the {file} row uses it: there a plain file stands where
        // the game expects a folder.
        var file = Path.Combine(folder.FullName, "a-file");
        File.WriteAllText(file, "");
        var outcome = Start(arguments.Replace("{file}", file).Split(' '));

        Assert.Equal(2, outcome.ExitCode);
        // Single fails on a second non-empty line, so a stack trace or an extra log message would
        // break the one-line rule.
        var said = Assert.Single(outcome.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("taxi-shift: " + line.Replace("{file}", file), said);
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_so_and_touches_nothing()
    {
        Directory.CreateDirectory(Data);
        var save = Path.Combine(Data, StoredValues.FileName);
        File.WriteAllText(save, "{\"Ints\":{\"SavedLevel1\":1}}");
        // The test process holds the lock until the method ends, so the game started below meets
        // it as if another copy were running.
        using var firstCopy = DataFolderLock.Take(Data);
        // Listed after the lock is taken, so anything taking it adds to the folder counts as
        // already there and only the refused copy's changes would show.
        var before = Directory.GetFileSystemEntries(Data).Order().ToList();

        var outcome = Start("--data-dir", Data, "--scene", "Gameplay", "--level", "2");

        Assert.Equal(2, outcome.ExitCode);
        Assert.Equal($"taxi-shift: the game is already running with the data folder {Data}", outcome.Errors.Trim());
        Assert.Equal(before, Directory.GetFileSystemEntries(Data).Order().ToList());
        Assert.Equal("{\"Ints\":{\"SavedLevel1\":1}}", File.ReadAllText(save));
    }

    [Fact]
    public void Progress_left_unsaved_at_quit_ends_with_status_5_and_says_where()
    {
        // A folder occupies the save's .tmp name, so a file can't be written there and saving
        // fails without any change to permissions.
        Directory.CreateDirectory(Path.Combine(Data, StoredValues.FileName + ".tmp"));

        var outcome = Start("--data-dir", Data, "--scene", "Gameplay", "--level", "3");

        Assert.Equal(5, outcome.ExitCode);
        // Exactly one line may report the failed save, so repeated reports during the run fail the
        // test; the closing message is checked separately below.
        Assert.Single(outcome.Errors.Split('\n'), l => l.Contains("could not save progress"));
        Assert.Contains($"taxi-shift: progress could not be saved to {Path.Combine(Data, StoredValues.FileName)}", outcome.Errors);
    }

    private record Outcome(int ExitCode, string Errors);

    private static Outcome Start(params string[] arguments)
    {
        // The frame limit makes a start that is wrongly accepted end by itself, so the test fails
        // on its status instead of waiting for the time limit.
        var run = GameProcess.Run(["--headless", "--frames", "30", .. arguments]);
        return new Outcome(run.ExitCode, run.Errors);
    }
}
