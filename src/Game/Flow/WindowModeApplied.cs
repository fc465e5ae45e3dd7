namespace TaxiShift.Game.Flow;

/// <summary>Set once the stored window mode has been applied in this run of the game.</summary>
public sealed class WindowModeApplied
{
    public bool Done;
}
