using TaxiShift.Engine.Ui;
using TaxiShift.Services.Ads;

namespace TaxiShift.Game.Ads;

public sealed partial class NetworkAds_Custom
{
    private Banner? bannerView;

    /// <summary>The current banner (a destroyed one stays here until the next request).</summary>
    public Banner? CurrentBanner => bannerView;

    /// <summary>Replaces the banner with a new one of the set size at the set place.</summary>
    public void RequestBanner()
    {
        if (!ConsentGateOpen("banner")) return;
        var unit = testAds ? Ads.Network.TestBannerUnit : banner_AndroidId;
        bannerView?.Destroy();
        bannerView = Ads.Network.CreateBanner(unit, SizeOf(bannerAdSize), adPosition);
        bannerView.Loaded += () => Log.Info($"banner loaded: {unit}");
        bannerView.LoadFailed += error => Log.Warning($"banner failed to load: {error}");
        bannerView.Load();
    }

    public void RequestBannerWithCustomSetting(Banner_AdSizes size, BannerAnchor position)
    {
        bannerAdSize = size;
        adPosition = position;
        RequestBanner();
    }

    public void ShowBannerAd() => bannerView?.Show();

    public void HideBanner() => bannerView?.Hide();

    /// <summary>Takes the banner away; the wrapper keeps pointing at it, so show and hide do nothing after.</summary>
    public void DestroyBanner() => bannerView?.Destroy();

    private BannerSize SizeOf(Banner_AdSizes size) => size switch
    {
        Banner_AdSizes.MediumRectangle_300x250 => BannerSize.MediumRectangle,
        Banner_AdSizes.IABBanner_468x60 => BannerSize.FullBanner,
        Banner_AdSizes.Leaderboard_728x90 => BannerSize.Leaderboard,
        Banner_AdSizes.SmartBanner => BannerSize.Smart(UiRect.Screen.Width, UiRect.Screen.Height),
        Banner_AdSizes.Custom => BannerSize.Custom(customBannerSize.X, customBannerSize.Y),
        Banner_AdSizes.Adaptive => BannerSize.Adaptive(UiRect.Screen.Width),
        _ => BannerSize.Standard,
    };
}
