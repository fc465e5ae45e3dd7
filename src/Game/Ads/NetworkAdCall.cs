/*
 * Passes a scene's button presses to the shared ad wrapper, looked up at each call so that a
 * missing one is skipped, and requests interstitials before the first frame and after a show
 * press.
 */
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Sequences;

namespace TaxiShift.Game.Ads;

/// <summary>Ad operations a scene can bind to its buttons.</summary>
public sealed class NetworkAdCall : Component
{
    public const double RequestAfterShowSeconds = 5;

    public string loadingSceneName = "";

    private NetworkAds_Custom? Wrapper => NetworkAds_Custom.instance(Runtime);

    protected override void BeforeFirstFrame() => Wrapper?.RequestInterstitial();

    public void Btn_Clk()
    {
        Wrapper?.ShowInterstitial();
        // Starts the wait even when no interstitial was ready to show.
        Run(RequestLater());
    }

    public void ShowBannerAd() => Wrapper?.ShowBannerAd();

    public void HideBannerAd() => Wrapper?.HideBanner();

    public void DestroyBannerAd() => Wrapper?.DestroyBanner();

    public void LoadBanner() => Wrapper?.RequestBanner();

    public void GoBack() => Scenes.Load(loadingSceneName);

    private IEnumerator<Wait> RequestLater()
    {
        yield return Wait.Seconds(RequestAfterShowSeconds);
        Wrapper?.RequestInterstitial();
    }
}
