namespace TaxiShift.Services.Ads;

/// <summary>The game's ad-unit identifiers and the network's published test units.</summary>
public sealed class AdUnitSettings
{
    public string Banner { get; init; } = "taxi-shift-banner";
    public string Interstitial { get; init; } = "taxi-shift-interstitial";
    public string TestBanner { get; init; } = "house-test-banner";
    public string TestInterstitial { get; init; } = "house-test-interstitial";

    internal string? Problem()
    {
        if (string.IsNullOrWhiteSpace(Banner)) return "adUnits.banner is empty";
        if (string.IsNullOrWhiteSpace(Interstitial)) return "adUnits.interstitial is empty";
        if (string.IsNullOrWhiteSpace(TestBanner)) return "adUnits.testBanner is empty";
        if (string.IsNullOrWhiteSpace(TestInterstitial)) return "adUnits.testInterstitial is empty";
        return null;
    }
}
