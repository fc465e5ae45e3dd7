using System.Diagnostics;

namespace TaxiShift.Bench;

/// <summary>What a run of frames cost: frames per second and bytes allocated per frame.</summary>
public readonly record struct FrameFigures(double FramesPerSecond, double BytesPerFrame)
{
    public double SecondsPerFrame => 1.0 / FramesPerSecond;

    /// <summary>Runs <paramref name="warmup"/> frames untimed, then times <paramref name="frames"/> more.</summary>
    public static FrameFigures Measure(Action step, int warmup, int frames)
    {
        for (int i = 0; i < warmup; i++) step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        long allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++) step();
        clock.Stop();
        long allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        return new FrameFigures(frames / clock.Elapsed.TotalSeconds, (double)allocated / frames);
    }
}
