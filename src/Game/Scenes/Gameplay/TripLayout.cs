using System.Numerics;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>One trip of a level: where the taxi stops, where the passenger waits, where the ride ends.</summary>
public sealed record TripLayout(Vector3 Pick, Vector3 Passenger, Vector3 Drop);
