namespace TaxiShift.Game.Ads.Promo;

/// <summary>One front slot's candidates in a pass: its number and the variant characters of its usable entries.</summary>
public sealed class PkgInputs
{
    public int id;
    public List<string> SlotIDs = new();
}
