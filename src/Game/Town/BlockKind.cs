namespace TaxiShift.Game.Town;

/// <summary>What fills a town block, and the letter that stands for it on the map.</summary>
public enum BlockKind
{
    Towers,
    Offices,
    Shops,
    Houses,
    Park,
    Plaza,
    ParkingLot,
    Construction,
    Depot,
    Water,
}
