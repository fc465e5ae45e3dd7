namespace TaxiShift.Game.Town;

public enum HazardKind
{
    /// <summary>A red fuel drum: a solid circle.</summary>
    FuelDrum,

    /// <summary>A striped construction barrier, long side across its heading.</summary>
    Barrier,
}
