using TaxiShift.Engine.Rendering;

namespace TaxiShift.Engine.Tests.Desktop;

/// <summary>
/// The maps draw into a second picture that shows from the next frame on; a map that was not on
/// screen the frame before must still show its own picture at once, never an empty one.
/// </summary>
public sealed class MapPictureTests : IDisposable
{
    // The minimap's inside in the classic dashboard's place, on a 1280×720 window.
    private const int Left = 24, Top = 24, Side = 110;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("taxi-shift-map-");

    public void Dispose() => folder.Delete(recursive: true);

    [WindowFact]
    public void The_minimap_shows_the_town_from_the_driving_scenes_first_frame()
    {
        // The taxi stands still under the incoming call, so the map picture does not change.
        var first = Screenshot(1);
        var later = Screenshot(6);

        double difference = MeanDifference(first, later);
        Assert.True(difference < 8, $"the minimap's first frame differs from its later ones by {difference:0.0} a channel");
    }

    private Texture Screenshot(int frames)
    {
        var path = Path.Combine(folder.FullName, $"frame-{frames}.png");
        var outcome = GameProcess.Run(["--data-dir", Path.Combine(folder.FullName, $"data-{frames}"), "--scene", "Gameplay", "--level", "1",
            "--frames", frames.ToString(), "--screenshot", path]);
        Assert.True(outcome.ExitCode == 0, $"the game exited with {outcome.ExitCode}: {outcome.Errors}");
        return GameProcess.Picture(path);
    }

    private static double MeanDifference(Texture a, Texture b)
    {
        long sum = 0;
        for (int y = Top; y < Top + Side; y++)
            for (int x = Left; x < Left + Side; x++)
            {
                int at = (y * a.Width + x) * 4;
                for (int c = 0; c < 3; c++) sum += Math.Abs(a.Pixels![at + c] - b.Pixels![at + c]);
            }
        return sum / (double)(Side * Side * 3);
    }
}
