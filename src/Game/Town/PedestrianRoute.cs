namespace TaxiShift.Game.Town;

/// <summary>A walk along pavements and across streets; a walker goes to the end, pauses and comes back.</summary>
public sealed record PedestrianRoute(string Name, IReadOnlyList<GroundPoint> Points);
