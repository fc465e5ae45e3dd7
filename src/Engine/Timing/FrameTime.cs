namespace TaxiShift.Engine.Timing;

/// <summary>The game's clocks: game time (scaled), real time, frame deltas and the fixed physics step.</summary>
public sealed class FrameTime
{
    /// <summary>Length of one physics step in game seconds.</summary>
    public const float FixedStep = 0.02f;

    private float timeScale = 1f;
    private int suspensions;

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

    /// <summary>
    /// True while something holds the game suspended (a full-screen ad, as a phone pauses an app behind it):
    /// game time, physics and game-time waits stand still; the time scale is left as the game set it.
    /// </summary>
    public bool IsSuspended => suspensions > 0;

    /// <summary>Holds the game suspended until a matching <see cref="Resume"/>; holds nest.</summary>
    public void Suspend() => suspensions++;

    public void Resume()
    {
        if (suspensions > 0) suspensions--;
    }

    internal void BeginFrame(float realDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = realDelta;
        DeltaTime = IsSuspended ? 0f : realDelta * timeScale;
        GameTime += DeltaTime;
        RealTime += realDelta;
    }
}
