/*
 * Runs iterator-based sequences for components. Starting one executes its steps up to the first
 * wait and adds it to a shared list, which the frame phase and the end-of-frame phase each walk to
 * resume whatever is due. Stopping only marks a sequence as done; the sweep that closes each phase
 * removes it and keeps records nobody holds for later starts.
 */
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Timing;

namespace TaxiShift.Engine.Sequences;

/// <summary>Resumes timed sequences once per frame after their wait, and end-of-frame waits after drawing.</summary>
public sealed class SequenceRunner
{
    // Tolerance for accumulated frame times (420 frames of 1/60 s must count as 7 s).
    private const double Epsilon = 1e-6;
    private readonly List<Sequence> running = new();
    private readonly Stack<Sequence> spare = new();
    private readonly FrameTime time;
    private readonly Logging.GameLog log;

    internal SequenceRunner(FrameTime time, Logging.GameLog log)
    {
        this.time = time;
        this.log = log;
    }

    /// <summary>
    /// Includes sequences already marked done until the next phase sweeps them out.
    /// </summary>
    public int Count => running.Count;

    internal Sequence? Start(Component owner, IEnumerator<Wait> steps) => Begin(owner, steps, reusable: false);

    /// <summary>Starts a sequence whose record nobody holds, so one started every frame makes no garbage in the runner.</summary>
    internal void StartUnheld(Component owner, IEnumerator<Wait> steps) => Begin(owner, steps, reusable: true);

    /// <summary>
    /// Null means the owner was inactive or destroyed, or the steps ended or failed before any
    /// wait.
    /// </summary>
    private Sequence? Begin(Component owner, IEnumerator<Wait> steps, bool reusable)
    {
        if (!owner.Object.ActiveInHierarchy || owner.IsDestroyed)
        {
            log.Info($"sequence not started: {owner} is inactive");
            return null;
        }
        // It runs at once up to its first wait; one that ends without waiting leaves nothing running.
        if (!MoveOn(owner, steps)) return null;
        var seq = reusable && spare.Count > 0 ? spare.Pop().Reuse(owner, steps) : new Sequence(owner, steps) { Reusable = reusable };
        Schedule(seq);
        // Its first steps may have switched its own object off, which ends it like any other deactivation.
        if (!owner.Object.ActiveInHierarchy || owner.IsDestroyed) seq.IsDone = true;
        // Only now does the sequence join the list, so StopOwnedByObject could not have reached it
        // during its first steps; hence the check above.
        if (!seq.IsDone) running.Add(seq);
        else if (seq.Reusable) spare.Push(seq);
        return seq;
    }

    private bool MoveOn(Component owner, IEnumerator<Wait> steps)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception e)
        {
            log.Error($"sequence of {owner} failed: {e}");
            // A throwing iterator counts as ended, so one failure does not stop the other
            // sequences.
            return false;
        }
    }

    private void Advance(Sequence seq)
    {
        if (MoveOn(seq.Owner, seq.Steps)) Schedule(seq);
        else seq.IsDone = true;
    }

    private void Schedule(Sequence seq)
    {
        var wait = seq.Steps.Current;
        seq.Current = wait;
        seq.StartFrame = time.FrameCount;
        // With game time at 10, a wait of 2 game seconds gives 12; kinds without a duration ignore
        // this value.
        seq.ResumeAt = wait.Kind switch
        {
            WaitKind.GameSeconds => time.GameTime + wait.Duration,
            WaitKind.RealSeconds => time.RealTime + wait.Duration,
            _ => 0,
        };
    }

    private bool Ready(Sequence s)
    {
        var w = s.Current;
        if (w.Kind == WaitKind.EndOfFrame) return false;
        // Even a wait of zero seconds resumes no earlier than the next frame.
        if (time.FrameCount <= s.StartFrame) return false;
        return w.Kind switch
        {
            WaitKind.NextFrame => true,
            WaitKind.GameSeconds => time.GameTime + Epsilon >= s.ResumeAt,
            WaitKind.RealSeconds => time.RealTime + Epsilon >= s.ResumeAt,
            WaitKind.Sequence => w.Other == null || w.Other.IsDone,
            WaitKind.Until => w.Predicate!(),
            WaitKind.Request => w.Request!.IsDone,
            _ => true,
        };
    }

    internal void RunFramePhase() => RunPhase(endOfFrame: false);

    internal void RunEndOfFramePhase() => RunPhase(endOfFrame: true);

    private void RunPhase(bool endOfFrame)
    {
        // Steps run below may start sequences, which are appended past this count and so get their
        // first turn in a later phase.
        int n = running.Count;
        bool suspended = time.IsSuspended;
        for (int i = 0; i < n; i++)
        {
            var s = running[i];
            if (s.IsDone || (suspended && !s.Owner.RunsWhileSuspended)) continue;
            bool go = endOfFrame ? s.Current.Kind == WaitKind.EndOfFrame : Ready(s);
            if (go) Advance(s);
        }
        int kept = 0;
        // Compacts in place, keeping start order: with the second of three done, the third moves
        // to slot 1 and the tail is cut. The count is read afresh to cover sequences added during
        // the walk.
        for (int i = 0; i < running.Count; i++)
        {
            var s = running[i];
            if (!s.IsDone) running[kept++] = s;
            else if (s.Reusable) spare.Push(s);
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    internal void StopOwnedByObject(SceneObject obj)
    {
        // Marks without removing, because a step may cause this call while RunPhase is walking the
        // list by index.
        for (int i = 0; i < running.Count; i++)
            if (running[i].Owner.Object == obj) running[i].IsDone = true;
    }
}
