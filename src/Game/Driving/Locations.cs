namespace TaxiShift.Game.Driving;

/// <summary>The kind of place the arrow and the map guide the driver to.</summary>
public enum Locations
{
    Pick = 0,
    Drop = 1,
    Park = 2,
}
