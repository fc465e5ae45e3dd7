namespace TaxiShift.Game.Levels;

/// <summary>The driver-fatigue values of a level, as bar fill amounts (0..1) and seconds.</summary>
public sealed record FatiguePlan(
    float TotalEnergy,
    float EnergyUseRate,
    float LerpSpeed,
    float TotalEnergyDrinkHave,
    float BlinkStartTime,
    float ShotValue,
    float TakeEnergyCount);
