namespace TaxiShift.Vehicle;

/// <summary>Tells the car whether the level is in free play; the tank burns fuel only then.</summary>
public interface ILevelPhase
{
    /// <summary>True whenever the car is not in free play (call waiting, parking, level over).</summary>
    bool levelComplete { get; }
}
