using System.Diagnostics;
using Raylib_cs;
using TaxiShift.Engine.Device;
using TaxiShift.Engine.Logging;

namespace TaxiShift.Engine.Desktop.Device;

/// <summary>
/// The desktop as the game's device. A vibration shakes the camera and rumbles the gamepad; links open in
/// the user's browser through xdg-open, given as one argument and never through a shell.
/// Keeping the screen awake is best effort: the flag is kept, and a desktop does not dim a window that
/// takes keyboard or pad input, so nothing more is asked of the system.
/// </summary>
public sealed class DesktopDevice : IDevice
{
    public const float ShakeSeconds = 0.3f;
    public const float DefaultDpi = 96f;

    private readonly GameLog log;
    private readonly Func<string, bool> launch;

    public DesktopDevice(GameLog log, Func<string, bool>? launch = null)
    {
        this.log = log;
        this.launch = launch ?? OpenInBrowser;
    }

    public bool KeepScreenAwake { get; set; }
    public bool QuitRequested { get; private set; }
    public float ShakeLeft { get; private set; }

    public float Dpi
    {
        get
        {
            if (!Raylib.IsWindowReady()) return DefaultDpi;
            float scale = Raylib.GetWindowScaleDPI().X;
            return float.IsFinite(scale) && scale > 0 ? scale * DefaultDpi : DefaultDpi;
        }
    }

    public void Vibrate()
    {
        ShakeLeft = ShakeSeconds;
        if (Raylib.IsWindowReady() && Raylib.IsGamepadAvailable(0)) Raylib.SetGamepadVibration(0, 0.6f, 0.6f, ShakeSeconds);
    }

    public bool OpenUrl(string url)
    {
        if (!WebAddress.IsWebPage(url))
        {
            log.Warning($"refused to open '{url}': only http and https links open");
            return false;
        }
        return launch(url);
    }

    public void Quit() => QuitRequested = true;

    /// <summary>Lets the shake run down; called once a frame with the real frame time.</summary>
    public void Tick(float realDelta) => ShakeLeft = MathF.Max(0f, ShakeLeft - realDelta);

    private bool OpenInBrowser(string url)
    {
        try
        {
            var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(url);
            using var process = Process.Start(start);
            return process != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Warning($"could not open '{url}': {e.Message}");
            return false;
        }
    }
}
