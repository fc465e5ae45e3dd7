using System.Runtime.InteropServices;

namespace TaxiShift.Engine.Desktop.Window;

/// <summary>
/// Finds out before the window is asked for whether there is a display to put it on. The window
/// library does not survive being started without one, so the game checks first and says why.
/// </summary>
public static partial class DisplayCheck
{
    /// <summary>Null when a window can be opened; otherwise one line saying what is missing.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "no display found (DISPLAY is unset)"
                : "no X display found (DISPLAY is unset; the window needs X11 or XWayland)";
        return CanOpen() ? null : $"cannot open the display '{display}'";
    }

    private static readonly Lock Gate = new();
    private static nint held;

    // The connection that answered stays open for the rest of the run: a display server may refuse a
    // connection made just after another one closed, and the window's own connection comes next.
    // A server started a moment ago (xvfb-run) may refuse the first try, so try a few times.
    private static bool CanOpen()
    {
        lock (Gate)
        {
            for (int attempt = 0; held == 0; attempt++)
            {
                try
                {
                    held = XOpenDisplay(0);
                }
                catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
                {
                    return false;
                }
                if (held != 0) break;
                if (attempt == 4) return false;
                Thread.Sleep(200);
            }
            return true;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);
}
