namespace TaxiShift.Services.Ads;

/// <summary>The banner the game asks for: a size name, an anchor name and the custom size in units.</summary>
public sealed class BannerSettings
{
    public string Size { get; init; } = "Adaptive";
    public string Position { get; init; } = "Bottom";
    public float CustomWidth { get; init; } = 320;
    public float CustomHeight { get; init; } = 50;
}
