/*
 * Checks how an empty tank is refilled from the fuel panel, with and without a video ad to watch.
 * WithAds starts the ads in their own scene and then loads the driving scene, and EmptyTank takes
 * either kind of host as far as the open panel. The tests then click the answer on offer, and
 * AssertRefilled checks the fuel and that the panel and can button are gone.
 */
using TaxiShift.Engine.Hosting;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Scenes;
using TaxiShift.Game.Tests.Ads;
using TaxiShift.Services.Ads;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Tests.Driving;

public sealed class RefillPanelTests
{
    private const string Panel = "VehicleCanvas/fuel_Pnl/Panel";

    // The ads start in their own scene and live on into the driving scene, as after the splash.
    private static HeadlessHost WithAds(AdSettings ads)
    {
        var host = AdsGame.Start(ads, before: rt => rt.Store.SetInt("LevelNo", 1));
        // Gives the ads time to start and load, so that whether a video is ready is settled before
        // the panel opens.
        host.RunSeconds(2.5);
        host.Load(SceneNames.Gameplay);
        host.Step();
        return host;
    }

    private static HeadlessHost EmptyTank(HeadlessHost host)
    {
        host.Click("VehicleCanvas/callPick_pnl/Accept");
        host.Step();
        Controller(host).CurrentFuel = 0;
        // The can button is clicked only after the running level has had a moment to notice the
        // empty tank.
        host.RunSeconds(0.1);
        host.Click("VehicleCanvas/fuelCanButton");
        host.Step();
        return host;
    }

    private static CarController Controller(HeadlessHost host) => host.Runtime.Scenes.FindWithTag("Player")!.Get<CarController>()!;

    private static void AssertRefilled(HeadlessHost host)
    {
        // Compared to one decimal place, which tolerates a little fuel burnt in the step after the
        // refill.
        Assert.Equal(TimerReduce.RefillAmount, Controller(host).CurrentFuel, 1);
        Assert.False(host.IsActive("VehicleCanvas/fuel_Pnl"));
        Assert.False(host.IsActive("VehicleCanvas/fuelCanButton"));
    }

    [Fact]
    public void With_a_video_loaded_the_panel_offers_only_the_video_and_watching_it_refills()
    {
        var host = EmptyTank(WithAds(AdsGame.Quick()));
        Assert.True(host.IsActive(Panel + "/Answers/Video"));
        Assert.False(host.IsActive(Panel + "/Answers/Refill"));

        host.Click(Panel + "/Answers/Video");
        Assert.True(host.RunUntil(() => host.Shows("VideoAd/Back/Skip"), 3));
        // Starting the video earns nothing yet: the tank is filled only once the video has been
        // closed.
        Assert.Equal(0, Controller(host).CurrentFuel);
        host.Click("VideoAd/Back/Skip");
        host.Step();
        AssertRefilled(host);
    }

    [Theory]
    [InlineData("no video service")]
    [InlineData("consent not given")]
    [InlineData("no video to fill")]
    public void With_no_video_to_show_the_can_fills_the_tank_directly(string why)
    {
        var host = EmptyTank(why switch
        {
            "no video service" => DrivingGame.Start(1).Host,
            // The consent form could not be shown, so the gate stays shut for this run.
            "consent not given" => WithAds(AdsGame.Quick(consentRequired: true, failures: new InjectedFailures { ConsentForm = "form broke" })),
            _ => WithAds(NoVideoFill()),
        });
        Assert.False(host.IsActive(Panel + "/Answers/Video"), why);
        host.Click(Panel + "/Answers/Refill");
        AssertRefilled(host);
    }

    /// <summary>
    /// Consent is not needed and the video service starts normally, but a fill rate of 0 means it
    /// never has a video to offer.
    /// </summary>
    private static AdSettings NoVideoFill() => new()
    {
        ConsentRequired = false, ConsentUpdateSeconds = 0.1, StartSeconds = 0.1, LoadSeconds = 0.2,
        Video = new VideoSettings { StartSeconds = 0.1, LoadSeconds = 0.1, FillRate = 0 },
    };
}
