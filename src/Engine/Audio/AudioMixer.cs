namespace TaxiShift.Engine.Audio;

/// <summary>
/// The engine-wide audio controls: the global volume (0 while paused or in the exit dialog) and, apart
/// from it, the global pause that only the mute button uses; plus the player's music and effects levels.
/// </summary>
public sealed class AudioMixer
{
    private readonly List<SoundSource> sources = new();
    private readonly Timing.FrameTime? time;
    private float volume = 1f;

    /// <summary>A mixer that falls silent while the game's clock is suspended (when given one).</summary>
    public AudioMixer(Timing.FrameTime? time = null) => this.time = time;

    public float GlobalVolume { get => volume; set => volume = Math.Clamp(value, 0f, 1f); }
    public bool Paused { get; set; }
    public float MusicLevel { get; set; } = 1f;
    public float EffectsLevel { get; set; } = 1f;

    /// <summary>Sources on active objects, in the order they were switched on.</summary>
    public IReadOnlyList<SoundSource> Sources => sources;

    /// <summary>What a source is heard at now, all controls applied.</summary>
    public float Loudness(SoundSource s) =>
        Paused || time?.IsSuspended == true ? 0f : s.Volume * volume * (s.IsMusic ? MusicLevel : EffectsLevel);

    internal void Register(SoundSource s)
    {
        if (!sources.Contains(s)) sources.Add(s);
    }

    internal void Unregister(SoundSource s) => sources.Remove(s);
}
