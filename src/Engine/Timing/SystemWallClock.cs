namespace TaxiShift.Engine.Timing;

/// <summary>The machine's clock in its own time zone.</summary>
public sealed class SystemWallClock : IWallClock
{
    public DateTime Now => DateTime.Now;
}
