namespace TaxiShift.Services.Ads;

/// <summary>One of the maker's games that the house ads show: its picture in the promo folder and its words.</summary>
public sealed class HouseAd
{
    public string Image { get; set; } = "";
    public string Title { get; set; } = "";
    public string Line { get; set; } = "";
}
