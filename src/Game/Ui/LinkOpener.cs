using TaxiShift.Engine;
using TaxiShift.Services.Bridge;

namespace TaxiShift.Game.Ui;

/// <summary>Opens a store or web page for the player, and tells them when the device could not.</summary>
public static class LinkOpener
{
    public const string FailedText = "Could not open the page";

    public static bool Open(GameRuntime runtime, string url)
    {
        if (runtime.Device.OpenUrl(url)) return true;
        ToastOverlay.For(runtime).Show(FailedText);
        return false;
    }
}
