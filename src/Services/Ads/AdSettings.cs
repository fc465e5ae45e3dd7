using System.Text.Json;
using TaxiShift.Engine.Logging;
using TaxiShift.Engine.Storage;

namespace TaxiShift.Services.Ads;

/// <summary>
/// How the desktop ad stand-ins behave, read from content/ads.json: whether consent is asked for,
/// how often an ad is filled, how long things take, which identifiers the game uses, and failures
/// to inject when trying the error paths.
/// </summary>
public sealed class AdSettings
{
    public const string FileName = "ads.json";

    /// <summary>Ours is a few kilobytes; a file far bigger is not settings.</summary>
    public const int MaxBytes = 256 * 1024;

    public string AppId { get; set; } = "taxi-shift-desktop";
    public bool TestMode { get; set; } = true;
    public bool ConsentRequired { get; set; } = true;

    /// <summary>Chance (0..1) that a banner or interstitial request is filled.</summary>
    public double FillRate { get; set; } = 1;

    public double ConsentUpdateSeconds { get; set; } = 0.3;
    public double StartSeconds { get; set; } = 0.5;
    public double LoadSeconds { get; set; } = 1.5;

    /// <summary>How long an interstitial stays up before its close button appears.</summary>
    public double CloseAfterSeconds { get; set; } = 3;

    public AdUnitSettings AdUnits { get; set; } = new();
    public BannerSettings Banner { get; set; } = new();
    public VideoSettings Video { get; set; } = new();
    public InjectedFailures Failures { get; set; } = new();

    /// <summary>The maker's games the house ads show, in turn.</summary>
    public List<HouseAd> HouseAds { get; set; } = new();

    /// <summary>Reads the settings; a missing or invalid file is logged and the defaults are used.</summary>
    public static AdSettings Load(string contentFolder, GameLog log)
    {
        var path = Path.Combine(contentFolder, FileName);
        if (!File.Exists(path))
        {
            log.Warning($"{path} not found; ad stand-ins use their defaults");
            return new AdSettings();
        }
        try
        {
            return Parse(SmallFile.Read(path, MaxBytes), path, log);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{path} is unreadable ({e.Message}); ad stand-ins use their defaults");
            return new AdSettings();
        }
    }

    /// <summary>Reads the settings from the file's bytes; anything wrong is logged under the file's name and the defaults are used.</summary>
    public static AdSettings Parse(byte[] bytes, string path, GameLog log)
    {
        try
        {
            var settings = JsonSerializer.Deserialize(bytes, AdSettingsJson.Default.AdSettings)
                           ?? throw new JsonException("the file is empty");
            var problem = settings.Problem();
            if (problem == null) return settings;
            log.Error($"{path}: {problem}; ad stand-ins use their defaults");
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            log.Error($"{path} is unreadable ({e.Message}); ad stand-ins use their defaults");
        }
        return new AdSettings();
    }

    /// <summary>The first value out of range, naming its field, or null when all are usable.</summary>
    public string? Problem()
    {
        if (FillRate is < 0 or > 1) return "fillRate must be between 0 and 1";
        if (Video.FillRate is < 0 or > 1) return "video.fillRate must be between 0 and 1";
        foreach (var (name, value) in new[]
                 {
                     ("consentUpdateSeconds", ConsentUpdateSeconds), ("startSeconds", StartSeconds),
                     ("loadSeconds", LoadSeconds), ("closeAfterSeconds", CloseAfterSeconds),
                     ("video.startSeconds", Video.StartSeconds), ("video.loadSeconds", Video.LoadSeconds),
                     ("video.skipAfterSeconds", Video.SkipAfterSeconds),
                 })
            if (value < 0 || double.IsNaN(value)) return $"{name} must not be negative";
        if (Video.ClipSeconds <= 0) return "video.clipSeconds must be above 0";
        if (Banner.CustomWidth < 0 || Banner.CustomHeight < 0) return "banner custom size must not be negative";
        if (Video.Placements.Any(p => p == null)) return "video.placements holds an empty entry";
        if (HouseAds.Any(h => h == null)) return "houseAds holds an empty entry";
        return AdUnits.Problem();
    }
}
