using TaxiShift.Engine.Desktop;
using TaxiShift.Engine.Desktop.Device;
using TaxiShift.Engine.Desktop.Rendering;
using TaxiShift.Engine.Desktop.Window;
using TaxiShift.Engine.Logging;
using TaxiShift.Game.Scenes;

namespace TaxiShift.Engine.Tests.Desktop;

public sealed class WindowSmokeTests : IDisposable
{
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("taxi-shift-window-");

    public void Dispose() => dataFolder.Delete(recursive: true);

    [WindowFact]
    public void The_window_draws_the_splash_and_then_the_menu()
    {
        var log = new GameLog();
        var runtime = GameSetup.Start(new LaunchOptions { DataDir = dataFolder.FullName, Scene = SceneNames.Splash }, new DesktopDevice(log), log);
        Assert.NotNull(runtime);
        using var window = DesktopWindow.Open("Taxi Shift");
        Assert.NotNull(window);
        using var loop = new DesktopLoop(runtime, window);

        var splash = DrawFrames(loop, 20);
        runtime.Scenes.Load(SceneNames.MainMenu);
        var menu = DrawFrames(loop, 20);

        Assert.Equal(SceneNames.MainMenu, runtime.Scenes.ActiveName);
        AssertDrawn(splash);
        AssertDrawn(menu);
        Assert.False(splash.Pixels.AsSpan().SequenceEqual(menu.Pixels), "the menu frame is the splash frame again");
        runtime.Shutdown();
    }

    [WindowFact]
    public void A_narrower_window_shows_the_whole_screen_scaled_down_between_black_bars()
    {
        var log = new GameLog();
        var runtime = GameSetup.Start(new LaunchOptions { DataDir = dataFolder.FullName, Scene = SceneNames.MainMenu }, new DesktopDevice(log), log);
        Assert.NotNull(runtime);
        using var window = DesktopWindow.Open("Taxi Shift");
        Assert.NotNull(window);
        using var loop = new DesktopLoop(runtime, window);

        Raylib_cs.Raylib.SetWindowSize(960, 720);
        var frame = DrawFrames(loop, 10);

        // 1280×720 scaled by 0.75 is 960×540: 90 rows of bar above and below.
        Assert.Equal((960, 720), (frame.Width, frame.Height));
        Assert.True(RowsAreBlack(frame, 0, 88) && RowsAreBlack(frame, 632, 720), "no black bars above and below the scaled screen");
        Assert.False(RowsAreBlack(frame, 92, 628), "the scaled screen is not drawn between the bars");
        runtime.Shutdown();
    }

    private static CapturedFrame DrawFrames(DesktopLoop loop, int frames)
    {
        for (int i = 1; i < frames; i++) loop.Step();
        return loop.Step(capture: true)!;
    }

    private static bool RowsAreBlack(CapturedFrame frame, int fromRow, int toRow)
    {
        var rows = frame.Pixels.AsSpan(fromRow * frame.Width * 4, (toRow - fromRow) * frame.Width * 4);
        for (int i = 0; i < rows.Length; i += 4)
            if (rows[i] + rows[i + 1] + rows[i + 2] > 0) return false;
        return true;
    }

    /// <summary>A real picture has the window's size and more than one flat colour in it.</summary>
    private static void AssertDrawn(CapturedFrame frame)
    {
        Assert.Equal((1280, 720), (frame.Width, frame.Height));
        Assert.True(frame.BrightnessVariance() > 20, $"the frame is nearly one flat colour (variance {frame.BrightnessVariance():0.0})");
    }
}
