/*
 * Starts the real game three times on one data folder and reads the window size off the screenshot
 * each run writes. The runs depend on their order, because the first leaves the size that the
 * second must find.
 */
using System.Text.Json;

namespace TaxiShift.Engine.Tests.Desktop;

public sealed class WindowMemoryTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("taxi-shift-window-memory-");

    public void Dispose() => folder.Delete(recursive: true);

    [WindowFact]
    public void The_window_opens_next_time_at_the_size_it_was_left_at_and_a_command_line_size_still_wins()
    {
        var data = Path.Combine(folder.FullName, "data");
        Assert.Equal((800, 500), Size(data, "--window-size", "800x500"));

        // No size is passed, so 800×500 can only come from what the first run stored.
        Assert.Equal((800, 500), Size(data));
        var stored = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "storedvalues.json"))).RootElement.GetProperty("Ints");
        Assert.Equal(800, stored.GetProperty("WindowWidth").GetInt32());

        Assert.Equal((960, 540), Size(data, "--window-size", "960x540"));
    }

    private (int, int) Size(string data, params string[] more)
    {
        // A fresh name for each run means an earlier picture can't be mistaken for this run's.
        var path = Path.Combine(folder.FullName, $"shot-{Guid.NewGuid():N}.png");
        var outcome = GameProcess.Run(["--data-dir", data, "--scene", "MainMenu", "--frames", "5", "--screenshot", path, .. more]);
        Assert.True(outcome.ExitCode == 0, $"the game exited with {outcome.ExitCode}: {outcome.Errors}");
        var picture = GameProcess.Picture(path);
        return (picture.Width, picture.Height);
    }
}
