namespace TaxiShift.Game.Ads.Promo;

/// <summary>The promo component most recently created in this run of the game.</summary>
public sealed class AdsRegistry
{
    public Ads? Instance;
}
