using TaxiShift.Game.Town;

namespace TaxiShift.Game.Levels;

/// <summary>
/// The bay a level ends in (its centre, facing the way the parked car faces) and the approach zone
/// round the bay and the aisle in front of it, where the park-carefully prompt shows.
/// </summary>
public sealed record ParkingPlan(GroundPose Bay, GroundZone ApproachZone)
{
    public GroundZone BayZone => new(Bay.X, Bay.Z, Bay.Yaw, ParkingLot.BayWidth, ParkingLot.BayLength);
}
