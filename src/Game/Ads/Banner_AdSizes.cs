namespace TaxiShift.Game.Ads;

/// <summary>The banner sizes the game can ask for.</summary>
public enum Banner_AdSizes
{
    Banner_320x50,
    MediumRectangle_300x250,
    IABBanner_468x60,
    Leaderboard_728x90,
    SmartBanner,
    Custom,
    Adaptive,
}
