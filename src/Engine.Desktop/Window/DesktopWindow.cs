using System.Runtime.InteropServices;
using Raylib_cs;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Engine.Desktop.Window;

/// <summary>
/// The game window: 1280×720 (times the monitor's scale) or as the player left it, resizable, F11 for
/// full screen, 60 frames a second. No multisampling: under a software GL it loses the depth buffer.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    public const int TargetFps = 60;

    private WindowPlacement windowed;

    private DesktopWindow(WindowPlacement windowed) => this.windowed = windowed;

    /// <summary>Whether there is a display to open the window on.</summary>
    public static bool DisplayAvailable => DisplayCheck.Problem() == null;

    public const int MinWidth = 320, MinHeight = 180;

    /// <summary>Opens the window (1280×720 unless a size is given); null if the system would not give us one.</summary>
    public static DesktopWindow? Open(string title, int? width = null, int? height = null) =>
        Open(new WindowRequest { Title = title, Size = width is int w && height is int h ? (w, h) : null });

    /// <summary>Opens the window as asked; null if the system would not give us one.</summary>
    public static DesktopWindow? Open(WindowRequest request)
    {
        if (!DisplayAvailable) return null;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        var size = request.Size ?? (request.Remembered is { } r ? (r.Width, r.Height) : ((int)UiRect.Screen.Width, (int)UiRect.Screen.Height));
        // The desktop takes the window's class from the title it is made with: make it with the class, then name it.
        Raylib.InitWindow(Math.Max(MinWidth, size.Item1), Math.Max(MinHeight, size.Item2), request.ClassName);
        if (!Raylib.IsWindowReady()) return null;
        Raylib.SetWindowTitle(request.Title);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        SetIcons(request.Icons);
        if (request.Size == null) Place(request.Remembered);
        Raylib.SetTargetFPS(TargetFps);
        // Escape is the game's back key, not a way out of the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        // Generated meshes, mirrored views and 2D shapes all draw whichever way their triangles wind.
        Rlgl.DisableBackfaceCulling();
        return new DesktopWindow(Current());
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool Focused => Raylib.IsWindowFocused();

    /// <summary>Drops the 60 fps cap, so a benchmark sees what a frame really costs.</summary>
    public void Uncap() => Raylib.SetTargetFPS(0);

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    public bool IsFullScreen => Raylib.IsWindowFullscreen();

    public ScreenFit Fit => ScreenFit.For(Width, Height);

    /// <summary>Where the window is when not full screen (where it will return to if it is): for the next start.</summary>
    public WindowPlacement WindowedPlacement => IsFullScreen ? windowed : Current();

    /// <summary>What draws the picture, for the log.</summary>
    public static string Renderer => GraphicsInfo.Describe();

    /// <summary>Switches between the window and the monitor's full screen, keeping the window to return to.</summary>
    public void ToggleFullScreen()
    {
        if (Raylib.IsWindowFullscreen())
        {
            Raylib.ToggleFullscreen();
            Raylib.SetWindowSize(windowed.Width, windowed.Height);
            Raylib.SetWindowPosition(windowed.X, windowed.Y);
            return;
        }
        windowed = Current();
        int monitor = Raylib.GetCurrentMonitor();
        Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Raylib.ToggleFullscreen();
    }

    /// <summary>Back to the first window's size in the middle of its monitor (the settings' reset).</summary>
    public void RestoreDefaultSize()
    {
        if (Raylib.IsWindowFullscreen()) ToggleFullScreen();
        Place(null);
    }

    private static WindowPlacement Current()
    {
        var at = Raylib.GetWindowPosition();
        return new WindowPlacement((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    /// <summary>Puts the window back where it was if that is still on a monitor; else sizes it to the monitor's scale, centred.</summary>
    private static void Place(WindowPlacement? remembered)
    {
        if (remembered is { } was && was.ReachableOn(Monitors()))
        {
            Raylib.SetWindowPosition(was.X, was.Y);
            return;
        }
        int monitor = Raylib.GetCurrentMonitor();
        int monitorWidth = Raylib.GetMonitorWidth(monitor), monitorHeight = Raylib.GetMonitorHeight(monitor);
        var (width, height) = WindowPlacement.FirstSize(Raylib.GetWindowScaleDPI().X, monitorWidth, monitorHeight);
        Raylib.SetWindowSize(width, height);
        if (monitorWidth <= 0 || monitorHeight <= 0) return;
        var origin = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)origin.X + Math.Max(0, (monitorWidth - width) / 2), (int)origin.Y + Math.Max(0, (monitorHeight - height) / 2));
    }

    private static IEnumerable<(int X, int Y, int Width, int Height)> Monitors()
    {
        for (int i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var origin = Raylib.GetMonitorPosition(i);
            yield return ((int)origin.X, (int)origin.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i));
        }
    }

    private static unsafe void SetIcons(IReadOnlyList<Texture> icons)
    {
        if (icons.Count == 0) return;
        var pins = new GCHandle[icons.Count];
        var images = new Image[icons.Count];
        try
        {
            for (int i = 0; i < icons.Count; i++)
            {
                pins[i] = GCHandle.Alloc(icons[i].Pixels!, GCHandleType.Pinned);
                images[i] = new Image
                {
                    Data = (void*)pins[i].AddrOfPinnedObject(),
                    Width = icons[i].Width,
                    Height = icons[i].Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }
            // The desktop copies the pictures, so they need to stay put only for this call.
            fixed (Image* first = images) Raylib.SetWindowIcons(first, images.Length);
        }
        finally
        {
            foreach (var pin in pins) if (pin.IsAllocated) pin.Free();
        }
    }

    public void Dispose() => Raylib.CloseWindow();
}
