/*
 * Checks the picture cache: how an address becomes a file name, when a stored picture is reused,
 * and what the clean removes. An address carries a version after its question mark, and the file
 * name is built from the picture's name and that version. Most tests prepare files in the cache
 * folder, start the game and then count server hits to tell a cached picture from a downloaded
 * one. Starting twice on the same fixture keeps the data folder, which is how reading back from
 * disk is tested.
 */
using TaxiShift.Game.Ads.Promo;

namespace TaxiShift.Game.Tests.Ads.Promo;

using Ads = TaxiShift.Game.Ads.Promo.Ads;

public sealed class ImageCacheTests : IDisposable
{
    private readonly PromoFixture game = new();
    private string CacheFolder => Path.Combine(game.DataFolder, ImageCache.FolderName);

    public ImageCacheTests()
    {
        for (byte i = 1; i <= 4; i++) game.Server.Serve($"/img/p{i}.png", PromoFixture.Picture((byte)(i * 40)));
        // The server matches on the path without the query, so p1.png?3 is served from /img/p1.png
        // and hits are counted under that path.
        game.Server.Serve("/Backpress.json", game.ListJson(
            ("b1a", "com.velvetfox.g1", "/img/p1.png?3"), ("b2a", "com.velvetfox.g2", "/img/p2.png"), ("b3a", "com.velvetfox.g3", "/img/p3.png")));
        game.Server.Serve("/Main.json", game.ListJson(("a1a", "com.velvetfox.g4", "/img/p4.png?12")));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The version goes between name and extension: promo.png?12 gives promo_12.png. A missing or
    /// non-numeric version counts as 0, and of two versions the first is used. Encoded slashes and
    /// backslashes act as separators, so only the last part of the path survives.
    /// </summary>
    [Theory]
    [InlineData("http://h/x/promo.png?12", "promo_12.png")]
    [InlineData("http://h/x/promo.png", "promo_0.png")]
    [InlineData("http://h/x/promo.png?abc", "promo_0.png")]
    [InlineData("http://h/x/promo.png?5?7", "promo_5.png")]
    [InlineData("http://h/x/..%2F..%2Fstoredvalues.json?1", "storedvalues_1.json")]
    [InlineData("http://h/a%5C..%5C..%5Cevil.png?2", "evil_2.png")]
    [InlineData("file:///etc/passwd", "passwd_0")]
    public void Cache_names_come_from_the_pictures_own_name_and_version(string url, string expected) =>
        Assert.Equal(expected, ImageCache.FileName(ImageAddress.Parse(url)));

    [Theory]
    [InlineData("http://h/..?1")]
    [InlineData("http://h/%2E%2E?1")]
    [InlineData("http://h/?1")]
    public void Names_that_would_climb_out_stay_inside_the_cache_folder(string url)
    {
        var cache = new ImageCache(game.DataFolder);
        var path = cache.PathFor(ImageAddress.Parse(url));
        Assert.NotNull(path);
        // Compares the parent folder exactly. A test on how the path begins would also accept
        // subfolders and sibling folders with a longer name.
        Assert.Equal(Path.GetFullPath(CacheFolder), Path.GetDirectoryName(path));
    }

    [Fact]
    public void Pictures_are_cached_under_their_names_and_read_back_from_the_cache_next_time()
    {
        var ads = game.Start();
        Assert.True(game.RunUntil(() => ads.fronadReady && ads.backReady));
        Assert.True(File.Exists(Path.Combine(CacheFolder, "p1_3.png")));
        Assert.True(File.Exists(Path.Combine(CacheFolder, "p2_0.png")));
        Assert.True(File.Exists(Path.Combine(CacheFolder, "p4_12.png")));

        // A new runtime on the same data folder. The hit count stays at 1, so the second picture
        // came from disk.
        var second = game.Start();
        Assert.True(game.RunUntil(() => second.fronadReady && second.backReady));
        Assert.Equal(1, game.Server.Hits("/img/p4.png"));
    }

    [Fact]
    public void An_old_file_read_in_the_first_passes_survives_the_clean_and_an_unread_one_goes()
    {
        // No game has run yet, so the folder must be created before files are planted in it.
        Directory.CreateDirectory(CacheFolder);
        var read = Path.Combine(CacheFolder, "p4_12.png");
        var unread = Path.Combine(CacheFolder, "gone_1.png");
        File.WriteAllBytes(read, PromoFixture.Picture(99));
        File.WriteAllBytes(unread, PromoFixture.Picture(98));
        // At 31 days both files are old enough to be cleaned. What spares one is that the list
        // names p4.png?12, so the first passes read it.
        var longAgo = DateTime.UtcNow.AddDays(-31);
        File.SetLastWriteTimeUtc(read, longAgo);
        File.SetLastWriteTimeUtc(unread, longAgo);
        // An equally old file outside the cache folder, to show that age alone does not get a file
        // removed.
        var progress = Path.Combine(game.DataFolder, "storedvalues.json");
        File.WriteAllText(progress, "{}");
        File.SetLastWriteTimeUtc(progress, longAgo);

        var ads = game.Start();
        Assert.True(game.RunUntil(() => ads.CacheSessionCleaned));

        Assert.True(File.Exists(read));
        Assert.False(File.Exists(unread));
        Assert.True(File.Exists(progress), "the clean must only touch the picture cache");
        // No request means that the planted file itself was used, and not replaced by a fresh
        // download.
        Assert.Equal(0, game.Server.Hits("/img/p4.png"));
    }

    [Fact]
    public void A_corrupt_cache_file_is_deleted_and_fetched_again()
    {
        Directory.CreateDirectory(CacheFolder);
        File.WriteAllText(Path.Combine(CacheFolder, "p4_12.png"), "not a picture");
        var ads = game.Start();
        Assert.True(game.RunUntil(() => ads.fronadReady));
        Assert.False(ads.frontBannerTex[0].IsBlank);
        Assert.Equal(1, game.Server.Hits("/img/p4.png"));
        // The bad text has been overwritten, so the next start finds a readable file.
        Assert.True(PngLike(File.ReadAllBytes(Path.Combine(CacheFolder, "p4_12.png"))));
    }

    [Fact]
    public void A_memory_hit_needs_this_pictures_own_version_not_one_held_by_another_picture()
    {
        var ads = game.Start();
        Assert.True(game.RunUntil(() => ads.fronadReady && ads.backReady));
        var p4 = game.Server.Base + "/img/p4.png";
        // Memory now says that p4 is held at version 11 while another address holds 12, the
        // version the list asks for. A search for 12 among all the held versions would wrongly
        // count as a hit. The key is the address without its query.
        ads.CachedURLs[p4] = 11;
        ads.CachedURLs["http://elsewhere/x.png"] = 12;
        // With the file gone, disk cannot supply the picture either, so a correct miss shows up as
        // a second request.
        File.Delete(Path.Combine(CacheFolder, "p4_12.png"));

        ads.ResetMainBanners();
        Assert.True(game.RunUntil(() => ads.fronadReady));

        Assert.Equal(2, game.Server.Hits("/img/p4.png"));
        Assert.Equal(12, ads.CachedURLs[p4]);
    }

    /// <summary>
    /// Looks for the letters PNG at bytes 1 to 3 of the signature. The length test comes first, so
    /// a short file gives false and not an index error.
    /// </summary>
    private static bool PngLike(byte[] b) => b.Length > 8 && b[1] == (byte)'P' && b[2] == (byte)'N' && b[3] == (byte)'G';
}
