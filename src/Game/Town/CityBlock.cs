namespace TaxiShift.Game.Town;

/// <summary>
/// The ground between streets, inside the pavements. The seed picks the heights, colours and trees the
/// builder gives it, so the town looks the same on every run.
/// </summary>
public sealed record CityBlock(string Cell, BlockKind Kind, GroundRect Area, int Seed);
