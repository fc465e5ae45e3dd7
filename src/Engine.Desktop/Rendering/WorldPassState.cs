using Raylib_cs;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>
/// The GL state of each way the world is drawn: solid things write depth and blend nothing, since
/// blending would read back every pixel they fill; the sky writes no depth and blends nothing; see-through
/// things blend over what lies behind them. Kept in one place because software GL builds code for each
/// such state, and the warm-up must draw in exactly the states the frames use.
/// </summary>
internal static class WorldPassState
{
    public static void Enter(WorldPass pass)
    {
        if (pass != WorldPass.SeeThrough) Rlgl.DisableColorBlend();
        if (pass == WorldPass.Sky) Rlgl.DisableDepthMask();
    }

    public static void Leave()
    {
        Rlgl.EnableColorBlend();
        Rlgl.EnableDepthMask();
    }
}
