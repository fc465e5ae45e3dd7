namespace TaxiShift.Engine.Timing;

/// <summary>The game's clocks: game time (scaled), real time, frame deltas and the fixed physics step.</summary>
public sealed class FrameTime
{
    /// <summary>Length of one physics step in game seconds.</summary>
    public const float FixedStep = 0.02f;

    private float timeScale = 1f;

    public double GameTime { get; private set; }
    public double RealTime { get; private set; }

    /// <summary>Game time as a float, for components that keep times in float fields.</summary>
    public float Now => (float)GameTime;

    /// <summary>This frame's duration in game seconds (0 while the time scale is 0).</summary>
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>1 is normal speed, 0 stops game time, physics and game-time waits.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 ? 0 : value;
    }

    internal void BeginFrame(float realDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = realDelta;
        DeltaTime = realDelta * timeScale;
        GameTime += DeltaTime;
        RealTime += realDelta;
    }
}
