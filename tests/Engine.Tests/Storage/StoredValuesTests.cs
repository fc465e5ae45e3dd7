using System.Text.Json;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Storage;

namespace TaxiShift.Engine.Tests.Storage;

public sealed class StoredValuesTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "taxi-shift-tests-" + Guid.NewGuid().ToString("N"));

    private string SaveFile => Path.Combine(folder, StoredValues.FileName);

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>A run of the game on the folder that plays one frame after the given moves.</summary>
    private GameRuntime Run(Action<StoredValues>? moves = null)
    {
        var runtime = TestGame.NewRuntime(folder);
        runtime.Scenes.Register("Empty", _ => { });
        var host = new HeadlessHost(runtime);
        host.Load("Empty");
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
        Assert.Equal(1, store.GetInt("Mute", 5));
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
        Directory.CreateDirectory(SaveFile + ".tmp");

        var runtime = Run(s => s.SetInt("TotalMoneySaved", 1200));

        Assert.Equal(before, File.ReadAllText(SaveFile));
        Assert.True(runtime.Store.HasUnsavedChanges);
        Assert.True(runtime.Log.Contains("could not save progress"));

        Directory.Delete(SaveFile + ".tmp");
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
        File.WriteAllText(SaveFile + ".corrupt-earlier", "an older corrupt copy");

        var runtime = Run(s => s.SetInt("FirstTimeLaunch", 1));

        Assert.Equal(0, runtime.Store.GetInt("TotalMoneySaved"));
        var aside = Directory.GetFiles(folder, StoredValues.FileName + ".corrupt-2*");
        Assert.Equal(content, File.ReadAllText(Assert.Single(aside)));
        Assert.Contains(runtime.Log.Recent, r => r.Level == Logging.LogLevel.Warning && r.Text.Contains(".corrupt-"));
        using var fresh = JsonDocument.Parse(File.ReadAllText(SaveFile));
        Assert.Equal(1, fresh.RootElement.GetProperty("Ints").GetProperty("FirstTimeLaunch").GetInt32());
    }

    [Fact]
    public void A_second_corrupt_file_in_the_same_second_keeps_the_first_ones_copy()
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(SaveFile, "first {");
        Run();
        File.WriteAllText(SaveFile, "second {");
        Run();

        var copies = Directory.GetFiles(folder, StoredValues.FileName + ".corrupt-*").Select(File.ReadAllText).Order();
        Assert.Equal(["first {", "second {"], copies);
    }
}
