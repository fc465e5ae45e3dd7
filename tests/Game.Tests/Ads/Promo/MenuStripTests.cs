/*
 * Tests the promo strip on the real main menu, through clicks on its slots. The game is pointed at
 * a local server by a stored setting, opened on the menu and stepped until the front list is
 * ready. Slots follow the list a little later, so two more frames run before their colour, button
 * state or taps are checked. Opened links are read from the recording device.
 */
using TaxiShift.Engine.Device;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Scenes;
using TaxiShift.Game.Tests.Flow;

namespace TaxiShift.Game.Tests.Ads.Promo;

using Ads = TaxiShift.Game.Ads.Promo.Ads;

public sealed class MenuStripTests : IDisposable
{
    private readonly PromoServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Builds one row as JSON text. PromoFixture.ListJson cannot be used because it belongs to a
    /// fixture with its own server, while these tests have just a PromoServer.
    /// </summary>
    private string Row(string slot, string package, string picture) =>
        $$"""{"slotid":"{{slot}}","adurl":"{{PromoFixture.Link(package)}}","imgurl":"{{server.Base}}{{picture}}"}""";

    [Fact]
    public void On_the_menu_a_slot_whose_picture_failed_shows_nothing_and_takes_no_tap()
    {
        server.Serve("/ok.png", PromoFixture.Picture(90));
        server.Serve("/gone.png", "not here", status: 404);
        // Rows go from slot 3 down to slot 1, the order the front list accepts.
        server.Serve("/Main.json", "{\"slots\":[" + string.Join(",",
            Row("a3a", "com.velvetfox.three", "/ok.png"), Row("a2a", "com.velvetfox.two", "/gone.png"), Row("a1a", "com.velvetfox.one", "/ok.png")) + "]}");
        server.Serve("/Backpress.json", "{\"slots\":[]}");
        // The address is stored before the menu opens, so the promo component there asks the local
        // server from its first request.
        var game = FlowGame.Start(rt => rt.Store.SetText("PromoListBase", server.Base)).Open(SceneNames.MainMenu);
        var ads = Ads.Current(game.Runtime)!;
        Assert.True(game.StepUntil(() => ads.fronadReady));
        game.Host.RunFrames(2);

        const string Strip = "Canvas/FrontPromotion/";
        Assert.Equal(255, game.Host.Find(Strip + "Slot1").Get<UiRawImage>()!.Colour.A);
        // The list is ready although this picture failed, and the slot is hidden by zero alpha.
        // The object still exists, so the click below really tests that it takes no tap.
        Assert.Equal(0, game.Host.Find(Strip + "Slot2").Get<UiRawImage>()!.Colour.A);
        var device = (RecordingDevice)game.Runtime.Device;
        game.Host.Click(Strip + "Slot2");
        Assert.Empty(device.OpenedUrls);
        game.Host.Click(Strip + "Slot1");
        // Exactly one link: the tap on the hidden slot has added nothing before it.
        Assert.Equal(new[] { PromoFixture.Link("com.velvetfox.one") }, device.OpenedUrls);
    }

    [Fact]
    public void While_the_back_key_reloads_the_list_the_slots_take_no_tap_and_take_taps_again_once_it_is_back()
    {
        server.Serve("/ok.png", PromoFixture.Picture(90));
        server.Serve("/Main.json", "{\"slots\":[" + Row("a1a", "com.velvetfox.one", "/ok.png") + "]}");
        server.Serve("/Backpress.json", "{\"slots\":[]}");
        var game = FlowGame.Start(rt => rt.Store.SetText("PromoListBase", server.Base)).Open(SceneNames.MainMenu);
        var ads = Ads.Current(game.Runtime)!;
        Assert.True(game.StepUntil(() => ads.fronadReady));
        game.Host.RunFrames(2);
        var slot = game.Host.Find("Canvas/FrontPromotion/Slot1").Get<UiButton>()!;
        Assert.True(slot.Interactable);

        // The back key on the menu reloads the front list; a tap meanwhile would open nothing. The picture is
        // fetched anew, slowly, so the reload lasts some frames.
        ads.CachedTextures.Clear();
        ads.CachedURLs.Clear();
        server.Serve("/ok.png", PromoFixture.Picture(90), delayMs: 400);
        ads.ResetMainBanners();
        // One frame is enough for the button to notice the reload, while the 400 ms delay keeps
        // the picture from arriving in that time.
        game.Host.Step();
        Assert.False(ads.fronadReady);
        Assert.False(slot.Interactable);

        // Waits for the new pass to finish. The assertions above have already seen the flag go
        // false, so this cannot succeed on the old state.
        Assert.True(game.StepUntil(() => ads.fronadReady));
        game.Host.RunFrames(2);
        game.Host.Click("Canvas/FrontPromotion/Slot1");
        Assert.Equal(new[] { PromoFixture.Link("com.velvetfox.one") }, ((RecordingDevice)game.Runtime.Device).OpenedUrls);
    }
}
