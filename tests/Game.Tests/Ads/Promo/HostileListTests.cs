/*
 * Feeds the promo component malformed lists, oversized bodies, undecodable pictures, a slow server
 * and links that are not web pages, and checks that it carries on without them. Tests serve the
 * bad data, start the game and wait for a ready flag or a log line before they assert. SlotOn adds
 * a Call component, which shows the picture and opens the link on a press. The last tests cover a
 * working slot and a reset after the promo scene has gone.
 */
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Ads.Promo;
using TaxiShift.Game.Ui;
using TaxiShift.Services.Bridge;

namespace TaxiShift.Game.Tests.Ads.Promo;

using Ads = TaxiShift.Game.Ads.Promo.Ads;

public sealed class HostileListTests : IDisposable
{
    private readonly PromoFixture game = new();

    public HostileListTests()
    {
        game.Server.Serve("/p.png", PromoFixture.Picture(50));
        game.Server.Serve("/Backpress.json", game.ListJson());
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The cases fail at successive depths: not JSON, a root that is an array, an object without
    /// the slots member, and slots that is not an array.
    /// </summary>
    [Theory]
    [InlineData("this is not json")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"slot\":[]}")]
    [InlineData("{\"slots\":{\"a\":1}}")]
    public void A_list_that_is_not_a_slot_list_ends_the_pass_quietly(string body)
    {
        game.Server.Serve("/Main.json", body);
        var ads = game.Start();
        // Waiting for the log line matters: fronadReady is also false while the list is still
        // loading, so the flag alone would prove nothing.
        Assert.True(game.RunUntil(() => game.Runtime!.Log.Contains("front promo list unavailable")));
        Assert.False(ads.fronadReady);
    }

    [Fact]
    public void Entries_with_missing_members_or_bad_slot_ids_are_left_out()
    {
        // The first row is complete. The others have a slot id without a number, a one-letter id,
        // no adurl, a number for adurl, and unpaired surrogate escapes, which are valid JSON
        // syntax but not valid text. In this raw string the escapes reach the server as typed.
        game.Server.Serve("/Main.json", $$"""
            {"slots":[
              {"slotid":"a1b","adurl":"{{PromoFixture.Link("com.velvetfox.ok")}}","imgurl":"{{game.Server.Base}}/p.png"},
              {"slotid":"ax","adurl":"https://x","imgurl":"{{game.Server.Base}}/p.png"},
              {"slotid":"b","adurl":"https://x","imgurl":"{{game.Server.Base}}/p.png"},
              {"slotid":"a1c","imgurl":"{{game.Server.Base}}/p.png"},
              {"slotid":"a1d","adurl":7,"imgurl":"{{game.Server.Base}}/p.png"},
              {"slotid":"a1e","adurl":"https://x\ud800","imgurl":"{{game.Server.Base}}/p.png"},
              {"slotid":"\udc00","adurl":"https://x","imgurl":"{{game.Server.Base}}/p.png"}
            ]}
            """);
        var ads = game.Start();
        Assert.True(game.RunUntil(() => ads.fronadReady));
        Assert.Single(ads.frontAdURL);
        Assert.Contains("com.velvetfox.ok", ads.frontAdURL[0]);
        // The first pattern is how a .NET stack trace line begins, so bad rows must not end up in
        // the log as exception dumps.
        Assert.DoesNotContain(game.Runtime!.Log.Recent, r => r.Text.Contains("   at ") || r.Text.Contains("Exception"));
    }

    [Fact]
    public void A_huge_list_is_refused_and_an_oversized_picture_shows_nothing()
    {
        // Both bodies are ten bytes over their limit, so they follow the constants if those
        // change.
        game.Server.Serve("/Main.json", new byte[Ads.MaxListBytes + 10]);
        game.Server.Serve("/big.png", new byte[Ads.MaxImageBytes + 10]);
        // Three games are just enough for the back list. Its rows run upwards, which the front
        // list would refuse but the back list accepts.
        game.Server.Serve("/Backpress.json", game.ListJson(("b1a", "com.velvetfox.a", "/big.png"), ("b2a", "com.velvetfox.b", "/p.png"), ("b3a", "com.velvetfox.c", "/p.png")));
        var ads = game.Start();
        Assert.True(game.RunUntil(() => ads.backReady));
        Assert.False(ads.fronadReady);
        // The list still becomes ready with a blank in place of the refused picture; one bad file
        // does not hold back the other two.
        Assert.Contains(ads.backAdTex, t => t.IsBlank);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, ImageCache.FolderName, "big_0.png")));
    }

    [Fact]
    public void A_picture_that_does_not_decode_writes_no_cache_file()
    {
        // Served with status 200, so only decoding can tell that this is no picture.
        game.Server.Serve("/junk.png", "<html>gone</html>");
        game.Server.Serve("/Main.json", game.ListJson(("a1a", "com.velvetfox.a", "/junk.png")));
        var ads = game.Start();
        Assert.True(game.RunUntil(() => ads.fronadReady));
        Assert.True(ads.frontBannerTex[0].IsBlank);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, ImageCache.FolderName, "junk_0.png")));
    }

    [Fact]
    public void A_dead_server_does_not_hold_up_the_frames()
    {
        // The list arrives after three seconds. The 120 frames run without pauses and must finish
        // well before that for the first assertion to hold; the later wait shows that the slow
        // answer is still used.
        game.Server.Serve("/Main.json", game.ListJson(("a1a", "com.velvetfox.a", "/p.png")), delayMs: 3000);
        var ads = game.Start();
        game.Host!.RunFrames(120);
        Assert.False(ads.fronadReady);
        Assert.True(game.RunUntil(() => ads.fronadReady, 10));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("store://details?id=com.velvetfox.a")]
    public void Links_that_are_not_web_pages_are_never_opened(string link)
    {
        // Built by hand because ListJson would wrap the value in a web link.
        game.Server.Serve("/Main.json", $$"""{"slots":[{"slotid":"a1a","adurl":"{{link}}","imgurl":"{{game.Server.Base}}/p.png"}]}""");
        var ads = game.Start();
        // The list accepts such a link and the slot becomes ready. The refusal comes at the press,
        // which opens nothing and shows the failure toast.
        Assert.True(game.RunUntil(() => ads.fronadReady));
        var slot = SlotOn(ads);
        slot.FncBtnPress();
        Assert.Empty(game.Device.OpenedUrls);
        Assert.Equal(LinkOpener.FailedText, ToastOverlay.For(game.Host!.Runtime).Text);
    }

    [Fact]
    public void A_slot_shows_its_picture_once_the_list_is_ready_and_opens_its_web_link()
    {
        game.Server.Serve("/Main.json", game.ListJson(("a1a", "com.velvetfox.a", "/p.png")));
        var ads = game.Start();
        var slot = SlotOn(ads);
        // Until the list is ready the image is fully transparent, so no empty box is drawn.
        Assert.Equal(0, slot.adTex!.Colour.A);
        Assert.True(game.RunUntil(() => slot.shown));
        Assert.Equal(255, slot.adTex.Colour.A);
        Assert.Same(ads.frontBannerTex[0], slot.adTex.Texture);
        slot.FncBtnPress();
        Assert.Equal(new[] { PromoFixture.Link("com.velvetfox.a") }, game.Device.OpenedUrls);
    }

    [Fact]
    public void Resets_do_nothing_once_the_promo_scene_is_gone()
    {
        game.Server.Serve("/Main.json", game.ListJson(("a1a", "com.velvetfox.a", "/p.png")));
        var ads = game.Start();
        Assert.True(game.RunUntil(() => ads.fronadReady));
        game.Runtime!.Scenes.Register("Empty", _ => { });
        game.Host!.Load("Empty");
        Assert.Null(Ads.Current(game.Runtime));
        // There is no assertion because the test is that this call does not throw when no promo
        // component exists.
        Ads.ResetMainBannersOf(game.Runtime);
    }

    /// <summary>
    /// Hangs a slot under the promo object. The image is added before Call, which exposes it as
    /// adTex. No slot number is set, and such a slot shows the first entry.
    /// </summary>
    private Call SlotOn(Ads ads)
    {
        var o = game.Runtime!.Scenes.CreateObject("Slot", ads.Object);
        o.Add<UiRawImage>();
        return o.Add<Call>();
    }
}
