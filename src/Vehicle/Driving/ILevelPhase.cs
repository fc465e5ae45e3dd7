namespace TaxiShift.Vehicle.Driving;

/// <summary>
/// The game's view of whether the run is outside free driving. The car controller finds this on its own
/// car and burns no fuel while <see cref="levelComplete"/> is true.
/// </summary>
public interface ILevelPhase
{
    bool levelComplete { get; }
}
