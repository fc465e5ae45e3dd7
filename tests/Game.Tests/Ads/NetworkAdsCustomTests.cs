/*
 * Tests the ad wrapper inside a running headless game: when the network starts, how banners and
 * interstitials are requested, replaced, shown and closed, and what survives a scene change. Most
 * tests begin with AdsGame.Ready, where consent is settled and the first ads are loaded; the
 * consent tests call Start themselves with a data folder. After a request they run the host for a
 * while, because loading takes game time.
 */
using TaxiShift.Engine.Logging;
using TaxiShift.Game.Ads;
using TaxiShift.Game.Ads.AgeGate;
using TaxiShift.Game.Scenes;
using TaxiShift.Services.Ads;
using TaxiShift.Services.Consent;

namespace TaxiShift.Game.Tests.Ads;

public sealed class NetworkAdsCustomTests : IDisposable
{
    /// <summary>
    /// Each test has its own folder, so a consent record kept by one cannot settle the question for
    /// another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("ads-wrapper").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void First_frame_consent_and_age_gate_all_ask_but_the_network_starts_once()
    {
        // Must be written before the game starts. With this record the network starts although
        // consent is required and no form is answered here.
        File.WriteAllText(Path.Combine(folder, ConsentRecord.FileName), """{"Status":3,"Personalised":true}""");
        var host = AdsGame.Start(AdsGame.Quick(consentRequired: true), folder);
        host.RunSeconds(0.5);
        host.Wrapper().initializeAds();
        // Confirms a date directly, without the gate on screen, as one more caller that asks for
        // the ads to start.
        DropDownScript.Main(host.Runtime, "Mar/7/1990");
        host.Wrapper().initializeAds();
        host.RunSeconds(1);

        // Counts the starts asked of the network, so a repeated request that got through would
        // show as 2 or more.
        Assert.Equal(1, host.Ads().Network.StartsAsked);
        Assert.True(host.Runtime.Shared.State<AdStartState>().IsInitialized);
        Assert.True(host.Wrapper().IsInterstitialLoaded());
        Assert.True(host.Wrapper().CurrentBanner!.IsShown);
    }

    [Fact]
    public void Nothing_starts_or_loads_until_the_player_answers_the_consent_form_over_the_splash()
    {
        var host = AdsGame.Start(AdsGame.Quick(consentRequired: true), folder, first: SceneNames.Splash);
        host.RunSeconds(0.5);
        var wrapper = host.Wrapper();
        // Three direct calls made while the form is still open; none of them may get past the
        // missing consent.
        wrapper.initializeAds();
        wrapper.RequestBanner();
        wrapper.RequestInterstitial();
        host.RunSeconds(1);
        Assert.True(host.Shows("ConsentForm"));
        Assert.Equal(0, host.Ads().Network.StartsAsked);
        Assert.Null(wrapper.CurrentBanner);
        Assert.False(wrapper.IsInterstitialLoaded());

        // Answering is the only step between the two sets of checks, so the start, the
        // interstitial and the banner all follow from it.
        host.Click("ConsentForm/Dim/Panel/Consent");
        host.RunSeconds(1);

        Assert.Equal(1, host.Ads().Network.StartsAsked);
        Assert.True(wrapper.IsInterstitialLoaded());
        Assert.True(wrapper.CurrentBanner!.IsShown);
    }

    [Fact]
    public void A_new_banner_request_replaces_the_banner_so_only_one_is_on_screen()
    {
        var host = AdsGame.Ready();
        var first = host.Wrapper().CurrentBanner!;
        host.Wrapper().RequestBanner();
        host.RunSeconds(0.5);

        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, host.Wrapper().CurrentBanner);
        var layer = host.Runtime.Scenes.FindPath("AdBanners")!;
        // Destroyed children are left out, so the count covers live banners only.
        Assert.Single(layer.Children, c => !c.IsDestroyed);
    }

    [Theory]
    [InlineData(Banner_AdSizes.Banner_320x50, 320, 50)]
    [InlineData(Banner_AdSizes.MediumRectangle_300x250, 300, 250)]
    [InlineData(Banner_AdSizes.IABBanner_468x60, 468, 60)]
    [InlineData(Banner_AdSizes.Leaderboard_728x90, 728, 90)]
    [InlineData(Banner_AdSizes.SmartBanner, 1280, 50)]
    [InlineData(Banner_AdSizes.Custom, 320, 50)]
    [InlineData(Banner_AdSizes.Adaptive, 1280, 90)]
    public void Each_banner_size_asks_the_network_for_its_size(Banner_AdSizes size, int width, int height)
    {
        var host = AdsGame.Ready();
        // Only the Custom case uses this size. The fractions show that it is cut, not rounded:
        // 320.9 becomes 320, not 321.
        host.Wrapper().customBannerSize = new System.Numerics.Vector2(320.9f, 50.5f);
        host.Wrapper().RequestBannerWithCustomSetting(size, BannerAnchor.Bottom);
        Assert.Equal(new BannerSize(width, height), host.Wrapper().CurrentBanner!.Size);
        Assert.Equal(BannerAnchor.Bottom, host.Wrapper().CurrentBanner!.Anchor);
    }

    [Fact]
    public void Coming_back_to_the_wrappers_scene_keeps_the_first_wrapper_and_its_ads()
    {
        var host = AdsGame.Ready();
        var wrapper = host.Wrapper();
        var banner = wrapper.CurrentBanner;
        // Loading this scene runs AdObjects.AddTo again, which could leave a second wrapper and a
        // second video service beside the first.
        host.Runtime.Scenes.Load(AdsGame.Home);
        host.RunSeconds(0.5);

        Assert.Same(wrapper, host.Wrapper());
        Assert.Single(host.Runtime.Scenes.FindComponents<NetworkAds_Custom>());
        Assert.Single(host.Runtime.Scenes.FindComponents<VideoAdService>());
        Assert.Same(banner, wrapper.CurrentBanner);
        Assert.True(banner!.IsShown);
        Assert.True(wrapper.IsInterstitialLoaded());
    }

    [Fact]
    public void An_interstitial_shows_once_then_counts_as_not_loaded()
    {
        var host = AdsGame.Ready();
        host.Wrapper().ShowInterstitial();
        Assert.True(host.Shows("InterstitialAd"));
        Assert.False(host.Wrapper().IsInterstitialLoaded());
        host.CloseInterstitial();
        // Showing uses the ad up, and no new one has been requested, so the second call has
        // nothing to show.
        host.Wrapper().ShowInterstitial();
        Assert.False(host.Shows("InterstitialAd"));
    }

    [Fact]
    public void Asking_for_the_next_interstitial_while_one_is_on_screen_leaves_it_up_until_closed()
    {
        var host = AdsGame.Ready();
        host.Wrapper().ShowFullScreenAd();
        host.Wrapper().RequestInterstitial();
        host.RunSeconds(0.5);
        Assert.True(host.Shows("InterstitialAd"));
        // This is the next ad, loaded behind the one on screen; a shown ad no longer counts as
        // loaded.
        Assert.True(host.Wrapper().IsInterstitialLoaded());

        host.CloseInterstitial();
        Assert.False(host.Shows("InterstitialAd"));
        // Closing the first ad must leave time running even though the wrapper already holds
        // another one.
        Assert.False(host.Runtime.Time.IsSuspended);
        host.Wrapper().ShowInterstitial();
        Assert.True(host.Shows("InterstitialAd"));
    }

    [Fact]
    public void Response_info_is_written_only_for_ads_that_are_held()
    {
        // With both loads failing, the wrapper holds neither ad when the info is asked for.
        var host = AdsGame.Ready(failures: new InjectedFailures { InterstitialLoad = "no network", BannerLoad = "no network" });
        host.Wrapper().LogResponseInfo();
        Assert.DoesNotContain(host.Runtime.Log.Recent, e => e.Text.StartsWith("interstitial:") || e.Text.StartsWith("banner:"));
        // Proves that a load was tried and failed, so the missing lines above do not come from a
        // game that never asked for ads.
        Assert.Contains(host.Runtime.Log.Recent, e => e.Level == LogLevel.Error && e.Text.Contains("no network"));
    }
}
