namespace TaxiShift.Game.Town;

/// <summary>
/// A car park: a paved area with an aisle from a gate on a street, and painted bays on both sides of
/// the aisle. A bay's pose is its centre, facing the way a car faces once it has driven in.
/// </summary>
public sealed record ParkingLot(string Name, GroundRect Area, int GateJunction, int AisleEndJunction, IReadOnlyList<GroundPose> Bays)
{
    public const float BayWidth = 3.5f;
    public const float BayLength = 6f;
}
