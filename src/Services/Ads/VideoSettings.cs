namespace TaxiShift.Services.Ads;

/// <summary>The video ad service: the game's identifier there, its placements and how its clips play.</summary>
public sealed class VideoSettings
{
    public string GameId { get; init; } = "taxi-shift-video";
    public bool TestMode { get; init; } = true;
    public List<string> Placements { get; init; } = new() { "Android_Rewarded", "video" };
    public double FillRate { get; init; } = 1;
    public double StartSeconds { get; init; } = 0.5;
    public double LoadSeconds { get; init; } = 1;
    public double ClipSeconds { get; init; } = 6;

    /// <summary>When the skip button appears, in seconds from the clip's start.</summary>
    public double SkipAfterSeconds { get; init; } = 2;
}
