using System.Numerics;
using TaxiShift.Engine;
using TaxiShift.Engine.Objects;
using TaxiShift.Game.Driving;
using TaxiShift.Services.Ads;

namespace TaxiShift.Game.Ads;

/// <summary>
/// The game's one way to the ad network for banners and interstitials. The first one becomes the shared
/// wrapper and lives through every scene; a later copy removes itself. Nothing is started or asked for
/// until the player's consent allows it (the consent gate).
/// </summary>
public sealed partial class NetworkAds_Custom : Component, ILevelEndAds
{
    // ---- scene settings ----
    public string banner_AndroidId = "";
    public string interstitial_AndroidId = "";
    public Banner_AdSizes bannerAdSize = Banner_AdSizes.Banner_320x50;
    public Vector2 customBannerSize = new(320, 50);
    public BannerAnchor adPosition = BannerAnchor.Top;
    public bool testAds;
    public NetworkConsentController? _consentController;

    private bool runOnce = true;
    private bool isCopy;

    /// <summary>The surviving wrapper, or null before the first one is made.</summary>
    public static NetworkAds_Custom? instance(GameRuntime runtime) => runtime.Shared.Get<NetworkAds_Custom>();

    private AdServices Ads => AdServices.For(Runtime);
    private AdStartState StartState => Shared.State<AdStartState>();

    protected override void Created()
    {
        isCopy = !KeepAsSharedInstance(this);
    }

    protected override void BeforeFirstFrame()
    {
        if (isCopy) return;
        runOnce = true;
        Ads.Network.EventsOnMainThread = true;
        Ads.Network.Targeting = TargetingRules.None;
        if (Ads.Consent.AdsAllowed) initializeAds();
        if (_consentController == null)
        {
            Log.Warning("no consent controller: ads start only with an earlier answer");
            return;
        }
        _consentController.AskForConsent(error =>
        {
            if (error != null) Log.Error($"consent could not be gathered: {error}");
            else Log.Info("consent gathered");
            if (Ads.Consent.AdsAllowed) initializeAds();
        });
    }

    /// <summary>Starts the ad network once per run, however many callers ask.</summary>
    public void initializeAds()
    {
        if (!ConsentGateOpen("start")) return;
        if (StartState.IsInitialized != null) return;
        StartState.IsInitialized = false;
        if (!runOnce) return;
        runOnce = false;
        Ads.Network.Start(report =>
        {
            if (report == null)
            {
                Log.Error("the ad network started without a report; no ads this run");
                return;
            }
            foreach (var (source, state) in report)
                Log.Info($"ad source {source}: {(state.Ready ? "ready" : "not ready")} ({state.Description})");
            StartState.IsInitialized = true;
            // The network's answers already arrive on the game's thread.
            RequestBanner();
            RequestInterstitial();
        });
    }

    /// <summary>Writes what the network said about the held interstitial and banner; absent ones are skipped.</summary>
    public void LogResponseInfo()
    {
        if (interstitial != null) Log.Info($"interstitial: {interstitial.Delivery}");
        if (bannerView?.Delivery is { } served) Log.Info($"banner: {served}");
    }

    public void PrepareInterstitial()
    {
        if (!IsInterstitialLoaded()) RequestInterstitial();
    }

    public void ShowFullScreenAd() => FullScreenAdStep.Show(Runtime);

    private bool ConsentGateOpen(string what)
    {
        if (Ads.Consent.AdsAllowed) return true;
        Log.Info($"ads: {what} waits for the player's consent");
        return false;
    }
}
