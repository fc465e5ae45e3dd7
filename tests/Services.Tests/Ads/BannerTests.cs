/*
 * Follows a banner from creation through load, hide and destroy on a headless host. Loading
 * answers only after the quick settings' 0.2 seconds, so each test runs 0.3 seconds before it
 * looks at the result.
 */
using TaxiShift.Engine.Ui;
using TaxiShift.Services.Ads;

namespace TaxiShift.Services.Tests.Ads;

public class BannerTests
{
    /// <summary>
    /// The positions fit a 1280 by 720 screen and a 320 by 50 banner: bottom right is 1280 - 320 =
    /// 960 and 720 - 50 = 670, the centre half of each.
    /// </summary>
    [Theory]
    [InlineData(BannerAnchor.TopLeft, 0f, 0f)]
    [InlineData(BannerAnchor.Top, 480f, 0f)]
    [InlineData(BannerAnchor.BottomRight, 960f, 670f)]
    [InlineData(BannerAnchor.Centre, 480f, 335f)]
    public void A_loaded_banner_shows_at_its_anchor_in_its_size(BannerAnchor anchor, float x, float y)
    {
        var (host, ads) = AdHost.Start(AdHost.Quick());
        var banner = ads.Network.CreateBanner("unit", BannerSize.Standard, anchor);
        banner.Load();
        Assert.Null(banner.View);
        host.RunSeconds(0.3);

        Assert.True(banner.IsShown);
        Assert.Equal(new RectF(x, y, 320, 50), host.Runtime.Ui.RectOf(banner.View!));
        Assert.Contains("unit", banner.Delivery);
    }

    [Fact]
    public void Hidden_before_it_loads_it_stays_hidden_and_after_destroy_nothing_brings_it_back()
    {
        var (host, ads) = AdHost.Start(AdHost.Quick());
        var banner = ads.Network.CreateBanner("unit", BannerSize.Standard, BannerAnchor.Bottom);
        banner.Load();
        // Called while the load is still under way, so the banner must remember it and finish
        // loaded but not shown.
        banner.Hide();
        host.RunSeconds(0.3);
        Assert.True(banner.IsLoaded);
        Assert.False(banner.IsShown);

        // Held before Destroy, so the view itself can be asked afterwards whether it is gone.
        var view = banner.View!;
        banner.Destroy();
        banner.Show();
        host.Step();
        Assert.True(view.IsDestroyed);
        Assert.False(banner.IsShown);
    }

    [Fact]
    public void A_failed_load_says_why_and_draws_nothing()
    {
        var (host, ads) = AdHost.Start(AdHost.Quick(new InjectedFailures { BannerLoad = "no network" }));
        var banner = ads.Network.CreateBanner("unit", BannerSize.Standard, BannerAnchor.Bottom);
        string? error = null;
        banner.LoadFailed += e => error = e;
        banner.Load();
        host.RunSeconds(0.3);
        Assert.Equal("no network", error);
        Assert.Null(banner.View);
        Assert.Null(banner.Delivery);
    }
}
