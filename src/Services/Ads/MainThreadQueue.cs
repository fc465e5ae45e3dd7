using TaxiShift.Engine.Objects;

namespace TaxiShift.Services.Ads;

/// <summary>
/// Delivers the ad services' callbacks from the frame loop, so the game only ever hears from them on its
/// main thread. Delays count real time: ads load while the game's clock is stopped or suspended.
/// </summary>
public sealed class MainThreadQueue : Component
{
    private readonly List<(double Due, Action Work)> pending = new();
    private readonly List<Action> due = new();

    /// <summary>Runs the work in a later frame, once the real-time delay has passed.</summary>
    public void After(double seconds, Action work) => pending.Add((Time.RealTime + seconds, work));

    /// <summary>Runs the work in the next frame.</summary>
    public void Post(Action work) => After(0, work);

    protected override bool RunsWhileSuspended => true;

    protected override void EveryFrame()
    {
        if (pending.Count == 0) return;
        double now = Time.RealTime + 1e-6;
        // Due work moves out and the rest closes up in place, with no closure made each frame.
        int kept = 0;
        for (int i = 0; i < pending.Count; i++)
        {
            if (pending[i].Due <= now) due.Add(pending[i].Work);
            else pending[kept++] = pending[i];
        }
        pending.RemoveRange(kept, pending.Count - kept);
        foreach (var work in due)
        {
            try
            {
                work();
            }
            catch (Exception e)
            {
                Log.Error($"ad callback failed: {e}");
            }
        }
        due.Clear();
    }
}
