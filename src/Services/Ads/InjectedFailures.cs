namespace TaxiShift.Services.Ads;

/// <summary>
/// Errors the stand-ins report instead of succeeding, to try the game's failure paths.
/// An empty text means no failure; <see cref="StartWithoutReport"/> makes the network start report nothing.
/// </summary>
public sealed class InjectedFailures
{
    public string ConsentUpdate { get; init; } = "";
    public string ConsentForm { get; init; } = "";
    public string PrivacyForm { get; init; } = "";
    public bool StartWithoutReport { get; init; }
    public string BannerLoad { get; init; } = "";
    public string InterstitialLoad { get; init; } = "";
    public string InterstitialShow { get; init; } = "";
    public string VideoStart { get; init; } = "";
    public string VideoLoad { get; init; } = "";
    public string VideoShow { get; init; } = "";
}
