namespace TaxiShift.Bench;

/// <summary>
/// Runs frames until the JIT has settled: tiered compilation keeps recompiling hot code for a while,
/// so timing starts only once no method has been compiled for a stretch of frames.
/// </summary>
public static class SettledWarmup
{
    public const int QuietFrames = 240;
    public const int MostFrames = 20_000;

    /// <summary>Runs at least <paramref name="leastFrames"/> frames, then until compilation is quiet; returns the frames run.</summary>
    public static int Run(Action step, int leastFrames)
    {
        long compiled = System.Runtime.JitInfo.GetCompiledMethodCount();
        int quiet = 0, run = 0;
        while (run < MostFrames && (run < leastFrames || quiet < QuietFrames))
        {
            step();
            run++;
            long now = System.Runtime.JitInfo.GetCompiledMethodCount();
            quiet = now == compiled ? quiet + 1 : 0;
            compiled = now;
        }
        return run;
    }
}
