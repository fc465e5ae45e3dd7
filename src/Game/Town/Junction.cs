namespace TaxiShift.Game.Town;

/// <summary>A node of the street graph: a crossing, a bend, a street end or a car-park gate.</summary>
public sealed record Junction(int Id, string Name, GroundPoint Position);
