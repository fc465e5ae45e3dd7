/*
 * Tests the store of saved numbers and texts, both through its own calls and through the JSON file
 * it keeps on disk. Most tests prepare a folder, start a game on it with Run, then compare the
 * store, the log and the files left behind. Calling Run again on the same folder stands for the
 * next start of the game. Changes are written during a frame or by Flush, by way of a ".tmp" file
 * beside the save, and a file that cannot be fully read is kept under a ".corrupt-" name.
 */
using System.Text.Json;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Storage;

namespace TaxiShift.Engine.Tests.Storage;

public sealed class StoredValuesTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case gets a folder of
    /// its own. Nothing creates it here: tests that place a file first must make it themselves.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "taxi-shift-tests-" + Guid.NewGuid().ToString("N"));

    private string SaveFile => Path.Combine(folder, StoredValues.FileName);

    public void Dispose()
    {
        // Some tests never use the folder, and deleting a missing one would throw.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>A run of the game on the folder that plays one frame after the given moves.</summary>
    private GameRuntime Run(Action<StoredValues>? moves = null)
    {
        var runtime = TestGame.NewRuntime(folder);
        runtime.Scenes.Register("Empty", _ => { });
        var host = new HeadlessHost(runtime);
        host.Load("Empty");
        // The moves come after the load and before the step, so that this one frame saves them.
        // Callers read the file straight after Run, without a shutdown.
        moves?.Invoke(runtime.Store);
        host.Step();
        return runtime;
    }

    [Fact]
    public void Absent_keys_read_as_their_defaults_and_keys_keep_their_letter_case()
    {
        var store = TestGame.NewRuntime().Store;

        Assert.Equal(0, store.GetInt("TotalMoneySaved"));
        Assert.Equal(1, store.GetInt("CarNo", 1));
        Assert.Equal("", store.GetText("_timer"));

        store.SetInt("Mute", 1);
        Assert.Equal(0, store.GetInt("mute"));
        // The fallback of 5 is ignored because the key holds a value.
        Assert.Equal(1, store.GetInt("Mute", 5));
        // AddInt counts an absent key as 0 and returns the new total: 0 + 1500, then 1500 - 300 =
        // 1200.
        Assert.Equal(1500, store.AddInt("TotalMoneySaved", 1500));
        Assert.Equal(1200, store.AddInt("TotalMoneySaved", -300));
    }

    [Fact]
    public void Values_written_in_one_run_are_read_by_the_next_run_on_the_same_folder()
    {
        Run(s =>
        {
            s.SetInt("TotalMoneySaved", 4300);
            s.SetInt("SavedLevel7", 1);
            s.SetText("_timer", "Standby");
        }).Shutdown();

        var store = Run().Store;

        Assert.Equal(4300, store.GetInt("TotalMoneySaved"));
        Assert.Equal(1, store.GetInt("SavedLevel7"));
        Assert.Equal("Standby", store.GetText("_timer"));
    }

    [Fact]
    public void A_half_written_temp_file_left_by_a_killed_run_never_replaces_the_saved_file()
    {
        Run(s => s.SetInt("TotalMoneySaved", 900));
        // Saves are written to this path first, so cut-off JSON here is what a run killed in the
        // middle of saving leaves behind. The next run must load 900 from the real file and still
        // be able to save.
        File.WriteAllText(SaveFile + ".tmp", "{\"Ints\":{\"TotalMoney");

        var store = Run(s => s.SetInt("EnergyDrinksSaved", 2)).Store;

        Assert.Equal(900, store.GetInt("TotalMoneySaved"));
        using var saved = JsonDocument.Parse(File.ReadAllText(SaveFile));
        Assert.Equal(900, saved.RootElement.GetProperty("Ints").GetProperty("TotalMoneySaved").GetInt32());
        Assert.Equal(2, saved.RootElement.GetProperty("Ints").GetProperty("EnergyDrinksSaved").GetInt32());
    }

    [Fact]
    public void A_save_that_cannot_finish_leaves_the_old_file_whole_and_is_tried_again_next_frame()
    {
        Run(s => s.SetInt("TotalMoneySaved", 900));
        var before = File.ReadAllText(SaveFile);
        // A folder in the place of the temp file makes the write fail before the real save is
        // touched.
        Directory.CreateDirectory(SaveFile + ".tmp");

        var runtime = Run(s => s.SetInt("TotalMoneySaved", 1200));

        Assert.Equal(before, File.ReadAllText(SaveFile));
        // The new value stays in memory, marked as unsaved, so a later attempt can still write it.
        Assert.True(runtime.Store.HasUnsavedChanges);
        Assert.True(runtime.Log.Contains("could not save progress"));

        Directory.Delete(SaveFile + ".tmp");
        // With the obstacle gone, Flush saves at once and no further frame is needed.
        runtime.Store.Flush();
        using var saved = JsonDocument.Parse(File.ReadAllText(SaveFile));
        Assert.Equal(1200, saved.RootElement.GetProperty("Ints").GetProperty("TotalMoneySaved").GetInt32());
    }

    [Theory]
    [InlineData("{\"Ints\": {\"TotalMoneySaved\": ")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"Ints\": {\"TotalMoneySaved\": \"lots\"}}")]
    public void A_corrupt_file_is_moved_aside_with_a_warning_and_the_game_starts_from_defaults(string content)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(SaveFile, content);
        // An older copy that must not get in the way. The search below asks for suffixes starting
        // with 2, which leaves this one out.
        File.WriteAllText(SaveFile + ".corrupt-earlier", "an older corrupt copy");

        var runtime = Run(s => s.SetInt("FirstTimeLaunch", 1));

        Assert.Equal(0, runtime.Store.GetInt("TotalMoneySaved"));
        var aside = Directory.GetFiles(folder, StoredValues.FileName + ".corrupt-2*");
        Assert.Equal(content, File.ReadAllText(Assert.Single(aside)));
        Assert.Contains(runtime.Log.Recent, r => r.Level == Logging.LogLevel.Warning && r.Text.Contains(".corrupt-"));
        // The damaged file was moved away, and the same run then wrote a new save with its own
        // change.
        using var fresh = JsonDocument.Parse(File.ReadAllText(SaveFile));
        Assert.Equal(1, fresh.RootElement.GetProperty("Ints").GetProperty("FirstTimeLaunch").GetInt32());
    }

    [Fact]
    public void A_second_corrupt_file_in_the_same_second_keeps_the_first_ones_copy()
    {
        Directory.CreateDirectory(folder);
        // Every runtime from TestGame has the same fixed clock, so both copies are made at the
        // same moment and a name built from the time alone would clash.
        File.WriteAllText(SaveFile, "first {");
        Run();
        File.WriteAllText(SaveFile, "second {");
        Run();

        // Sorted by content, because the order in which files are listed is not guaranteed.
        var copies = Directory.GetFiles(folder, StoredValues.FileName + ".corrupt-*").Select(File.ReadAllText).Order();
        Assert.Equal(["first {", "second {"], copies);
    }

    /// <summary>
    /// Each case breaks one entry and leaves TotalMoneySaved at 700: texts that are null, a number,
    /// an object or half of a surrogate pair; ints with a fraction or beyond 2,147,483,647; a
    /// section that is an array; an unknown section; and "ints", which shows that section names are
    /// case-sensitive. The second argument is the path the warning must name.
    /// </summary>
    [Theory]
    [InlineData("{\"Texts\":{\"PromoListBase\":null},\"Ints\":{\"TotalMoneySaved\":700}}", "Texts.PromoListBase")]
    [InlineData("{\"Texts\":{\"PromoListBase\":12},\"Ints\":{\"TotalMoneySaved\":700}}", "Texts.PromoListBase")]
    [InlineData("{\"Texts\":{\"PromoListBase\":{\"a\":1}},\"Ints\":{\"TotalMoneySaved\":700}}", "Texts.PromoListBase")]
    [InlineData("{\"Texts\":{\"PromoListBase\":\"\\ud800\"},\"Ints\":{\"TotalMoneySaved\":700}}", "Texts.PromoListBase")]
    [InlineData("{\"Ints\":{\"TotalMoneySaved\":700,\"CarNo\":1.5}}", "Ints.CarNo")]
    [InlineData("{\"Ints\":{\"TotalMoneySaved\":700,\"CarNo\":99999999999}}", "Ints.CarNo")]
    [InlineData("{\"Ints\":{\"TotalMoneySaved\":700},\"Texts\":[\"x\"]}", "Texts")]
    [InlineData("{\"Ints\":{\"TotalMoneySaved\":700},\"Extra\":{}}", "Extra")]
    [InlineData("{\"ints\":{\"CarNo\":3},\"Ints\":{\"TotalMoneySaved\":700}}", "ints")]
    public void A_value_of_the_wrong_kind_reads_as_absent_with_one_warning_and_the_file_as_it_was_is_kept(string content, string named)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(SaveFile, content);

        var runtime = Run();

        // One bad entry does not cost the player the rest: the good value is still loaded.
        Assert.Equal(700, runtime.Store.GetInt("TotalMoneySaved"));
        Assert.Equal("", runtime.Store.GetText("PromoListBase"));
        Assert.Equal(0, runtime.Store.GetInt("CarNo"));
        var warning = Assert.Single(runtime.Log.Recent, r => r.Level == Logging.LogLevel.Warning);
        Assert.Contains(named, warning.Text);
        var aside = Assert.Single(Directory.GetFiles(folder, StoredValues.FileName + ".corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        // Run made no change here, yet the file must be valid again, so loading with a bad entry
        // has to lead to a rewrite.
        using var rewritten = JsonDocument.Parse(File.ReadAllText(SaveFile));
        Assert.Equal(700, rewritten.RootElement.GetProperty("Ints").GetProperty("TotalMoneySaved").GetInt32());
    }

    [Fact]
    public void A_byte_order_mark_before_the_file_is_read_past()
    {
        Directory.CreateDirectory(folder);
        // These three bytes are the UTF-8 byte order mark. A JSON parser given the raw bytes may
        // refuse them, so the store has to step over them without a warning or a copy.
        File.WriteAllBytes(SaveFile, [0xEF, 0xBB, 0xBF, .. "{\"Ints\":{\"SavedLevel3\":1}}"u8]);

        var runtime = Run();

        Assert.Equal(1, runtime.Store.GetInt("SavedLevel3"));
        Assert.Empty(Directory.GetFiles(folder, "*.corrupt-*"));
        Assert.DoesNotContain(runtime.Log.Recent, r => r.Level >= Logging.LogLevel.Warning);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("huge")]
    public async Task A_save_that_is_not_a_small_regular_file_is_moved_aside_unopened_and_the_game_starts_fresh(string kind)
    {
        Directory.CreateDirectory(folder);
        switch (kind)
        {
            // mkfifo makes a named pipe, and opening one for reading blocks until something writes
            // to it.
            case "pipe": System.Diagnostics.Process.Start("mkfifo", SaveFile).WaitForExit(); break;
            case "folder": Directory.CreateDirectory(SaveFile); break;
            case "huge":
                using (var f = File.Create(SaveFile))
                {
                    f.Write("{\"Ints\":{\"TotalMoneySaved\":5},\"Texts\":{\"Pad\":\""u8);
                    // The filler alone is MaxBytes long, so the text around it takes the file over
                    // the limit. The JSON is otherwise valid, which leaves size as the only reason
                    // to reject it.
                    f.Write(Enumerable.Repeat((byte)'a', StoredValuesFile.MaxBytes).ToArray());
                    f.Write("\"}}"u8);
                }
                break;
        }

        // A start that opened the pipe would wait for a writer forever.
        var runtime = await Task.Run(() => Run(s => s.SetInt("FirstTimeLaunch", 1))).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal(0, runtime.Store.GetInt("TotalMoneySaved"));
        // GetFileSystemEntries also lists folders and pipes; GetFiles would miss the copy in the
        // "folder" case.
        Assert.Single(Directory.GetFileSystemEntries(folder, StoredValues.FileName + ".corrupt-*"));
        Assert.Contains(runtime.Log.Recent, r => r.Level == Logging.LogLevel.Warning && r.Text.Contains("unreadable"));
        using var fresh = JsonDocument.Parse(File.ReadAllText(SaveFile));
        Assert.Equal(1, fresh.RootElement.GetProperty("Ints").GetProperty("FirstTimeLaunch").GetInt32());
    }

    /// <summary>
    /// The first sum would be 2,147,484,200, past int.MaxValue, so it stops at 2,147,483,647. The
    /// last case stays in range and must come out exact, which shows that only the ends are
    /// limited.
    /// </summary>
    [Theory]
    [InlineData(2_147_483_000, 1_200, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(-2_147_483_000, -1_200, int.MinValue)]
    [InlineData(2_147_483_000, -1_200, 2_147_481_800)]
    public void Adding_stops_at_the_ends_of_the_int_range_instead_of_wrapping(int stored, int change, int expected)
    {
        var store = TestGame.NewRuntime().Store;
        store.SetInt("TotalMoneySaved", stored);

        Assert.Equal(expected, store.AddInt("TotalMoneySaved", change));
        Assert.Equal(expected, store.GetInt("TotalMoneySaved"));
    }

    [Fact]
    public void A_save_that_keeps_failing_is_reported_once_retried_less_often_and_reported_again_when_it_works()
    {
        var runtime = Run(s => s.SetInt("TotalMoneySaved", 900));
        // A second host drives the runtime that Run returned, so the store and its log carry on
        // from the first save.
        var host = new HeadlessHost(runtime);
        Directory.CreateDirectory(SaveFile + ".tmp");

        runtime.Store.SetInt("SavedLevel4", 1);
        // Enough frames for many failed attempts, while the log may hold only one line about them.
        host.RunFrames(3000);

        Assert.True(runtime.Store.SavingFails);
        Assert.Single(runtime.Log.Recent, r => r.Text.Contains("could not save progress"));

        Directory.Delete(SaveFile + ".tmp");
        // When the folder is removed the next attempt can be up to LongestRetryGap frames away;
        // one frame more makes sure it has happened.
        host.RunFrames(StoredValues.LongestRetryGap + 1);

        Assert.False(runtime.Store.SavingFails);
        Assert.False(runtime.Store.HasUnsavedChanges);
        Assert.Single(runtime.Log.Recent, r => r.Text.Contains("progress saved again"));
        using var saved = JsonDocument.Parse(File.ReadAllText(SaveFile));
        Assert.Equal(1, saved.RootElement.GetProperty("Ints").GetProperty("SavedLevel4").GetInt32());
    }
}
