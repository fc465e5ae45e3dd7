using TaxiShift.Engine.Audio;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>
/// The driving scene's event sounds, made in code once per run: short, distinct and quiet enough to repeat.
/// Each plays when the object carrying it is shown.
/// </summary>
public static class DrivingSounds
{
    private const int Rate = 22050;

    /// <summary>Two short high beeps: low fuel, sleepy driver.</summary>
    public static readonly SoundClip Warning = Build("warning", 0.5f, t =>
        (t < 0.12f || t is > 0.25f and < 0.37f ? 1f : 0f) * Tone(t, 1320) * 0.5f);

    /// <summary>A thump and a crunch of noise that dies away.</summary>
    public static readonly SoundClip Crash = Build("crash", 0.9f, t =>
        (Tone(t, 55 + 40 * MathF.Exp(-t * 8)) * 0.6f + Noise(t) * 0.5f) * MathF.Exp(-t * 5));

    /// <summary>A falling two-note grumble from the back seat.</summary>
    public static readonly SoundClip Complaint = Build("complaint", 0.45f, t =>
        Square(t, t < 0.2f ? 220 : 165) * 0.25f * Fade(t, 0.45f));

    /// <summary>A can opening: a click, then a fizz.</summary>
    public static readonly SoundClip Can = Build("can", 1.2f, t =>
        (t < 0.02f ? Noise(t) : Noise(t) * 0.35f * MathF.Exp(-(t - 0.02f) * 2.5f)));

    /// <summary>Coin ticks, fifteen a second, for the counters.</summary>
    public static readonly SoundClip Counting = Build("counting", 2f, t =>
    {
        float inTick = t * 15 % 1;
        return inTick < 0.25f ? Tone(t, 1760) * 0.35f * (1 - inTick * 4) : 0f;
    });

    /// <summary>A rising chirp: wake up!</summary>
    public static readonly SoundClip WakeUp = Build("wakeup", 0.6f, t =>
        MathF.Sin(MathF.Tau * (400 * t + 900 * t * t)) * 0.45f * Fade(t, 0.6f));

    /// <summary>A falling "oh no" horn.</summary>
    public static readonly SoundClip RunOver = Build("runover", 1f, t =>
        Square(t, 440 - 200 * t) * 0.3f * Fade(t, 1f));

    /// <summary>Gives the object a sound that plays each time the object is shown.</summary>
    public static SoundSource Attach(SceneObject carrier, SoundClip clip) =>
        carrier.Add(new SoundSource { Clip = clip, PlayOnActivate = true });

    private static SoundClip Build(string name, float seconds, Func<float, float> wave)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (int i = 0; i < samples.Length; i++) samples[i] = Math.Clamp(wave(i / (float)Rate), -1f, 1f);
        return new SoundClip(name, samples, Rate);
    }

    private static float Tone(float t, float hz) => MathF.Sin(MathF.Tau * hz * t);
    private static float Square(float t, float hz) => Tone(t, hz) >= 0 ? 1f : -1f;
    private static float Fade(float t, float length) => MathF.Min(1, (length - t) * 8) * MathF.Min(1, t * 100);

    // Repeatable noise from the sample time, so every run makes the same sound.
    private static float Noise(float t)
    {
        uint x = (uint)(t * Rate) * 2654435761u;
        x ^= x >> 13;
        return (x & 0xFFFF) / 32768f - 1f;
    }
}
