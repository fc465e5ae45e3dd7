using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Audio;

/// <summary>Plays a clip at a volume and pitch; with play-on-activate it starts whenever its object is shown.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool PlayOnActivate { get; set; } = true;

    /// <summary>Sounds of the music kind follow the music volume setting, the rest the effects volume.</summary>
    public bool IsMusic { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Bumped on every Play, so the backend restarts the sound.</summary>
    public int PlayCount { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        PlayCount++;
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Called by the backend when a non-looping clip has played to its end.</summary>
    public void MarkFinished() => IsPlaying = false;

    protected internal override void Enabled()
    {
        Runtime.Audio.Register(this);
        if (PlayOnActivate) Play();
    }

    protected internal override void Disabled()
    {
        Runtime.Audio.Unregister(this);
        Stop();
    }
}
