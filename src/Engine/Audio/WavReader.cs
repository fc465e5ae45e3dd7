/*
 * Turns a WAV file into a clip of mono float samples. Read checks the RIFF and WAVE marks, then
 * walks the chunks in file order, taking the layout from "fmt " and returning at the first "data"
 * chunk after it. A rejected file or a caught read error ends in Fail, which sets the reason and
 * gives the null clip.
 */
namespace TaxiShift.Engine.Audio;

/// <summary>Reads 16-bit PCM WAV files (mono or stereo, mixed down to mono) into clips.</summary>
public static class WavReader
{
    /// <summary>The clip in the file, or null (with the reason) when it is missing or not 16-bit PCM.</summary>
    public static SoundClip? Read(string path, out string? error)
    {
        error = null;
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            if (new string(reader.ReadChars(4)) != "RIFF") return Fail("not a RIFF file", out error);
            reader.ReadInt32();
            if (new string(reader.ReadChars(4)) != "WAVE") return Fail("not a WAVE file", out error);
            int channels = 0, rate = 0, bits = 0;
            // A chunk header takes 8 bytes, so a shorter tail ends the walk. Skipped chunks are
            // padded to even length: size 5 moves on 6 bytes.
            while (reader.BaseStream.Position + 8 <= reader.BaseStream.Length)
            {
                string id = new(reader.ReadChars(4));
                int size = reader.ReadInt32();
                if (id == "fmt ")
                {
                    int format = reader.ReadInt16();
                    channels = reader.ReadInt16();
                    rate = reader.ReadInt32();
                    reader.ReadBytes(6);
                    bits = reader.ReadInt16();
                    // The fields above took 16 bytes; a longer format chunk's rest is passed over
                    // so the next header lines up.
                    reader.ReadBytes(size - 16);
                    if (format != 1 || bits != 16 || channels is < 1 or > 2) return Fail("only 16-bit PCM is read", out error);
                }
                else if (id == "data" && channels > 0)
                {
                    // A size past the file's end is cut to the bytes left, and a partial frame is
                    // dropped: 10 stereo bytes give 10 / 4 = 2 frames.
                    int frames = Math.Min(size, (int)(reader.BaseStream.Length - reader.BaseStream.Position)) / (2 * channels);
                    var samples = new float[frames];
                    for (int i = 0; i < frames; i++)
                    {
                        float sum = 0;
                        for (int c = 0; c < channels; c++) sum += reader.ReadInt16() / 32768f;
                        samples[i] = sum / channels;
                    }
                    return new SoundClip(Path.GetFileNameWithoutExtension(path), samples, rate);
                }
                else reader.ReadBytes(size + (size & 1));
            }
            return Fail("no sound data", out error);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EndOfStreamException)
        {
            return Fail(e.Message, out error);
        }
    }

    private static SoundClip? Fail(string why, out string? error)
    {
        error = why;
        return null;
    }
}
