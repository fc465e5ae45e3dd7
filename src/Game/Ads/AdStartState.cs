namespace TaxiShift.Game.Ads;

/// <summary>
/// Whether the ad network has been started in this run: null until first asked, false while it starts
/// (or after it said nothing back), true once it reported in. It never goes back.
/// </summary>
public sealed class AdStartState
{
    public bool? IsInitialized;
}
