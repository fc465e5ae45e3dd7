namespace TaxiShift.Game.Town;

/// <summary>
/// The one town all levels share: its street graph, the blocks between the streets, water, car parks,
/// pedestrian walks and hazards, resolved to ground coordinates in metres.
/// </summary>
public sealed record TownMap(
    string Name,
    GroundRect Bounds,
    IReadOnlyList<Junction> Junctions,
    IReadOnlyList<Street> Streets,
    IReadOnlyList<CityBlock> Blocks,
    IReadOnlyList<GroundRect> WaterAreas,
    IReadOnlyList<ParkingLot> ParkingLots,
    IReadOnlyList<PedestrianRoute> PedestrianRoutes,
    IReadOnlyList<HazardSpot> Hazards)
{
    /// <summary>Reads a town file; a broken one fails with a <see cref="TownMapException"/> naming the field.</summary>
    public static TownMap Load(string path) => TownMapFile.Load(path);
}
