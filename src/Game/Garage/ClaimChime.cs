/*
 * Synthesises the chime by mixing three decaying notes, each started shortly after the last, into
 * one sample buffer.
 */
using TaxiShift.Engine.Audio;

namespace TaxiShift.Game.Garage;

/// <summary>The bright three-note chime of a claimed daily reward, made in code.</summary>
public static class ClaimChime
{
    private const int Rate = 22050;

    public static SoundClip Create()
    {
        float[] notes = { 1318.5f, 1568f, 2093f };
        const float step = 0.11f, ring = 0.45f;
        // Two steps plus the last note's ring: 0.22 + 0.45 = 0.67 seconds.
        var samples = new float[(int)(Rate * (step * (notes.Length - 1) + ring))];
        for (int n = 0; n < notes.Length; n++)
        {
            int start = (int)(Rate * step * n);
            for (int i = 0; i < Rate * ring && start + i < samples.Length; i++)
            {
                float t = i / (float)Rate;
                // Rises over 5 ms to avoid a click, then fades.
                float envelope = MathF.Min(1f, t * 200f) * MathF.Exp(-t * 9f);
                // Added, not assigned, because each note still rings when the next begins.
                samples[start + i] += 0.3f * envelope * (MathF.Sin(MathF.Tau * notes[n] * t) + 0.3f * MathF.Sin(MathF.Tau * 2 * notes[n] * t));
            }
        }
        return new SoundClip("claim-chime", samples, Rate);
    }
}
