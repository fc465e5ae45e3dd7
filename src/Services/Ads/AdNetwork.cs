namespace TaxiShift.Services.Ads;

/// <summary>
/// The stand-in ad network: starts with a report per ad source, makes banners and loads interstitials
/// of the house ads after a latency. Callbacks always arrive in a later frame on the game's thread.
/// </summary>
public sealed class AdNetwork
{
    public const string HouseSource = "house";

    private readonly AdServices services;

    internal AdNetwork(AdServices services) => this.services = services;

    /// <summary>The game asks for its events on its own thread; the stand-in has no other.</summary>
    public bool EventsOnMainThread { get; set; }

    public TargetingRules Targeting { get; set; } = TargetingRules.None;

    /// <summary>How many times a start was asked for (the game should ask once per run).</summary>
    public int StartsAsked { get; private set; }

    public bool IsStarted { get; private set; }

    public string TestBannerUnit => services.Settings.AdUnits.TestBanner;
    public string TestInterstitialUnit => services.Settings.AdUnits.TestInterstitial;

    /// <summary>Starts the network; the report maps each ad source to its state, or is null when it says nothing.</summary>
    public void Start(Action<IReadOnlyDictionary<string, AdSourceState>?> done)
    {
        StartsAsked++;
        var seconds = services.Settings.StartSeconds;
        services.Queue.After(seconds, () =>
        {
            if (services.Settings.Failures.StartWithoutReport)
            {
                done(null);
                return;
            }
            IsStarted = true;
            done(new Dictionary<string, AdSourceState>
            {
                [HouseSource] = new(true, services.Settings.TestMode ? "house ads, test mode" : "house ads", seconds),
            });
        });
    }

    public Banner CreateBanner(string unit, BannerSize size, BannerAnchor anchor) => new(services, unit, size, anchor);

    /// <summary>Loads an interstitial; the answer carries the ad or an error text (or, rarely, neither).</summary>
    public void LoadInterstitial(string unit, Action<Interstitial?, string?> done)
    {
        services.Queue.After(services.Settings.LoadSeconds, () =>
        {
            var failure = services.Settings.Failures.InterstitialLoad;
            if (failure.Length > 0) done(null, failure);
            else if (!services.Fills()) done(null, "no ad to fill the interstitial");
            else done(new Interstitial(services, unit, services.NextHouseAd()), null);
        });
    }
}
