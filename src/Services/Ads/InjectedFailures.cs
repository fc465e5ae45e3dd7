namespace TaxiShift.Services.Ads;

/// <summary>
/// Errors the stand-ins report instead of succeeding, to try the game's failure paths.
/// An empty text means no failure; <see cref="StartWithoutReport"/> makes the network start report nothing.
/// </summary>
public sealed class InjectedFailures
{
    public string ConsentUpdate { get; set; } = "";
    public string ConsentForm { get; set; } = "";
    public string PrivacyForm { get; set; } = "";
    public bool StartWithoutReport { get; set; }
    public string BannerLoad { get; set; } = "";
    public string InterstitialLoad { get; set; } = "";
    public string InterstitialShow { get; set; } = "";
    public string VideoStart { get; set; } = "";
    public string VideoLoad { get; set; } = "";
    public string VideoShow { get; set; } = "";
}
