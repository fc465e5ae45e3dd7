using TaxiShift.Game.Town;

namespace TaxiShift.Game.Levels;

/// <summary>
/// One passenger's trip. Pick and drop are the centres of their trigger zones in the kerb lane, facing
/// the way traffic drives there; the passenger waits on the pavement beside the pick zone.
/// </summary>
public sealed record PassengerTrip(GroundPose Pick, GroundPose Drop, GroundPoint WaitingSpot)
{
    /// <summary>Trigger zone size: across the street, and along it.</summary>
    public const float ZoneWidth = 8f;
    public const float ZoneLength = 12f;

    public GroundZone PickZone => new(Pick.X, Pick.Z, Pick.Yaw, ZoneWidth, ZoneLength);
    public GroundZone DropZone => new(Drop.X, Drop.Z, Drop.Yaw, ZoneWidth, ZoneLength);
}
