namespace TaxiShift.Services.Ads;

/// <summary>The banner the game asks for: a size name, an anchor name and the custom size in units.</summary>
public sealed class BannerSettings
{
    public string Size { get; set; } = "Adaptive";
    public string Position { get; set; } = "Bottom";
    public float CustomWidth { get; set; } = 320;
    public float CustomHeight { get; set; } = 50;
}
