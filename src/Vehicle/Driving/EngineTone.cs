using TaxiShift.Engine.Audio;

namespace TaxiShift.Vehicle.Driving;

/// <summary>
/// The engine's note, made in code: a low firing pulse with its overtones and a little roughness. The clip
/// holds a whole number of cycles so it loops without a click; the car controller bends its pitch with the revs.
/// </summary>
public static class EngineTone
{
    private const int Rate = 22050, CycleSamples = 400, Cycles = 55;
    private static readonly float[] Overtones = { 1f, 0.55f, 0.42f, 0.3f, 0.18f, 0.12f, 0.08f };

    private static readonly Lazy<SoundClip> clip = new(Make);

    /// <summary>One shared clip: the samples never change, so every car may play the same one.</summary>
    public static SoundClip Clip => clip.Value;

    private static SoundClip Make()
    {
        var rough = new Random(7);
        var grain = new float[CycleSamples];
        for (int i = 0; i < grain.Length; i++) grain[i] = (float)(rough.NextDouble() * 2 - 1);

        var samples = new float[CycleSamples * Cycles];
        float peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double phase = 2 * Math.PI * (i % CycleSamples) / CycleSamples;
            double s = 0;
            for (int k = 0; k < Overtones.Length; k++) s += Overtones[k] * Math.Sin((k + 1) * phase + k * 0.7);
            // Each cycle's grain is a little different so the note does not sound like a pure organ pipe.
            s += 0.15 * grain[(i * 7 + i / CycleSamples * 31) % CycleSamples];
            samples[i] = (float)s;
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }
        for (int i = 0; i < samples.Length; i++) samples[i] *= 0.6f / peak;
        return new SoundClip("engine", samples, Rate);
    }
}
