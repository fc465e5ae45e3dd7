namespace TaxiShift.Engine.Desktop;

/// <summary>
/// For the start-up bench: when <see cref="Variable"/> is set, the moment the first frame has been shown
/// is written to standard output as "first frame: N", N in nanoseconds since 1970 (UTC), so the bench can
/// take it from the time it started the process.
/// </summary>
public static class FirstFrameMark
{
    public const string Variable = "TAXI_SHIFT_FIRST_FRAME_MARK";

    public static void Shown()
    {
        if (Environment.GetEnvironmentVariable(Variable) == null) return;
        long nanoseconds = (DateTime.UtcNow - DateTime.UnixEpoch).Ticks * 100;
        Console.Out.WriteLine($"first frame: {nanoseconds}");
        Console.Out.Flush();
    }
}
