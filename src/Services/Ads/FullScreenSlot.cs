using TaxiShift.Engine.Timing;

namespace TaxiShift.Services.Ads;

/// <summary>
/// The one place a full-screen ad or form can be up at a time. While it is taken the game behind stands
/// still, as a phone pauses an app behind an ad.
/// </summary>
public sealed class FullScreenSlot
{
    private readonly FrameTime time;
    private object? holder;

    public FullScreenSlot(FrameTime time) => this.time = time;

    public bool IsTaken => holder != null;

    /// <summary>True when the slot was free and is now the holder's; the game is suspended until it leaves.</summary>
    public bool Take(object who)
    {
        if (holder != null) return false;
        holder = who;
        time.Suspend();
        return true;
    }

    public void Leave(object who)
    {
        if (holder != who) return;
        holder = null;
        time.Resume();
    }
}
