/*
 * Keeps one Voice for each sound source that has a clip and brings it into line with the source
 * once a frame. Update finds or makes the voice, lets Follow start, stop, pause or finish it, then
 * releases voices whose source was not met in that frame. Loaded sounds are held per clip in a
 * cache, while each voice plays its own alias of one, so sources can share a clip. Aliases
 * therefore have to be unloaded before the sound behind them.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using TaxiShift.Engine.Audio;
using TaxiShift.Engine.Desktop.Rendering;
using TaxiShift.Engine.Logging;

namespace TaxiShift.Engine.Desktop.Audio;

/// <summary>
/// Plays the game's sound sources through the sound card: a play restarts the source's sound, looping
/// sounds start over when they end, volume and pitch follow the source each frame, and the global pause
/// holds every sound where it is. Without a sound card (servers, CI) everything runs silently: voices
/// still keep time so one-shot sounds are reported finished as they would be.
/// </summary>
internal sealed class DesktopAudio : IDisposable
{
    private readonly GpuCache<SoundClip, Sound> sounds = new(Load, Raylib.UnloadSound);
    private readonly Dictionary<SoundSource, Voice> voices = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Filled and emptied within one Update; kept as a field so that no list is allocated each
    /// frame.
    /// </summary>
    private readonly List<SoundSource> gone = new();
    private readonly bool ready;
    private long frame;

    public DesktopAudio(GameLog log)
    {
        // A missing sound card is said once, in the game's own words.
        QuietSoundSystem.Silence();
        // Raylib's own warnings are held back only while the device is opened, then let through
        // again.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        ready = Raylib.IsAudioDeviceReady();
        if (!ready) log.Warning("no audio device: the game runs without sound");
    }

    public void Update(AudioMixer mixer, float realDelta)
    {
        frame++;
        // Indexed: a foreach over the read-only list would box its enumerator every frame.
        var sources = mixer.Sources;
        for (int i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            // Left unstamped, so a source that lost its clip has its voice released below.
            if (source.Clip == null) continue;
            var voice = VoiceFor(source);
            voice.SeenInFrame = frame;
            Follow(source, voice, mixer, realDelta);
        }
        foreach (var (source, voice) in voices)
            if (voice.SeenInFrame != frame) gone.Add(source);
        foreach (var source in gone) Release(source);
        gone.Clear();
        sounds.EndFrame();
    }

    private Voice VoiceFor(SoundSource source)
    {
        if (voices.TryGetValue(source, out var voice))
        {
            if (ReferenceEquals(voice.Clip, source.Clip))
            {
                // Called for its effect on the cache, the result being dropped: the alias still
                // plays from this clip's sound.
                if (ready) sounds.Get(voice.Clip);
                return voice;
            }
            // The new voice starts with a PlayCount of 0, so a source playing at count 3 differs
            // from it and starts the new clip in the same frame.
            Release(source);
        }
        var clip = source.Clip!;
        voice = new Voice(clip, ready ? Raylib.LoadSoundAlias(sounds.Get(clip)) : null);
        voices[source] = voice;
        return voice;
    }

    private static void Follow(SoundSource source, Voice voice, AudioMixer mixer, float realDelta)
    {
        // Comparing counts catches a replay of a sound that is still playing. Several plays
        // between two updates, say from 2 to 4, give one start.
        if (source.PlayCount != voice.PlayCount)
        {
            voice.PlayCount = source.PlayCount;
            if (source.IsPlaying) Start(voice);
        }
        if (!source.IsPlaying)
        {
            if (voice.Playing) Stop(voice);
            return;
        }
        if (!voice.Playing) return;

        // Has to come before the end check: raylib reports a paused sound as not playing, which
        // would pass for finished.
        HoldForPause(voice, mixer.Paused);
        if (voice.Paused) return;
        // The floor keeps time moving at zero or negative pitch; a silent 1 s clip then ends after
        // 20 s.
        float pitch = Math.Max(0.05f, source.Pitch);
        voice.Played += realDelta * pitch;
        if (voice.Sound is { } sound)
        {
            Raylib.SetSoundVolume(sound, mixer.Loudness(source));
            Raylib.SetSoundPitch(sound, pitch);
        }
        if (!HasEnded(voice)) return;
        if (source.Loop) Start(voice);
        else
        {
            voice.Playing = false;
            source.MarkFinished();
        }
    }

    /// <summary>
    /// With a device raylib decides; without one the counted time does, so a 2 s clip at pitch 0.5
    /// ends after 4 s.
    /// </summary>
    private static bool HasEnded(Voice voice) =>
        voice.Sound is { } sound ? !Raylib.IsSoundPlaying(sound) : voice.Played >= voice.Clip.Length;

    private static void Start(Voice voice)
    {
        voice.Playing = true;
        voice.Paused = false;
        voice.Played = 0;
        if (voice.Sound is { } sound) Raylib.PlaySound(sound);
    }

    private static void Stop(Voice voice)
    {
        voice.Playing = false;
        if (voice.Sound is { } sound) Raylib.StopSound(sound);
    }

    private static void HoldForPause(Voice voice, bool paused)
    {
        if (paused == voice.Paused) return;
        voice.Paused = paused;
        if (voice.Sound is not { } sound) return;
        if (paused) Raylib.PauseSound(sound);
        else Raylib.ResumeSound(sound);
    }

    /// <summary>
    /// The source must have a voice, or the lookup throws.
    /// </summary>
    private void Release(SoundSource source)
    {
        var voice = voices[source];
        voices.Remove(source);
        if (voice.Sound is { } sound)
        {
            Raylib.StopSound(sound);
            Raylib.UnloadSoundAlias(sound);
        }
    }

    private static unsafe Sound Load(SoundClip clip)
    {
        // Pinned so the collector cannot move the samples while raylib reads them; it copies them
        // into its own buffer, so the pin can go afterwards.
        var handle = GCHandle.Alloc(clip.Samples, GCHandleType.Pinned);
        try
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = (void*)handle.AddrOfPinnedObject(),
            };
            return Raylib.LoadSoundFromWave(wave);
        }
        finally
        {
            handle.Free();
        }
    }

    public void Dispose()
    {
        // Copied to an array because Release removes from the dictionary. Aliases go first, then
        // the cached sounds, then the device.
        foreach (var source in voices.Keys.ToArray()) Release(source);
        if (!ready) return;
        sounds.Clear();
        Raylib.CloseAudioDevice();
    }
}
