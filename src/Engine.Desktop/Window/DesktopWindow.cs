using Raylib_cs;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Engine.Desktop.Window;

/// <summary>
/// The game window: 1280×720, resizable, F11 for full screen, 60 frames a second. No multisampling:
/// under a software GL it loses the depth buffer.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    public const int TargetFps = 60;

    private int windowedWidth = (int)UiRect.Screen.Width, windowedHeight = (int)UiRect.Screen.Height;

    private DesktopWindow() { }

    /// <summary>Whether there is a display to open the window on.</summary>
    public static bool DisplayAvailable => DisplayCheck.Problem() == null;

    public const int MinWidth = 320, MinHeight = 180;

    /// <summary>Opens the window (1280×720 unless a size is given); null if the system would not give us one.</summary>
    public static DesktopWindow? Open(string title, int? width = null, int? height = null)
    {
        if (!DisplayAvailable) return null;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(Math.Max(MinWidth, width ?? (int)UiRect.Screen.Width), Math.Max(MinHeight, height ?? (int)UiRect.Screen.Height), title);
        if (!Raylib.IsWindowReady()) return null;
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        Raylib.SetTargetFPS(TargetFps);
        // Escape is the game's back key, not a way out of the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        // Generated meshes, mirrored views and 2D shapes all draw whichever way their triangles wind.
        Rlgl.DisableBackfaceCulling();
        return new DesktopWindow();
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool Focused => Raylib.IsWindowFocused();

    /// <summary>Drops the 60 fps cap, so a benchmark sees what a frame really costs.</summary>
    public void Uncap() => Raylib.SetTargetFPS(0);

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    public bool IsFullScreen => Raylib.IsWindowFullscreen();

    public ScreenFit Fit => ScreenFit.For(Width, Height);

    /// <summary>Switches between the window and the monitor's full screen, keeping the window size to return to.</summary>
    public void ToggleFullScreen()
    {
        if (Raylib.IsWindowFullscreen())
        {
            Raylib.ToggleFullscreen();
            Raylib.SetWindowSize(windowedWidth, windowedHeight);
            return;
        }
        windowedWidth = Width;
        windowedHeight = Height;
        int monitor = Raylib.GetCurrentMonitor();
        Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Raylib.ToggleFullscreen();
    }

    public void Dispose() => Raylib.CloseWindow();
}
