/*
 * Builds the file in memory as a signature followed by header, image data and end chunks. Encode
 * compresses the rows into a single IDAT chunk, and Chunk frames each body with its length and a
 * checksum from Crc32. A texture without pixels is refused with an exception.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Engine.Imaging;

/// <summary>Writes RGBA textures as PNG files (used to ship generated pictures and in tests).</summary>
public static class PngEncoder
{
    public static byte[] Encode(Texture texture)
    {
        var pixels = texture.Pixels ?? throw new ArgumentException("a render target has no pixels to save");
        using var ms = new MemoryStream();
        ms.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, texture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), texture.Height);
        // 8 bits per channel and colour type 6, which is RGBA; the last three header bytes stay 0,
        // so no interlacing.
        header[8] = 8;
        header[9] = 6;
        Chunk(ms, "IHDR", header);
        using var raw = new MemoryStream();
        // The compressor must be disposed before raw is read, since that writes out the stream's
        // end.
        using (var z = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
        {
            int stride = texture.Width * 4;
            for (int y = 0; y < texture.Height; y++)
            {
                // Every row starts with its filter type; 0 means the bytes are stored unchanged.
                z.WriteByte(0);
                z.Write(pixels, y * stride, stride);
            }
        }
        Chunk(ms, "IDAT", raw.ToArray());
        Chunk(ms, "IEND", Array.Empty<byte>());
        return ms.ToArray();
    }

    private static void Chunk(Stream s, string type, byte[] body)
    {
        Span<byte> len = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(len, body.Length);
        s.Write(len);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        s.Write(typeBytes);
        s.Write(body);
        uint crc = Crc32(typeBytes, body);
        BinaryPrimitives.WriteUInt32BigEndian(len, crc);
        s.Write(len);
    }

    /// <summary>
    /// Covers the type and body but not the length, as PNG requires.
    /// </summary>
    private static uint Crc32(byte[] type, byte[] body)
    {
        uint c = 0xFFFFFFFF;
        foreach (var b in type) c = Step(c, b);
        foreach (var b in body) c = Step(c, b);
        return c ^ 0xFFFFFFFF;
    }

    private static uint Step(uint c, byte b)
    {
        c ^= b;
        for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
        return c;
    }
}
