using TaxiShift.Engine;
using TaxiShift.Game.Ads;
using TaxiShift.Game.Driving;
using TaxiShift.Vehicle;

namespace TaxiShift.Game.Flow;

/// <summary>The full-screen ad steps of the flow's screens; with no ad wrapper there is no ad and the flow goes on.</summary>
public static class FlowAds
{
    /// <summary>An interstitial when one is loaded, otherwise a plain video.</summary>
    public static void ShowFullScreen(GameRuntime runtime) => FullScreenAdStep.Show(runtime);

    /// <summary>The ad of a button on a level's end panel: none if the level's end has shown one already.</summary>
    public static void ShowFullScreenAfterLevelEnd(GameRuntime runtime)
    {
        if (runtime.Scenes.FindWithTag(VehicleTags.Player)?.Get<PessengerPick>() is { LevelEndAdShown: true }) return;
        ShowFullScreen(runtime);
    }

    /// <summary>Only an interstitial, never a video in its place (the splash).</summary>
    public static void ShowInterstitialOnly(GameRuntime runtime) => FullScreenAdStep.ShowInterstitialOnly(runtime);

    /// <summary>Asks for an interstitial when none is loaded yet.</summary>
    public static void PrepareInterstitial(GameRuntime runtime) => NetworkAds_Custom.instance(runtime)?.PrepareInterstitial();
}
