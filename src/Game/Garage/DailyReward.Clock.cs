using System.Globalization;
using TaxiShift.Engine.Sequences;

namespace TaxiShift.Game.Garage;

// Asking the clock whether the next day may open, and the same-day wait.
public sealed partial class DailyReward
{
    public TimeSpan _startTime, _endTime, _remainingTime;

    /// <summary>The fraction of the same-day wait still to run.</summary>
    public decimal _value = 1;

    public bool _timerComplete, _timerIsReady;

    private long shownSeconds = -1;

    /// <summary>Reads the shared clock, then decides from the stored claim what opens.</summary>
    public IEnumerator<Wait> CheckTime()
    {
        var clock = Shared.Get<TimeManager>();
        if (clock == null)
        {
            Log.Warning("daily reward: no clock in the game");
            yield break;
        }
        yield return Wait.For(clock.Run(clock.getTime()));
        UpdateTime(clock);
    }

    private void UpdateTime(TimeManager clock)
    {
        string timer = Store.GetText(StoredKeys.Timer);
        if (timer == StoredKeys.TimerStandby)
        {
            Store.SetText(StoredKeys.Timer, clock.currentTimeSystem);
            Store.SetInt(StoredKeys.Date, clock.getCurrentDateNow());
        }
        else if (timer != "")
        {
            int order = CompareDates(Store.GetInt(StoredKeys.Date), clock.getCurrentDateNow());
            if (order < 0)
            {
                enableButton();
                return;
            }
            if (order > 0)
            {
                Log.Error("daily reward: the last claim is dated after today; the clock was set back");
                return;
            }
        }
        _configTimerSettings();
    }

    /// <summary>Recomputes what is left of the same-day wait from the clock.</summary>
    public void _configTimerSettings()
    {
        var clock = Shared.Get<TimeManager>();
        if (clock == null || !TryTimeOfDay(Store.GetText(StoredKeys.Timer), out _startTime)) return;
        if (!TryTimeOfDay(clock.currentTimeSystem, out var now)) return;
        _endTime = new TimeSpan(hours, minutes, seconds);
        var elapsed = now - _startTime;
        _remainingTime = _endTime - elapsed;
        if (timerText != null) timerText.Text = _remainingTime.ToString("c", CultureInfo.InvariantCulture);
        shownSeconds = (long)Math.Ceiling(_remainingTime.TotalSeconds);
        double wait = _endTime.TotalSeconds;
        _value = wait > 0 ? (decimal)(_remainingTime.TotalSeconds / wait) : 0;
        if (elapsed >= _endTime)
        {
            _timerComplete = true;
            enableButton();
        }
        else
        {
            _timerComplete = false;
            _timerIsReady = true;
        }
    }

    // Between clock checks the label counts down with the countdown, rewritten once a second; the clock
    // still decides when a day opens.
    private void ShowCountdown(double secondsLeft)
    {
        long whole = (long)Math.Ceiling(Math.Max(0, secondsLeft));
        if (whole == shownSeconds || timerText == null) return;
        shownSeconds = whole;
        timerText.Text = TimeSpan.FromSeconds(whole).ToString("c", CultureInfo.InvariantCulture);
    }

    private static bool TryTimeOfDay(string text, out TimeSpan time) =>
        TimeSpan.TryParseExact(text, @"hh\:mm\:ss", CultureInfo.InvariantCulture, out time);

    /// <summary>Orders two MMddyyyy dates by year, then month, then day.</summary>
    public static int CompareDates(int a, int b) => CalendarKey(a).CompareTo(CalendarKey(b));

    private static int CalendarKey(int mmddyyyy) =>
        (mmddyyyy % 10000) * 10000 + (mmddyyyy / 1000000) * 100 + (mmddyyyy / 10000) % 100;
}
