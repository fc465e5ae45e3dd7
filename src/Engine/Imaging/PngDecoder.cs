/*
 * Walks the file's chunks, gathers the header, palette and compressed pixel data, and turns them
 * into a texture in three steps. Inflate unpacks the joined IDAT bytes, Unfilter undoes the
 * per-row prediction, and ToRgba widens the samples to four bytes per pixel. Each step relies on
 * the stride worked out from the header, so the size, colour type and bit depth checks come before
 * them. The steps report bad data by throwing, and Decode turns the listed exception types into an
 * error text.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Engine.Imaging;

/// <summary>
/// Reads PNG files (8-bit grey, grey+alpha, RGB, RGBA and palette; 16-bit channels are cut to 8) into RGBA
/// textures. Interlaced files are refused. Everything else about a bad file comes back as an error text.
/// </summary>
public static class PngDecoder
{
    private static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    /// <summary>Largest width or height accepted, so a hostile header cannot ask for gigabytes.</summary>
    public const int MaxSide = 4096;

    public static bool LooksLikePng(ReadOnlySpan<byte> data) => data.Length >= 8 && data[..8].SequenceEqual(Signature);

    /// <summary>
    /// Returns a texture with a null error, or null with the exception's message; exception types
    /// outside the filter still reach the caller.
    /// </summary>
    public static Texture? Decode(byte[] data, out string? error)
    {
        try
        {
            error = null;
            return DecodeOrThrow(data);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or ArgumentException or IndexOutOfRangeException or OverflowException)
        {
            error = e.Message;
            return null;
        }
    }

    private static Texture DecodeOrThrow(byte[] data)
    {
        if (!LooksLikePng(data)) throw new InvalidDataException("not a PNG file");
        int pos = 8, width = 0, height = 0, bitDepth = 0, colourType = 0;
        byte[]? palette = null, paletteAlpha = null;
        // Image data may be split over several IDAT chunks that form one zlib stream, so they are
        // joined here before unpacking.
        using var idat = new MemoryStream();
        while (pos + 8 <= data.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(pos));
            string type = System.Text.Encoding.ASCII.GetString(data, pos + 4, 4);
            if (length < 0 || pos + 12 + length > data.Length) throw new InvalidDataException("truncated chunk");
            var body = data.AsSpan(pos + 8, length);
            switch (type)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(body);
                    height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                    bitDepth = body[8];
                    colourType = body[9];
                    if (body[12] != 0) throw new InvalidDataException("interlaced PNG not supported");
                    break;
                case "PLTE": palette = body.ToArray(); break;
                case "tRNS": paletteAlpha = body.ToArray(); break;
                case "IDAT": idat.Write(body); break;
                // Moving to the end makes the loop condition fail, and continue skips the advance
                // below, so bytes after IEND are never read.
                case "IEND": pos = data.Length; continue;
            }
            // The 12 bytes besides the body are the length, the type and the trailing checksum, 4
            // each.
            pos += 12 + length;
        }
        if (width <= 0 || height <= 0 || width > MaxSide || height > MaxSide) throw new InvalidDataException($"bad image size {width}×{height}");
        int channels = colourType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => throw new InvalidDataException($"colour type {colourType} not supported") };
        if (bitDepth != 8 && bitDepth != 16 && !(colourType == 3 && bitDepth <= 8)) throw new InvalidDataException($"bit depth {bitDepth} not supported");
        int bitsPerPixel = channels * bitDepth;
        // Rows are padded to whole bytes: a 5-pixel row at 4 bits is 20 bits, so (20 + 7) / 8
        // gives 3 bytes.
        int stride = (width * bitsPerPixel + 7) / 8;
        // Filters look back whole bytes, so pixels smaller than a byte use a distance of 1.
        int bytesPerPixel = Math.Max(1, bitsPerPixel / 8);
        var raw = Inflate(idat.ToArray(), (stride + 1) * height);
        var rows = Unfilter(raw, stride, height, bytesPerPixel);
        return Texture.FromPixels(width, height, ToRgba(rows, width, height, stride, bitDepth, colourType, palette, paletteAlpha));
    }

    private static byte[] Inflate(byte[] compressed, int expected)
    {
        using var z = new ZLibStream(new MemoryStream(compressed), CompressionMode.Decompress);
        var output = new byte[expected];
        // A single Read may return fewer bytes than asked for, so it repeats until the buffer is
        // full or the stream ends.
        int read = 0, n;
        while (read < expected && (n = z.Read(output, read, expected - read)) > 0) read += n;
        if (read < expected) throw new InvalidDataException("image data too short");
        return output;
    }

    /// <summary>
    /// Each raw row is one filter byte followed by stride data bytes. Rows must be rebuilt top to
    /// bottom and left to right, because each byte is predicted from bytes already restored in the
    /// output.
    /// </summary>
    private static byte[] Unfilter(byte[] raw, int stride, int height, int bpp)
    {
        var rows = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            int filter = raw[y * (stride + 1)];
            int src = y * (stride + 1) + 1, dst = y * stride, prev = dst - stride;
            for (int x = 0; x < stride; x++)
            {
                // The neighbours are left (a), above (b) and above left (c); those outside the
                // picture count as 0.
                int a = x >= bpp ? rows[dst + x - bpp] : 0;
                int b = y > 0 ? rows[prev + x] : 0;
                int c = x >= bpp && y > 0 ? rows[prev + x - bpp] : 0;
                int v = raw[src + x];
                // The cast keeps the low 8 bits, as the filters add modulo 256: 200 + 100 becomes
                // 44.
                rows[dst + x] = (byte)(filter switch
                {
                    0 => v,
                    1 => v + a,
                    2 => v + b,
                    3 => v + ((a + b) >> 1),
                    4 => v + Paeth(a, b, c),
                    _ => throw new InvalidDataException($"bad row filter {filter}"),
                });
            }
        }
        return rows;
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, with ties going to a, then b. For 10, 20 and 12
    /// the estimate is 18, the distances are 8, 2 and 6, and the result is 20.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static byte[] ToRgba(byte[] rows, int width, int height, int stride, int depth, int colourType, byte[]? palette, byte[]? trns)
    {
        var rgba = new byte[width * height * 4];
        int step = depth == 16 ? 2 : 1;
        for (int y = 0; y < height; y++)
        {
            int row = y * stride;
            for (int x = 0; x < width; x++)
            {
                int o = (y * width + x) * 4;
                switch (colourType)
                {
                    case 3:
                        int index = PaletteIndex(rows, row, x, depth);
                        if (palette == null || index * 3 + 2 >= palette.Length) throw new InvalidDataException("palette index out of range");
                        rgba[o] = palette[index * 3];
                        rgba[o + 1] = palette[index * 3 + 1];
                        rgba[o + 2] = palette[index * 3 + 2];
                        // The transparency table may be shorter than the palette; entries past its
                        // end are opaque.
                        rgba[o + 3] = trns != null && index < trns.Length ? trns[index] : (byte)255;
                        break;
                    default:
                        int ch = colourType switch { 0 => 1, 2 => 3, 4 => 2, _ => 4 };
                        int p = row + x * ch * step;
                        // Samples of 16 bits are stored high byte first, so reading only the first
                        // byte cuts them to 8.
                        byte S(int i) => rows[p + i * step];
                        if (ch <= 2) { rgba[o] = rgba[o + 1] = rgba[o + 2] = S(0); rgba[o + 3] = ch == 2 ? S(1) : (byte)255; }
                        else { rgba[o] = S(0); rgba[o + 1] = S(1); rgba[o + 2] = S(2); rgba[o + 3] = ch == 4 ? S(3) : (byte)255; }
                        break;
                }
            }
        }
        return rgba;
    }

    /// <summary>
    /// Pixels are packed from the high bits down. At depth 2, pixel 5 is in byte 1 with a shift of
    /// 8 - 2 * 2 = 4, and the mask is 3.
    /// </summary>
    private static int PaletteIndex(byte[] rows, int row, int x, int depth)
    {
        if (depth == 8) return rows[row + x];
        int perByte = 8 / depth;
        int b = rows[row + x / perByte];
        int shift = 8 - depth * (x % perByte + 1);
        return (b >> shift) & ((1 << depth) - 1);
    }
}
