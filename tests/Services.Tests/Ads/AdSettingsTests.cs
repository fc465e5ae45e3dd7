/*
 * Covers reading the ad settings and the house pictures they name. The shipped file must load
 * without a warning, while a bad one must leave a log entry and fall back to defaults instead of
 * throwing. Each test has its own GameLog, so the entries it finds come from its own calls.
 */
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Logging;
using TaxiShift.Services.Ads;

namespace TaxiShift.Services.Tests.Ads;

public class AdSettingsTests
{
    [Fact]
    public void The_shipped_settings_read_without_a_problem_and_every_house_picture_exists()
    {
        var log = new GameLog();
        var content = ContentFolder.Locate();
        var settings = AdSettings.Load(content, log);
        Assert.DoesNotContain(log.Recent, e => e.Level >= LogLevel.Warning);
        Assert.NotEmpty(settings.HouseAds);
        var art = new HouseArt(content, log);
        Assert.All(settings.HouseAds, ad => Assert.NotNull(art.PictureOf(ad)));
    }

    /// <summary>
    /// A misspelt name such as fillrat makes the file unreadable rather than being skipped, and so
    /// does a null where a value is required.
    /// </summary>
    [Theory]
    [InlineData("""{ "fillRate": 1.5 }""", "fillRate must be between 0 and 1")]
    [InlineData("""{ "loadSeconds": -1 }""", "loadSeconds must not be negative")]
    [InlineData("""{ "adUnits": { "banner": " " } }""", "adUnits.banner is empty")]
    [InlineData("""{ "fillrat": 1 }""", "unreadable")]
    [InlineData("""{ "appId": null }""", "unreadable")]
    [InlineData("""{ "banner": null }""", "unreadable")]
    [InlineData("""{ "appId": "\ud800" }""", "unreadable")]
    [InlineData("""{ "houseAds": [null] }""", "houseAds holds an empty entry")]
    [InlineData("""{ "video": { "placements": ["video", null] } }""", "video.placements holds an empty entry")]
    public void A_bad_file_is_named_in_the_log_and_the_defaults_are_used(string json, string problem)
    {
        var folder = Directory.CreateTempSubdirectory("ads-settings").FullName;
        File.WriteAllText(Path.Combine(folder, AdSettings.FileName), json);
        var log = new GameLog();
        var settings = AdSettings.Load(folder, log);
        Assert.Contains(log.Recent, e => e.Text.Contains(problem));
        // Fill rate serves as the sample for the defaults; in the first case it also proves that
        // 1.5 was not kept.
        Assert.Equal(new AdSettings().FillRate, settings.FillRate);
        Directory.Delete(folder, true);
    }

    [Theory]
    [InlineData("../secret.png")]
    [InlineData("/etc/passwd")]
    [InlineData("..")]
    public void House_pictures_are_only_read_from_the_promo_folder(string name)
    {
        var log = new GameLog();
        Assert.Null(new HouseArt(ContentFolder.Locate(), log).PictureOf(new HouseAd { Image = name }));
        // A missing picture could also give null, so the log text is what shows that the name
        // itself was refused.
        Assert.Contains(log.Recent, e => e.Text.Contains("not a plain file name"));
    }
}
