/*
 * Checks how the front promo list picks one game for each slot: it passes over installed games,
 * rotates between passes, skips this game's own entry and loads pictures for chosen screens. Each
 * test serves Main.json, starts the game through StartReady and reads frontAdURL and
 * frontBannerTex, which are indexed from 0 while slot numbers start at 1. Rows are served with the
 * highest slot first, an order the list needs to become ready. The back list is served empty so
 * that it plays no part.
 */
using TaxiShift.Game.Ads.Promo;

namespace TaxiShift.Game.Tests.Ads.Promo;

using Ads = TaxiShift.Game.Ads.Promo.Ads;

public sealed class FrontSlotTests : IDisposable
{
    private readonly PromoFixture game = new();

    public FrontSlotTests()
    {
        for (byte i = 1; i <= 9; i++) game.Server.Serve($"/p{i}.png", PromoFixture.Picture((byte)(i * 20)));
        game.Server.Serve("/Backpress.json", game.ListJson());
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The setup action runs while the component is being added, before its first frame, so flags
    /// set there already count in the first pass.
    /// </summary>
    private Ads StartReady(Action<Ads>? setup = null)
    {
        var ads = game.Start(setup);
        Assert.True(game.RunUntil(() => ads.fronadReady), "front list never became ready");
        return ads;
    }

    [Fact]
    public void A_slot_whose_games_are_all_installed_takes_installed_games_while_others_stay_filtered()
    {
        // Stored highest slot first; slot 1 has an installed game and a free one.
        game.Server.Serve("/Main.json", game.ListJson(
            ("a2b", "com.velvetfox.ferry", "/p4.png"),
            ("a2a", "com.velvetfox.truck", "/p3.png"),
            ("a1b", "com.velvetfox.kart", "/p2.png"),
            ("a1a", "com.velvetfox.bus", "/p1.png")));
        // Slot 1 keeps kart, its one game that is not installed. Both games of slot 2 are
        // installed, so either may be shown, and the assertion accepts both.
        game.Installed("com.velvetfox.bus", "com.velvetfox.truck", "com.velvetfox.ferry");

        var ads = StartReady();

        Assert.Equal(2, ads.frontAdURL.Count);
        Assert.Contains("com.velvetfox.kart", ads.frontAdURL[0]);
        Assert.True(ads.frontAdURL[1].Contains("truck") || ads.frontAdURL[1].Contains("ferry"));
        Assert.All(ads.frontBannerTex, t => Assert.False(t.IsBlank));
    }

    [Fact]
    public void A_kept_rotation_walks_through_the_slots_candidates_and_is_stored()
    {
        // With rows stored in reverse, the candidates count up from the end: a is 0, b is 1 and c
        // is 2. The first pass already steps from 0 to 1, so the passes show b, c, a and store 1,
        // 2, 0.
        game.Server.Serve("/Main.json", game.ListJson(
            ("a1c", "com.velvetfox.c", "/p3.png"),
            ("a1b", "com.velvetfox.b", "/p2.png"),
            ("a1a", "com.velvetfox.a", "/p1.png")));
        var ads = StartReady(a => a.isAd1 = true);
        var shown = new List<string>();
        var stored = new List<int>();
        for (int pass = 0; pass < 3; pass++)
        {
            if (pass > 0)
            {
                // RunUntil tests its condition before it steps a frame, so the reset has to clear
                // fronadReady at once; otherwise the old choice would be read again.
                ads.ResetMainBanners();
                Assert.True(game.RunUntil(() => ads.fronadReady));
            }
            // Takes the last character of the link, which is the package's final letter.
            shown.Add(ads.frontAdURL[0][^1..]);
            stored.Add(game.Runtime!.Store.GetInt("ZAV_ADSlot_0"));
        }
        Assert.Equal(new[] { "b", "c", "a" }, shown);
        Assert.Equal(new[] { 1, 2, 0 }, stored);
        // One request over three passes: a reset chooses again from the list already downloaded.
        Assert.Equal(1, game.Server.Hits("/Main.json"));
    }

    [Fact]
    public void Without_its_flag_a_slot_shows_the_same_game_every_pass_and_stores_nothing()
    {
        game.Server.Serve("/Main.json", game.ListJson(("a1b", "com.velvetfox.b", "/p2.png"), ("a1a", "com.velvetfox.a", "/p1.png")));
        var ads = StartReady();
        var first = ads.frontAdURL[0];
        ads.ResetMainBanners();
        Assert.True(game.RunUntil(() => ads.fronadReady));
        Assert.Equal(first, ads.frontAdURL[0]);
        // The default of -1 tells a key that was never written from a stored index of 0.
        Assert.Equal(-1, game.Runtime!.Store.GetInt("ZAV_ADSlot_0", -1));
    }

    [Fact]
    public void A_slot_that_only_promotes_this_game_stays_empty_and_the_pass_still_finishes()
    {
        game.Server.Serve("/Main.json", game.ListJson(
            ("a3a", "com.velvetfox.bus", "/p3.png"),
            ("a2a", PromoFixture.OwnBundle, "/p2.png"),
            ("a1a", "com.velvetfox.kart", "/p1.png")));
        var ads = StartReady();
        // The empty slot keeps its place in the list. Were it dropped, slot 3 would move to index
        // 1 and show under the wrong number.
        Assert.Equal(3, ads.frontAdURL.Count);
        // GetAdURL and GetAdTexture take the slot number counted from 1, so 2 is the own-game slot
        // and 3 the bus.
        Assert.Equal("", ads.GetAdURL(2, back: false));
        Assert.Contains("bus", ads.GetAdURL(3, back: false));
        Assert.True(ads.GetAdTexture(2, back: false)!.IsBlank);
    }

    [Fact]
    public void Slots_out_of_order_leave_the_front_list_not_ready()
    {
        // The rows climb from slot 1 to slot 3, the reverse of the order the front list accepts.
        game.Server.Serve("/Main.json", game.ListJson(("a1a", "com.velvetfox.a", "/p1.png"), ("a3a", "com.velvetfox.c", "/p3.png")));
        var ads = game.Start();
        game.RunUntil(() => game.Runtime!.Log.Contains("out of slot order"), 5);
        Assert.False(ads.fronadReady);
    }

    [Fact]
    public void Only_the_listed_screen_positions_load_their_pictures()
    {
        game.Server.Serve("/Main.json", game.ListJson(("a2a", "com.velvetfox.b", "/p2.png"), ("a1a", "com.velvetfox.a", "/p1.png")));
        // Screen IDs count from 1, so 2 stands for index 1. The other slot keeps a blank picture,
        // and its file is not even requested.
        var ads = StartReady(a => a.includedScreenIDs.Add(2));
        Assert.True(ads.frontBannerTex[0].IsBlank);
        Assert.False(ads.frontBannerTex[1].IsBlank);
        Assert.Equal(0, game.Server.Hits("/p1.png"));
    }
}
