using TaxiShift.Services.Ads;

namespace TaxiShift.Game.Ads;

public sealed partial class NetworkAds_Custom
{
    private Interstitial? interstitial;

    /// <summary>Lets go of the held interstitial and loads a new one.</summary>
    public void RequestInterstitial()
    {
        if (!ConsentGateOpen("interstitial")) return;
        if (interstitial != null)
        {
            Release(interstitial);
            interstitial = null;
        }
        var unit = testAds ? Ads.Network.TestInterstitialUnit : interstitial_AndroidId;
        Ads.Network.LoadInterstitial(unit, (ad, error) =>
        {
            if (error != null)
            {
                Log.Error($"interstitial failed to load: {error}");
                return;
            }
            if (ad == null)
            {
                Log.Error("interstitial load came back with neither an ad nor an error");
                return;
            }
            Log.Info($"interstitial loaded: {ad.Delivery}");
            interstitial = ad;
            ad.ShowFailed += reason => Log.Warning($"interstitial could not be shown: {reason}");
        });
    }

    /// <summary>True when an interstitial is held and may be shown now.</summary>
    public bool IsInterstitialLoaded() => interstitial is { ReadyToShow: true };

    public void ShowInterstitial()
    {
        if (IsInterstitialLoaded()) interstitial!.Show();
    }

    /// <summary>Frees the held interstitial but keeps pointing at it, so it no longer counts as loaded.</summary>
    public void DestroyInterstitialAd()
    {
        if (interstitial != null) Release(interstitial);
    }

    // An ad on screen stays up until the player closes it: a restart asks for the next ad in the same frame.
    private static void Release(Interstitial ad)
    {
        if (ad.IsShowing) ad.Closed += ad.Destroy;
        else ad.Destroy();
    }
}
