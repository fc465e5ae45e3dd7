using TaxiShift.Engine.Audio;

namespace TaxiShift.Game.Flow;

/// <summary>The music clip, read from content once per running game.</summary>
public sealed class MusicTrack
{
    public bool Tried;
    public SoundClip? Clip;
}
