/*
 * Runs a one-scene headless game with a fixed random seed, whose menu holds two promotion strips
 * of three slots each, and steps it until both lists report ready. It then checks the front list,
 * the pictures in three of the slots, and that one click opens exactly one address.
 */
using TaxiShift.Engine;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Ads.Promo;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Tests.Ads.Promo;

using Ads = TaxiShift.Game.Ads.Promo.Ads;

public sealed class ShippedListsTests
{
    [Fact]
    public void A_fresh_offline_install_fills_its_slots_from_the_lists_shipped_with_the_game()
    {
        var runtime = new GameRuntime(new RuntimeOptions { RandomSeed = 3 });
        Ads? ads = null;
        runtime.Scenes.Register("Menu", b =>
        {
            var ui = new UiKit(b);
            var screen = ui.Screen("Canvas");
            ads = PromoSlots.AddPromotion(ui, screen);
            PromoSlots.AddStrip(ui, screen, "Front", back: false, 3, r => r.At(0.5f, 1f, 0, -20, 640, 140));
            PromoSlots.AddStrip(ui, screen, "Back", back: true, 3, r => r.At(0.5f, 0f, 0, 20, 640, 140));
        });
        var host = new HeadlessHost(runtime);
        host.Load("Menu");
        // The wait runs on wall-clock time, not game time. After 30 seconds it gives up without an
        // error, and the assert on the two flags below turns that into a failure.
        var until = DateTime.UtcNow.AddSeconds(30);
        while (!(ads!.fronadReady && ads.backReady) && DateTime.UtcNow < until) host.Step();
        host.RunFrames(3);

        Assert.True(ads.fronadReady && ads.backReady);
        Assert.Equal(3, ads.frontAdURL.Count);
        Assert.DoesNotContain(ads.frontAdURL, l => l.Contains(PromoSlots.OwnBundle));
        foreach (var path in new[] { "Canvas/Front/Slot1", "Canvas/Front/Slot3", "Canvas/Back/Slot2" })
        {
            var image = host.Find(path).Get<UiRawImage>()!;
            Assert.False(image.Texture!.IsBlank, path);
            Assert.Equal(255, image.Colour.A);
        }
        host.Click("Canvas/Front/Slot2");
        Assert.Single(((Engine.Device.RecordingDevice)runtime.Device).OpenedUrls);
    }
}
