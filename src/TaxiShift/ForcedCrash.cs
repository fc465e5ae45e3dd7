using TaxiShift.Engine;

namespace TaxiShift;

/// <summary>
/// A way to see the crash report work: TAXI_SHIFT_CRASH=start fails the start-up, =frame throws inside
/// a game frame half a second in, =thread throws on a thread of its own. Unset, nothing happens.
/// </summary>
public static class ForcedCrash
{
    public const string Variable = "TAXI_SHIFT_CRASH";

    private static string? Mode => Environment.GetEnvironmentVariable(Variable);

    public static void AtStart()
    {
        if (Mode == "start") throw new InvalidOperationException($"crash forced at start-up ({Variable}=start)");
    }

    /// <summary>Once the game runs: the frame and thread crashes.</summary>
    public static void Arm(GameRuntime runtime)
    {
        if (Mode == "frame")
        {
            var switchObject = runtime.Scenes.CreateObject("ForcedCrash");
            switchObject.KeepAcrossScenes();
            switchObject.Add<ForcedFrameCrash>();
        }
        else if (Mode == "thread")
        {
            new Thread(() => throw new InvalidOperationException($"crash forced on a thread ({Variable}=thread)")) { IsBackground = true }.Start();
        }
    }
}
