namespace TaxiShift.Services.Ads;

/// <summary>What every ad request carries: test devices and content tags (none for this game).</summary>
public sealed record TargetingRules(IReadOnlyList<string> TestDevices, IReadOnlyList<string> ContentTags)
{
    public static readonly TargetingRules None = new(Array.Empty<string>(), Array.Empty<string>());
}
