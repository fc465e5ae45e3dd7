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

    private string Row(string slot, string package, string picture) =>
        $$"""{"slotid":"{{slot}}","adurl":"{{PromoFixture.Link(package)}}","imgurl":"{{server.Base}}{{picture}}"}""";

    [Fact]
    public void On_the_menu_a_slot_whose_picture_failed_shows_nothing_and_takes_no_tap()
    {
        server.Serve("/ok.png", PromoFixture.Picture(90));
        server.Serve("/gone.png", "not here", status: 404);
        server.Serve("/Main.json", "{\"slots\":[" + string.Join(",",
            Row("a3a", "com.velvetfox.three", "/ok.png"), Row("a2a", "com.velvetfox.two", "/gone.png"), Row("a1a", "com.velvetfox.one", "/ok.png")) + "]}");
        server.Serve("/Backpress.json", "{\"slots\":[]}");
        var game = FlowGame.Start(rt => rt.Store.SetText("PromoListBase", server.Base)).Open(SceneNames.MainMenu);
        var ads = Ads.Current(game.Runtime)!;
        Assert.True(game.StepUntil(() => ads.fronadReady));
        game.Host.RunFrames(2);

        const string Strip = "Canvas/FrontPromotion/";
        Assert.Equal(255, game.Host.Find(Strip + "Slot1").Get<UiRawImage>()!.Colour.A);
        Assert.Equal(0, game.Host.Find(Strip + "Slot2").Get<UiRawImage>()!.Colour.A);
        var device = (RecordingDevice)game.Runtime.Device;
        game.Host.Click(Strip + "Slot2");
        Assert.Empty(device.OpenedUrls);
        game.Host.Click(Strip + "Slot1");
        Assert.Equal(new[] { PromoFixture.Link("com.velvetfox.one") }, device.OpenedUrls);
    }
}
