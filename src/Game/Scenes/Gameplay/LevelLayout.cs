using System.Numerics;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>What the driving scene builds for one level: trips, parking, the taxi's start and the level's stakes.</summary>
public sealed record LevelLayout(
    int Number,
    Vector3 Start,
    float StartYaw,
    IReadOnlyList<TripLayout> Trips,
    bool Park,
    Vector3 Bay,
    float BayYaw,
    Vector3 Approach,
    float Fuel,
    bool Female)
{
    /// <summary>The fatigue values of the level: how long the driver lasts before he gets sleepy.</summary>
    public float EnergyUseRate { get; init; } = 0.008f;
}
