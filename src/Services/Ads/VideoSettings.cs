namespace TaxiShift.Services.Ads;

/// <summary>The video ad service: the game's identifier there, its placements and how its clips play.</summary>
public sealed class VideoSettings
{
    public string GameId { get; set; } = "taxi-shift-video";
    public bool TestMode { get; set; } = true;
    public List<string> Placements { get; set; } = new() { "Android_Rewarded", "video" };
    public double FillRate { get; set; } = 1;
    public double StartSeconds { get; set; } = 0.5;
    public double LoadSeconds { get; set; } = 1;
    public double ClipSeconds { get; set; } = 6;

    /// <summary>When the skip button appears, in seconds from the clip's start.</summary>
    public double SkipAfterSeconds { get; set; } = 2;
}
