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

    private static bool CanOpen()
    {
        try
        {
            nint connection = XOpenDisplay(0);
            if (connection == 0) return false;
            XCloseDisplay(connection);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
