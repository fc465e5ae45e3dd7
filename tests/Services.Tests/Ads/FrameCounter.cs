using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Sequences;

namespace TaxiShift.Services.Tests.Ads;

/// <summary>A piece of the game that counts its frames and the steps of a sequence waiting a frame at a time.</summary>
internal sealed class FrameCounter : Component
{
    public int Frames, SequenceSteps;

    protected override void BeforeFirstFrame() => Run(Count());

    protected override void EveryFrame() => Frames++;

    private IEnumerator<Wait> Count()
    {
        while (true)
        {
            SequenceSteps++;
            yield return Wait.NextFrame;
        }
    }
}
