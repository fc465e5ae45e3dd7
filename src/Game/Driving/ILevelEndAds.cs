namespace TaxiShift.Game.Driving;

/// <summary>
/// The full-screen ad a level ending shows (an interstitial when one is loaded, else a video), as the
/// driving scene reaches it. Carried by the ad wrapper; without one the level simply ends without an ad.
/// </summary>
public interface ILevelEndAds
{
    /// <summary>Asks for an interstitial when none is loaded yet, so one is ready at the level's end.</summary>
    void PrepareInterstitial();

    /// <summary>Shows the interstitial if one is loaded, otherwise a non-rewarded video.</summary>
    void ShowFullScreenAd();
}
