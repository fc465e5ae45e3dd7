namespace TaxiShift.Game.Town;

public enum StreetKind
{
    /// <summary>A town street: two lanes each way, lane markings, pavements both sides.</summary>
    Road,

    /// <summary>A car-park aisle or driveway: one paved lane, no markings, no pavements.</summary>
    Aisle,
}
