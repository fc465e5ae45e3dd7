namespace TaxiShift.Engine.Timing;

/// <summary>The device's local date and time (the daily reward's calendar, the age gate). Tests set it.</summary>
public interface IWallClock
{
    DateTime Now { get; }
}
