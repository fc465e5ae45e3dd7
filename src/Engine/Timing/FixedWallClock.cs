namespace TaxiShift.Engine.Timing;

/// <summary>A clock that shows whatever it is set to (tests, demos).</summary>
public sealed class FixedWallClock : IWallClock
{
    public FixedWallClock(DateTime now) => Now = now;

    public DateTime Now { get; set; }

    public void Advance(TimeSpan by) => Now += by;
}
