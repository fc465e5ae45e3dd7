/*
 * Holds the ad unit names, whose defaults stand when ads.json leaves a field out.
 * AdSettings.Problem asks this check last, and a text from it makes AdSettings.Parse drop the
 * whole file for defaults.
 */
namespace TaxiShift.Services.Ads;

/// <summary>The game's ad-unit identifiers and the network's published test units.</summary>
public sealed class AdUnitSettings
{
    public string Banner { get; set; } = "taxi-shift-banner";
    public string Interstitial { get; set; } = "taxi-shift-interstitial";
    public string TestBanner { get; set; } = "house-test-banner";
    public string TestInterstitial { get; set; } = "house-test-interstitial";

    /// <summary>
    /// Stops at the first blank name, so with several blank only the earliest is reported.
    /// </summary>
    internal string? Problem()
    {
        if (string.IsNullOrWhiteSpace(Banner)) return "adUnits.banner is empty";
        if (string.IsNullOrWhiteSpace(Interstitial)) return "adUnits.interstitial is empty";
        if (string.IsNullOrWhiteSpace(TestBanner)) return "adUnits.testBanner is empty";
        if (string.IsNullOrWhiteSpace(TestInterstitial)) return "adUnits.testInterstitial is empty";
        return null;
    }
}
