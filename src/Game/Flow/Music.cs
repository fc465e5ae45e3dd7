using TaxiShift.Engine.Audio;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Flow;

/// <summary>
/// Keeps the background music playing through every scene: the first music object stays, later copies
/// remove themselves before they make a sound.
/// </summary>
public sealed class Music : Component
{
    private bool isCopy;

    protected override void Created()
    {
        isCopy = !KeepAsSharedInstance(this);
    }

    protected override void BeforeFirstFrame()
    {
        if (!isCopy) Object.Get<SoundSource>()?.Play();
    }
}
