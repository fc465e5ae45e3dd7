namespace TaxiShift.Game.Town;

/// <summary>A straight stretch of street between two junctions (an edge of the street graph).</summary>
public sealed record Street(string Name, int From, int To, StreetKind Kind = StreetKind.Road);
