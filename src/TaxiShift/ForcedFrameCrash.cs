using TaxiShift.Engine.Objects;

namespace TaxiShift;

/// <summary>Throws inside a game frame, half a second after it starts (see <see cref="ForcedCrash"/>).</summary>
public sealed class ForcedFrameCrash : Component
{
    private int frames;

    protected override void EveryFrame()
    {
        if (++frames == 30) throw new InvalidOperationException($"crash forced in a frame ({ForcedCrash.Variable}=frame)");
    }
}
