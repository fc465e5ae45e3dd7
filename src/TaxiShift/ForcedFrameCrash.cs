using TaxiShift.Engine.Objects;

namespace TaxiShift;

/// <summary>Throws inside a game frame, half a second after it starts (see <see cref="ForcedCrash"/>).</summary>
public sealed class ForcedFrameCrash : Component
{
    private int frames;

    // It must fire whatever is up, the first-run consent form included.
    protected override bool RunsWhileSuspended => true;

    protected override void EveryFrame()
    {
        if (++frames == 30) throw new InvalidOperationException($"crash forced in a frame ({ForcedCrash.Variable}=frame)");
    }
}
