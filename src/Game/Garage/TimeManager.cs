using System.Globalization;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Sequences;

namespace TaxiShift.Game.Garage;

/// <summary>
/// The daily reward's clock: reads the device's local date and time as text. One shared instance lives
/// across scenes; a later copy removes its own object.
/// </summary>
public sealed class TimeManager : Component
{
    public const string Format = "MM-dd-yyyy/HH:mm:ss";

    public string _timeData = "";
    public string currentDateSystem = "";
    public string currentTimeSystem = "";

    protected override void Created() => KeepAsSharedInstance(this);

    protected override void BeforeFirstFrame()
    {
        if (Shared.Get<TimeManager>() == this) Run(getTime());
    }

    /// <summary>Reads the clock into the three texts; ends on the next frame.</summary>
    public IEnumerator<Wait> getTime()
    {
        _timeData = Runtime.Clock.Now.ToString(Format, CultureInfo.InvariantCulture);
        var parts = _timeData.Split('/');
        currentDateSystem = parts[0];
        currentTimeSystem = parts[1];
        Log.Debug("The date is : " + currentDateSystem);
        Log.Debug("The time is : " + currentTimeSystem);
        yield return Wait.NextFrame;
    }

    /// <summary>Today as the integer of the digits MMddyyyy (0 before the clock was first read).</summary>
    public int getCurrentDateNow() =>
        int.TryParse(currentDateSystem.Replace("-", ""), NumberStyles.None, CultureInfo.InvariantCulture, out var d) ? d : 0;

    public string getCurrentTimeNow() => currentTimeSystem;
}
