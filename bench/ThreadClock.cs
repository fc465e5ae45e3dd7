using System.Runtime.InteropServices;

namespace TaxiShift.Bench;

/// <summary>
/// Processor time of the calling thread (Linux), so a timed block counts the work done and not the time
/// the thread stood waiting for a core on a busy machine.
/// </summary>
public static class ThreadClock
{
    private const int ThreadCpuTime = 3;

    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    public static double NowMicroseconds()
    {
        if (ClockGetTime(ThreadCpuTime, out var t) != 0) throw new InvalidOperationException("no thread clock");
        return t.Seconds * 1e6 + t.Nanoseconds / 1e3;
    }
}
