using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Sequences;

/// <summary>A running timed sequence: an iterator of waits owned by a component.</summary>
public sealed class Sequence
{
    internal Sequence(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        Steps = steps;
    }

    public Component Owner { get; private set; }
    internal IEnumerator<Wait> Steps { get; private set; }

    /// <summary>Started with no handle given out, so the runner may use this record again once it has ended.</summary>
    internal bool Reusable { get; init; }
    internal Wait Current { get; set; }
    internal long StartFrame { get; set; }
    internal double ResumeAt { get; set; }

    public bool IsDone { get; internal set; }

    internal Sequence Reuse(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        Steps = steps;
        IsDone = false;
        return this;
    }

    public void Stop() => IsDone = true;
}
