using TaxiShift.Game.Garage.Models;

namespace TaxiShift.Game.Garage;

/// <summary>
/// One taxi of content/cars.json: its garage labels (the texts as shown; power, weight and torque are read
/// from them), price, how it drives, what it looks like and which dashboard it has.
/// </summary>
public sealed record CarInfo(
    int Number,
    string Name,
    string PowerLabel,
    string WeightLabel,
    string TorqueLabel,
    int Price,
    int DashboardKind,
    CarHandling Handling,
    TaxiShape Shape)
{
    public required int PowerHp { get; init; }
    public required int WeightKg { get; init; }
    public required int TorqueNm { get; init; }

    /// <summary>StoredKeys.CarUnlock(number − 1): the stored flag that says the car is owned (car 1 has none).</summary>
    public string? UnlockKey => Number == 1 ? null : StoredKeys.CarUnlock(Number - 1);
}
