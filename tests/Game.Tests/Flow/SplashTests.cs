/*
 * Checks the timing of the loading bar and of the splash scene. The bar is tried alone on the
 * menu's loading panel with a short loading time. The two splash tests use the same adFill and
 * differ in the stored FirstTimeLaunch, which decides whether an interstitial comes before the
 * menu.
 */
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Flow;
using TaxiShift.Game.Scenes;
using TaxiShift.Game.Tests.Ads;

namespace TaxiShift.Game.Tests.Flow;

public sealed class SplashTests
{
    [Fact]
    public void The_loading_bar_fills_over_its_loading_time_and_stops_at_full()
    {
        var game = FlowGame.Start().Open(SceneNames.MainMenu);
        var panel = game.Runtime.Scenes.FindPath("Canvas/Loading")!;
        // Set before the panel is activated, so the bar runs with it from the start: 1 of 2
        // seconds reads 50%.
        panel.Get<LoadingScript>()!.loadingTime = 2;
        panel.SetActive(true);
        game.Host.RunSeconds(1);
        Assert.Equal("50%", game.Host.Label("Canvas/Loading/Percent"));
        game.Host.RunSeconds(1);
        Assert.Equal("100%", game.Host.Label("Canvas/Loading/Percent"));
        // Runs well past the end, where the label must not climb above 100% nor the fill above 1.
        game.Host.RunSeconds(1.5);
        Assert.Equal("100%", game.Host.Label("Canvas/Loading/Percent"));
        Assert.Equal(1f, panel.FindPath("loadingBar/Fill")!.Get<UiImage>()!.FillAmount);
    }

    [Fact]
    public void The_first_launch_shows_no_ad_and_opens_the_menu_after_eight_seconds()
    {
        var game = FlowGame.Start(rt => rt.Store.SetInt("FirstTimeLaunch", 0), adFill: 1).Open(SceneNames.Splash);
        // 7.1 seconds is just past the moment when a later launch shows its ad. One more second
        // passes the 8-second wait for the menu.
        game.Host.RunSeconds(7.1);
        Assert.Equal(1, game.Stored("FirstTimeLaunch"));
        Assert.False(game.Host.Shows("InterstitialAd"));
        game.Host.RunSeconds(1);
        Assert.Equal(SceneNames.MainMenu, game.Scene);
    }

    [Fact]
    public void Later_launches_show_a_loaded_interstitial_before_the_menu()
    {
        var game = FlowGame.Start(rt => rt.Store.SetInt("FirstTimeLaunch", 1), adFill: 1).Open(SceneNames.Splash);
        // The checks at 6.9 and 7.1 seconds pin the ad to about 7 seconds after the splash opens.
        game.Host.RunSeconds(6.9);
        Assert.False(game.Host.Shows("InterstitialAd"));
        game.Host.RunSeconds(0.2);
        Assert.True(game.Host.Shows("InterstitialAd"));
        // The ad is closed first, and the menu then has two seconds to appear.
        game.Host.CloseInterstitial();
        Assert.True(game.Host.RunUntil(() => game.Scene == SceneNames.MainMenu, 2));
    }
}
