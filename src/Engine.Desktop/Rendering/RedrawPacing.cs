using System.Runtime.CompilerServices;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>
/// Decides which frames redraw a paced render-target camera; its picture stays as it was in between.
/// A camera that was not drawing last frame (a map just opened) redraws at once.
/// </summary>
public sealed class RedrawPacing
{
    // Float sums of a frame's share fall a hair short of a whole redraw.
    private const float Slack = 1e-3f;

    private readonly ConditionalWeakTable<ViewCamera, Pace> paces = new();
    private long frame;

    public bool Due(ViewCamera camera, float realDelta)
    {
        if (camera.MaxRedrawsPerSecond <= 0f) return true;
        var pace = paces.GetOrCreateValue(camera);
        bool justShown = pace.LastSeen != frame - 1;
        pace.LastSeen = frame;
        pace.Owed = justShown ? 1f : MathF.Min(1f, pace.Owed + camera.MaxRedrawsPerSecond * realDelta);
        if (pace.Owed + Slack < 1f) return false;
        pace.Owed = 0f;
        return true;
    }

    public void EndFrame() => frame++;

    private sealed class Pace
    {
        public long LastSeen = long.MinValue;
        public float Owed;
    }
}
