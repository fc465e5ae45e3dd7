using TaxiShift.Engine;

namespace TaxiShift.Game.Ads;

/// <summary>The full-screen ad most moments call for: the interstitial when one is ready, else the plain video.</summary>
public static class FullScreenAdStep
{
    public static void Show(GameRuntime runtime)
    {
        var wrapper = NetworkAds_Custom.instance(runtime);
        if (wrapper != null && wrapper.IsInterstitialLoaded()) wrapper.ShowInterstitial();
        else VideoAdService.instance(runtime)?.ShowNonRewardedVideo();
    }

    /// <summary>Only the interstitial, with no video in its place (splash, age gate).</summary>
    public static void ShowInterstitialOnly(GameRuntime runtime)
    {
        var wrapper = NetworkAds_Custom.instance(runtime);
        if (wrapper != null && wrapper.IsInterstitialLoaded()) wrapper.ShowInterstitial();
    }
}
