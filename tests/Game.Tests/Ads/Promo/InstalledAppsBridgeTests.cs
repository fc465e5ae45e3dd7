/*
 * Checks the calls that reach the package-listing plug-in through a Java bridge: installed
 * packages, screen density and toasts. The Game helper builds a bare runtime with a bridge whose
 * attach status can be set to fail or whose plug-in can be left out. The two failures differ: a
 * failed attach gives fallback values, while a missing class throws. Two tests go on to start the
 * promo scene and see what each failure does to the slots.
 */
using TaxiShift.Engine;
using TaxiShift.Engine.Device;
using TaxiShift.Engine.Hosting;
using TaxiShift.Game.Ads.Promo;
using TaxiShift.Services.Bridge;

namespace TaxiShift.Game.Tests.Ads.Promo;

public sealed class InstalledAppsBridgeTests : IDisposable
{
    private readonly PromoFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Uses the fixture's data folder, so the list written by Installed is the one the plug-in
    /// reads. The bridge is provided before any LoadJarClass call needs it.
    /// </summary>
    private (GameRuntime Runtime, DesktopJavaBridge Bridge) Game(bool withPlugin = true, float dpi = 96)
    {
        var device = new RecordingDevice { Dpi = dpi };
        var runtime = new GameRuntime(new RuntimeOptions { DataFolder = game.DataFolder, Device = device });
        var bridge = new DesktopJavaBridge(withPlugin ? new PackageListerPlugin(runtime) : null);
        runtime.Shared.Provide<IJavaBridge>(bridge);
        return (runtime, bridge);
    }

    [Fact]
    public void Installed_packages_matching_the_search_come_back_each_followed_by_a_comma()
    {
        game.Installed("com.velvetfox.bus", "com.vev.kart", "org.other.app", "com.velvetfox.ferry");
        var (runtime, bridge) = Game();
        // The comma follows the last name too, so splitting this text gives an empty final piece.
        // No match gives an empty string without a comma.
        Assert.Equal("com.velvetfox.bus,com.velvetfox.ferry,", LoadJarClass.FetchAllPackages(runtime, "com.velvetfox."));
        Assert.Equal("", LoadJarClass.FetchAllPackages(runtime, "com.none."));
        Assert.Equal(1, bridge.ClassLookups);
    }

    [Fact]
    public void A_failed_thread_attach_gives_an_empty_list_every_time_and_installed_games_are_promoted()
    {
        game.Installed("com.velvetfox.a");
        var (runtime, bridge) = Game();
        bridge.AttachStatus = -1;
        Assert.Equal("", LoadJarClass.FetchAllPackages(runtime, "com.velvetfox."));
        // Asked twice to show that a failure is not remembered as something else: the second
        // answer is empty as well.
        Assert.Equal("", LoadJarClass.FetchAllPackages(runtime, "com.velvetfox."));

        game.Server.Serve("/p.png", PromoFixture.Picture(1));
        game.Server.Serve("/Backpress.json", game.ListJson());
        game.Server.Serve("/Main.json", game.ListJson(("a1b", "com.velvetfox.b", "/p.png"), ("a1a", "com.velvetfox.a", "/p.png")));
        // This bridge has no plug-in either, yet nothing is thrown: the attach fails before the
        // class is looked up.
        var failing = new DesktopJavaBridge(null) { AttachStatus = -1 };
        var ads = game.Start(bridge: failing);
        Assert.True(game.RunUntil(() => ads.fronadReady));
        // With no known installed apps nothing is filtered out, so games already on the device can
        // be promoted.
        Assert.Empty(ads.InstalledApps);
    }

    /// <summary>
    /// Halves go to the even neighbour: 320.5 gives 320, but 321.5 gives 322. Rounding halves
    /// upwards would give 321 for the first.
    /// </summary>
    [Theory]
    [InlineData(320.5f, 320)]
    [InlineData(321.5f, 322)]
    [InlineData(96f, 96)]
    public void Without_the_plug_in_answering_the_density_is_the_screens_rounded_half_to_even(float dpi, int expected)
    {
        var (runtime, bridge) = Game(dpi: dpi);
        bridge.AttachStatus = -1;
        Assert.Equal(expected, LoadJarClass.GetDensity(runtime));
    }

    [Fact]
    public void The_activity_and_class_are_looked_up_once_for_many_calls()
    {
        var (runtime, bridge) = Game(dpi: 144);
        Assert.Equal(144, LoadJarClass.GetDensity(runtime));
        LoadJarClass.FetchAllPackages(runtime, "com.vev.");
        LoadJarClass.DisplayToastMessage(runtime, "Hello");
        // Three different calls share a single class lookup, so the class is kept between them.
        Assert.Equal(1, bridge.ClassLookups);
        Assert.Equal("Hello", ToastOverlay.For(runtime).Text);
        LoadJarClass.msgCancelation(runtime);
        Assert.Null(ToastOverlay.For(runtime).Text);
    }

    [Fact]
    public void A_missing_plug_in_class_raises_and_the_promo_scene_shows_no_slots()
    {
        var (runtime, _) = Game(withPlugin: false);
        Assert.Throws<JavaClassNotFoundException>(() => LoadJarClass.FetchAllPackages(runtime, "com.vev."));

        game.Server.Serve("/Main.json", game.ListJson(("a1a", "com.velvetfox.a", "/p.png")));
        var ads = game.Start(bridge: new DesktopJavaBridge(null));
        game.Host!.RunFrames(30);
        Assert.False(ads.fronadReady);
        // The list is not even requested, so the pass stops at the package lookup, before any
        // download.
        Assert.Equal(0, game.Server.Hits("/Main.json"));
    }

    [Fact]
    public void Only_one_loader_object_lives_however_often_the_bridge_is_used()
    {
        var (runtime, _) = Game();
        var host = new HeadlessHost(runtime);
        LoadJarClass.FetchAllPackages(runtime, "com.vev.");
        // Adds a second loader beside the one made by the call above. After one frame a single
        // root object with that name must remain.
        runtime.Scenes.CreateObject(LoadJarClass.LoaderObjectName).Add<LoadJarClass>();
        host.Step();
        Assert.Single(runtime.Scenes.Roots, r => r.Name == LoadJarClass.LoaderObjectName);
    }
}
