using System.Diagnostics;
using TaxiShift.Engine.Hosting;

namespace TaxiShift.Bench;

/// <summary>What a run of frames cost: frames per second and bytes allocated per frame.</summary>
public readonly record struct FrameFigures(double FramesPerSecond, double BytesPerFrame)
{
    public double SecondsPerFrame => 1.0 / FramesPerSecond;

    /// <summary>Warms the game up, then times <paramref name="frames"/> frames at the fixed 1/60 s step.</summary>
    public static FrameFigures Measure(HeadlessHost host, int warmup, int frames)
    {
        host.RunFrames(warmup);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        long allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        var clock = Stopwatch.StartNew();
        host.RunFrames(frames);
        clock.Stop();
        long allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        return new FrameFigures(frames / clock.Elapsed.TotalSeconds, (double)allocated / frames);
    }
}
