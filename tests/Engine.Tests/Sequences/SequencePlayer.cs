using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Sequences;

namespace TaxiShift.Engine.Tests.Sequences;

/// <summary>Runs whatever timed sequence a test hands it.</summary>
public sealed class SequencePlayer : Component
{
    public Sequence? Play(IEnumerator<Wait> steps) => Run(steps);

    public void PlayUnheld(IEnumerator<Wait> steps) => RunUnheld(steps);
}
