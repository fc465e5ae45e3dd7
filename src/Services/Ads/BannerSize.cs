namespace TaxiShift.Services.Ads;

/// <summary>A banner's size in screen units.</summary>
public readonly record struct BannerSize(int Width, int Height)
{
    public static readonly BannerSize Standard = new(320, 50);
    public static readonly BannerSize MediumRectangle = new(300, 250);
    public static readonly BannerSize FullBanner = new(468, 60);
    public static readonly BannerSize Leaderboard = new(728, 90);

    /// <summary>Full screen width; the height follows the screen's height as phones do.</summary>
    public static BannerSize Smart(float screenWidth, float screenHeight) =>
        new((int)screenWidth, screenHeight <= 400 ? 32 : screenHeight <= 720 ? 50 : 90);

    /// <summary>Full width for the current orientation, with a height that grows with the width up to 90.</summary>
    public static BannerSize Adaptive(float width) => new((int)width, Math.Clamp((int)(width / 8), 50, 90));

    /// <summary>Any size; parts of a unit are cut off (toward zero), never rounded up.</summary>
    public static BannerSize Custom(float width, float height) => new((int)width, (int)height);
}
