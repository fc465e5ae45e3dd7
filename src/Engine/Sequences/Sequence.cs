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

    public Component Owner { get; }
    internal IEnumerator<Wait> Steps { get; }
    internal Wait Current { get; set; }
    internal long StartFrame { get; set; }
    internal double ResumeAt { get; set; }

    public bool IsDone { get; internal set; }

    public void Stop() => IsDone = true;
}
