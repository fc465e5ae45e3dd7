using Raylib_cs;
using TaxiShift.Engine.Audio;

namespace TaxiShift.Engine.Desktop.Audio;

/// <summary>What one sound source is playing: its own copy of the clip's sound, and how far it has got.</summary>
internal sealed class Voice
{
    public Voice(SoundClip clip, Sound? sound)
    {
        Clip = clip;
        Sound = sound;
    }

    public SoundClip Clip { get; }

    /// <summary>Null when there is no audio device: the voice then only keeps time.</summary>
    public Sound? Sound { get; }

    public int PlayCount { get; set; }
    public bool Playing { get; set; }
    public bool Paused { get; set; }

    /// <summary>Seconds played since the last start, at its pitch.</summary>
    public double Played { get; set; }

    public long SeenInFrame { get; set; }
}
