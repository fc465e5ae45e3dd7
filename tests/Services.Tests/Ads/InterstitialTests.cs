/*
 * Checks full-screen ads from load to close, and that the game stands still behind them. Loaded
 * starts a host and hands over an ad that is ready to show. An ad can be closed only once its 2
 * seconds are over, so tests that close one first run the host past that time.
 */
using TaxiShift.Services.Ads;

namespace TaxiShift.Services.Tests.Ads;

public class InterstitialTests
{
    private static Interstitial Loaded(out Engine.Hosting.HeadlessHost host, AdSettings? settings = null)
    {
        (host, var ads) = AdHost.Start(settings ?? AdHost.Quick());
        Interstitial? held = null;
        ads.Network.LoadInterstitial("unit", (ad, _) => held = ad);
        host.RunSeconds(0.3);
        // Throws when the load gave no ad, so a test stops here and not at a later null.
        return held ?? throw new InvalidOperationException("no interstitial loaded");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Shows_once_over_a_stopped_game_and_closes_only_after_its_wait(bool byBackKey)
    {
        var ad = Loaded(out var host);
        int closed = 0;
        string? failed = null;
        ad.Closed += () => closed++;
        ad.ShowFailed += reason => failed = reason;

        ad.Show();
        double gameTime = host.Runtime.Time.GameTime;
        host.RunSeconds(1);
        Assert.True(ad.IsShowing);
        Assert.Equal(gameTime, host.Runtime.Time.GameTime);
        // One second in, half the wait is over: the close button is hidden and the back key has no
        // effect.
        Assert.False(host.Shows("InterstitialAd/Back/Close"));
        host.PressKey(Engine.Input.Key.Escape);
        host.RunFrames(3);
        Assert.True(ad.IsShowing);

        // With the second and the three frames before it, this passes the 2 second mark, so either
        // way of closing now works.
        host.RunSeconds(1.1);
        if (byBackKey) host.PressKey(Engine.Input.Key.Escape);
        else host.Click("InterstitialAd/Back/Close");
        host.RunFrames(2);
        Assert.Equal(1, closed);
        Assert.False(host.Shows("InterstitialAd"));
        Assert.True(host.Runtime.Time.GameTime > gameTime);

        Assert.False(ad.ReadyToShow);
        ad.Show();
        // An ad is good for one showing, and a second Show answers through ShowFailed rather than
        // with an exception.
        Assert.Equal("the ad was already shown", failed);
        Assert.False(ad.IsShowing);
    }

    [Fact]
    public void The_game_behind_the_ad_runs_no_frames_or_sequences_and_goes_on_after_it_closes()
    {
        var ad = Loaded(out var host);
        var game = host.Runtime.Scenes.CreateObject("Game").Add<FrameCounter>();
        host.RunFrames(3);
        ad.Show();
        // Taken right after Show with no frame between, so a single frame or sequence step behind
        // the ad would break the equality.
        var before = (game.Frames, game.SequenceSteps);
        host.RunSeconds(2.1);
        Assert.Equal(before, (game.Frames, game.SequenceSteps));

        host.Click("InterstitialAd/Back/Close");
        host.RunFrames(3);
        Assert.True(game.Frames > before.Frames && game.SequenceSteps > before.SequenceSteps);
    }

    [Fact]
    public void Destroying_an_ad_on_screen_takes_it_down_and_lets_the_game_run()
    {
        var ad = Loaded(out var host);
        ad.Show();
        ad.Destroy();
        host.Step();
        Assert.False(host.Shows("InterstitialAd"));
        // Destroy skips the usual close, so it has to lift the suspension itself or the game would
        // stay frozen.
        Assert.False(host.Runtime.Time.IsSuspended);
    }

    [Fact]
    public void A_second_full_screen_ad_is_refused_while_one_is_up()
    {
        (var host, var ads) = AdHost.Start(AdHost.Quick());
        var held = new List<Interstitial>();
        ads.Network.LoadInterstitial("a", (ad, _) => held.Add(ad!));
        ads.Network.LoadInterstitial("b", (ad, _) => held.Add(ad!));
        host.RunSeconds(0.3);
        string? failed = null;
        held[1].ShowFailed += reason => failed = reason;

        held[0].Show();
        held[1].Show();

        Assert.Equal("another full-screen ad is up", failed);
        // Being refused does not use the ad up; it can still be shown later.
        Assert.True(held[1].ReadyToShow);
    }

    /// <summary>
    /// A fill rate of 0 leaves no ad to hand out, while at a rate of 1 the injected reason comes
    /// back word for word.
    /// </summary>
    [Theory]
    [InlineData("", 0.0, "no ad to fill the interstitial")]
    [InlineData("network down", 1.0, "network down")]
    public void A_load_that_fails_answers_with_the_reason_and_no_ad(string failure, double fillRate, string expected)
    {
        (var host, var ads) = AdHost.Start(AdHost.Quick(new InjectedFailures { InterstitialLoad = failure }, fillRate));
        (Interstitial? Ad, string? Error) answer = default;
        ads.Network.LoadInterstitial("unit", (ad, error) => answer = (ad, error));
        host.RunSeconds(0.3);
        // Also null if the callback never ran, so the check on the error is what proves an answer
        // came.
        Assert.Null(answer.Ad);
        Assert.Equal(expected, answer.Error);
    }
}
