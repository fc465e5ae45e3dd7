namespace TaxiShift.Bench;

/// <summary>How a scene is measured: frames untimed, frames timed, and whether it is drawn in the window.</summary>
public sealed record BenchRun(int Warmup, int Frames, bool InWindow);
