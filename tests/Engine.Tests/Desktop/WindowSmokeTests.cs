/*
 * Runs the real game in a window for 20 frames, has it write a screenshot, and judges the result
 * by its pixels. Screenshot starts the game and fails on a non-zero exit code before the picture
 * is read, so a crash is reported with the game's own errors. AssertDrawn and RowsAreBlack then
 * examine the decoded picture.
 */
using TaxiShift.Engine.Desktop.Rendering;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Engine.Tests.Desktop;

public sealed class WindowSmokeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the tests have separate data folders and a
    /// window size stored by one can't reach the other.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("taxi-shift-window-");

    public void Dispose() => folder.Delete(recursive: true);

    [WindowFact]
    public void The_game_window_draws_the_splash_and_the_menu_and_quits_cleanly()
    {
        var splash = Screenshot("Splash");
        var menu = Screenshot("MainMenu");

        AssertDrawn(splash, 1280, 720);
        AssertDrawn(menu, 1280, 720);
        Assert.False(splash.Pixels!.AsSpan().SequenceEqual(menu.Pixels), "the menu picture is the splash again");
    }

    [WindowFact]
    public void A_narrower_window_shows_the_whole_screen_scaled_down_between_black_bars()
    {
        var frame = Screenshot("MainMenu", "--window-size", "960x720");

        // 1280×720 scaled by 0.75 is 960×540: 90 rows of bar above and below.
        AssertDrawn(frame, 960, 720);
        // The bars meet the picture at rows 90 and 630; the checked ranges stop two rows short on
        // either side, so a blended edge row decides nothing.
        Assert.True(RowsAreBlack(frame, 0, 88) && RowsAreBlack(frame, 632, 720), "no black bars above and below the scaled screen");
        Assert.False(RowsAreBlack(frame, 92, 628), "the scaled screen is not drawn between the bars");
    }

    private Texture Screenshot(string scene, params string[] more)
    {
        // The count of extra arguments is part of the name, giving MainMenu-0.png without any and
        // MainMenu-2.png with a window size.
        var path = Path.Combine(folder.FullName, $"{scene}-{more.Length}.png");
        var outcome = GameProcess.Run(["--data-dir", Path.Combine(folder.FullName, "data"), "--scene", scene, "--frames", "20", "--screenshot", path, .. more]);
        Assert.True(outcome.ExitCode == 0, $"the game exited with {outcome.ExitCode}: {outcome.Errors}");
        return GameProcess.Picture(path);
    }

    private static bool RowsAreBlack(Texture frame, int fromRow, int toRow)
    {
        // Pixels are stored row by row at four bytes each; toRow itself is not included, and the
        // fourth byte is ignored below.
        var rows = frame.Pixels.AsSpan(fromRow * frame.Width * 4, (toRow - fromRow) * frame.Width * 4);
        for (int i = 0; i < rows.Length; i += 4)
            if (rows[i] + rows[i + 1] + rows[i + 2] > 0) return false;
        return true;
    }

    /// <summary>A real picture has the window's size and more than one flat colour in it.</summary>
    private static void AssertDrawn(Texture frame, int width, int height)
    {
        Assert.Equal((width, height), (frame.Width, frame.Height));
        double variance = new CapturedFrame(frame.Width, frame.Height, frame.Pixels!).BrightnessVariance();
        Assert.True(variance > 20, $"the picture is nearly one flat colour (variance {variance:0.0})");
    }
}
