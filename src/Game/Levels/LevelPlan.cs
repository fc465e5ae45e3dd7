using TaxiShift.Game.Town;

namespace TaxiShift.Game.Levels;

/// <summary>
/// Everything that makes one level: where the taxi starts, the passengers in trip order, the parking
/// bay when the level ends by parking, the fuel, the driver's fatigue values, the time of day, the weather and how many other cars
/// drive the streets at once (none when the level leaves it out).
/// </summary>
public sealed record LevelPlan(
    int Number,
    GroundPose Start,
    bool IsFemales,
    IReadOnlyList<PassengerTrip> Passengers,
    bool ParkFeature,
    ParkingPlan? Parking,
    float FuelQuantity,
    int TotalPassengerCount,
    FatiguePlan Fatigue,
    int Traffic = 0)
{
    /// <summary>The most other cars a level may put on the streets at once.</summary>
    public const int MaxTraffic = 16;
    public TimeOfDay TimeOfDay { get; init; }
    public Weather Weather { get; init; }

    /// <summary>The level object's name in the driving scene.</summary>
    public string ObjectName => ObjectNames.Level(Number);
}
