using TaxiShift.Services.Bridge;

namespace TaxiShift.Game.Ads.Promo;

/// <summary>What the installed-apps bridge keeps for the whole run of the game (not per scene).</summary>
public sealed class LoadJarClassState
{
    public JavaObject? act;
    public JavaClass? loaderJava;
    public bool isReady;
    public bool isLogEnabled;
}
