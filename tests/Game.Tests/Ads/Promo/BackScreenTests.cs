/*
 * Checks which games the back screen's promo list offers, given the served list and the packages
 * installed on the device. StartWith writes both before it starts the game, then runs frames until
 * the list is ready or five seconds pass. The tests then read the chosen links and pictures
 * straight from the Ads component. Three usable games are enough for the list to become ready.
 */
namespace TaxiShift.Game.Tests.Ads.Promo;

using Ads = TaxiShift.Game.Ads.Promo.Ads;

public sealed class BackScreenTests : IDisposable
{
    private readonly PromoFixture game = new();

    public BackScreenTests()
    {
        for (byte i = 1; i <= 6; i++) game.Server.Serve($"/b{i}.png", PromoFixture.Picture((byte)(i * 30)));
        game.Server.Serve("/Main.json", game.ListJson(("a1a", "com.velvetfox.front", "/b1.png")));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Serves entries numbered from 1, each with its own package and picture. The constructor
    /// serves six pictures, so a count above 6 would give entries whose picture is a 404.
    /// </summary>
    private Ads StartWith(int entries, params string[] installed)
    {
        game.Server.Serve("/Backpress.json", game.ListJson(Enumerable.Range(1, entries)
            .Select(i => ($"b{i}a", $"com.velvetfox.game{i}", $"/b{i}.png")).ToArray()));
        game.Installed(installed);
        var ads = game.Start();
        // The result is dropped on purpose: a list that is too short never becomes ready, and its
        // test still needs the component back after the wait.
        game.RunUntil(() => ads.backReady, 5);
        return ads;
    }

    [Fact]
    public void Five_games_with_two_installed_show_the_three_others()
    {
        var ads = StartWith(5, "com.velvetfox.game2", "com.velvetfox.game4");
        Assert.True(ads.backReady);
        Assert.Equal(3, ads.backAdBannerURL.Count);
        // EndsWith works because the package name is the last part of the link.
        Assert.DoesNotContain(ads.backAdBannerURL, l => l.EndsWith("game2") || l.EndsWith("game4"));
        Assert.Equal(3, ads.backAdTex.Count);
    }

    [Fact]
    public void Four_games_with_three_installed_fall_back_to_all_four_shuffled()
    {
        // Leaving out the three installed games would leave one, fewer than the three needed, so
        // the filter is given up and all four stay in. Pictures are still loaded for just three of
        // them.
        var ads = StartWith(4, "com.velvetfox.game1", "com.velvetfox.game2", "com.velvetfox.game3");
        Assert.True(ads.backReady);
        Assert.Equal(4, ads.backAdBannerURL.Count);
        Assert.Equal(4, ads.backAdBannerURL.Distinct().Count());
        Assert.Equal(3, ads.backAdTex.Count);
    }

    [Fact]
    public void Too_few_games_even_with_installed_ones_leave_the_list_not_ready_and_skip_the_clean()
    {
        var ads = StartWith(2);
        // The log line shows that the pass reached its verdict, so the false flag below means
        // refused and not merely unfinished.
        game.RunUntil(() => game.Runtime!.Log.Contains("only 2 usable"), 5);
        Assert.False(ads.backReady);
        Assert.False(ads.CacheSessionCleaned);
    }

    [Fact]
    public void A_game_listed_twice_appears_once_and_links_without_an_identity_are_left_out()
    {
        // Written out by hand because ListJson gives every row a regular link. The first two rows
        // share the id game1 despite the extra parameter, and the third has no id, so game1, game4
        // and game5 remain: exactly the three needed.
        var rows = new[]
        {
            new { slotid = "b1a", adurl = PromoFixture.Link("com.velvetfox.game1"), imgurl = game.Server.Base + "/b1.png" },
            new { slotid = "b2a", adurl = PromoFixture.Link("com.velvetfox.game1") + "&ref=x", imgurl = game.Server.Base + "/b2.png" },
            new { slotid = "b3a", adurl = "https://store.example.com/no-identity", imgurl = game.Server.Base + "/b3.png" },
            new { slotid = "b4a", adurl = PromoFixture.Link("com.velvetfox.game4"), imgurl = game.Server.Base + "/b4.png" },
            new { slotid = "b5a", adurl = PromoFixture.Link("com.velvetfox.game5"), imgurl = game.Server.Base + "/b5.png" },
        };
        game.Server.Serve("/Backpress.json", System.Text.Json.JsonSerializer.Serialize(new { slots = rows }));
        var ads = game.Start();
        Assert.True(game.RunUntil(() => ads.backReady));
        Assert.Equal(3, ads.backAdBannerURL.Count);
        Assert.Single(ads.backAdBannerURL, l => l.Contains("game1"));
    }
}
