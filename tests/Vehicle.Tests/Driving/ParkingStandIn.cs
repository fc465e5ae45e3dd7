using TaxiShift.Engine.Objects;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Vehicle.Tests.Driving;

/// <summary>The car's parking component as the fuel rule sees it: only its level-complete flag.</summary>
public sealed class ParkingStandIn : Component, ILevelPhase
{
    public bool levelComplete { get; set; }
}
