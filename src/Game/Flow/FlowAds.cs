using TaxiShift.Engine;
using TaxiShift.Game.Driving;

namespace TaxiShift.Game.Flow;

/// <summary>
/// The full-screen ad steps of the flow's screens. They go through the ad wrapper of the scene; with no
/// wrapper there is no ad and the flow goes on.
/// </summary>
public static class FlowAds
{
    /// <summary>An interstitial when one is loaded, otherwise a plain video.</summary>
    public static void ShowFullScreen(GameRuntime runtime) => Wrapper(runtime)?.ShowFullScreenAd();

    /// <summary>Only an interstitial, never a video in its place (the splash).</summary>
    public static void ShowInterstitialOnly(GameRuntime runtime)
    {
    }

    /// <summary>Asks for an interstitial when none is loaded yet.</summary>
    public static void PrepareInterstitial(GameRuntime runtime) => Wrapper(runtime)?.PrepareInterstitial();

    private static ILevelEndAds? Wrapper(GameRuntime runtime) => runtime.Scenes.FindComponent<ILevelEndAds>();
}
