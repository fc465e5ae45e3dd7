using TaxiShift.Engine.Objects;
using TaxiShift.Game.Driving;

namespace TaxiShift.Game.Tests.Driving;

/// <summary>The level-end ad step, counting what the level asked of it.</summary>
internal sealed class CountingAds : Component, ILevelEndAds
{
    public int Prepared { get; private set; }
    public int Shown { get; private set; }

    public void PrepareInterstitial() => Prepared++;
    public void ShowFullScreenAd() => Shown++;
}
