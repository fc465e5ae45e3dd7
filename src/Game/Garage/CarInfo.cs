namespace TaxiShift.Game.Garage;

/// <summary>One taxi of the catalogue: its garage labels, price and the numbers its driving is tuned from.</summary>
public sealed record CarInfo(
    int Number,
    string Name,
    int PowerHp,
    int WeightKg,
    int TorqueNm,
    int Price)
{
    public string PowerLabel => $"POWER : {PowerHp} HP";
    public string WeightLabel => $"WEIGHT : {WeightKg}KG";
    public string TorqueLabel => $"TORQUE : {TorqueNm} NM";

    /// <summary>"CarUnlock" + (number − 1): the stored flag that says the car is owned (car 1 has none).</summary>
    public string? UnlockKey => Number == 1 ? null : "CarUnlock" + (Number - 1);
}
