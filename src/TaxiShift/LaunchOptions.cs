namespace TaxiShift;

/// <summary>What the game was started with on the command line.</summary>
public sealed record LaunchOptions
{
    public string? DataDir { get; init; }

    /// <summary>Folder for the log and crash reports, when not the usual state folder.</summary>
    public string? StateDir { get; init; }
    public int? Frames { get; init; }
    public string? Screenshot { get; init; }
    public string? Scene { get; init; }

    /// <summary>The window's size at start, when not the usual 1280×720.</summary>
    public (int Width, int Height)? WindowSize { get; init; }
    public bool Headless { get; init; }
    public int? Level { get; init; }
    public bool Autopilot { get; init; }

    /// <summary>A time of day and weather that replace the level's (names as in levels.json).</summary>
    public string? TimeOfDay { get; init; }
    public string? Weather { get; init; }

    /// <summary>A graphics quality for this run only (low, medium, high), over the stored one.</summary>
    public string? Graphics { get; init; }
    public string? PromoUrl { get; init; }

    /// <summary>Leave the streets without other cars whatever the level asks (to measure what traffic costs).</summary>
    public bool NoTraffic { get; init; }

    /// <summary>The settings the game reads by name: only those given on the command line.</summary>
    public Dictionary<string, string> Settings()
    {
        var settings = new Dictionary<string, string>();
        if (Level is int level) settings["level"] = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Autopilot) settings["autopilot"] = "true";
        if (TimeOfDay != null) settings["time-of-day"] = TimeOfDay;
        if (Weather != null) settings["weather"] = Weather;
        if (Graphics != null) settings["graphics"] = Graphics;
        if (PromoUrl != null) settings["promo-url"] = PromoUrl;
        if (NoTraffic) settings["traffic"] = "off";
        return settings;
    }
}
