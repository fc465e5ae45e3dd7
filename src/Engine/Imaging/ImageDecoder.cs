using StbImageSharp;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Engine.Imaging;

/// <summary>
/// Turns downloaded or shipped bytes into an RGBA texture: PNG (any bit depth, palette, interlaced) and
/// JPEG (baseline and progressive). Our own limits come first, read from the header before any pixel is
/// unpacked, so a hostile file cannot ask for gigabytes; anything wrong comes back as an error text.
/// </summary>
public static class ImageDecoder
{
    /// <summary>Largest width or height accepted.</summary>
    public const int MaxSide = 4096;

    /// <summary>Largest file accepted, far above any promotion picture or icon.</summary>
    public const int MaxBytes = 16 * 1024 * 1024;

    private static readonly byte[] PngSignature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    public static bool LooksLikePng(ReadOnlySpan<byte> data) => data.Length >= 8 && data[..8].SequenceEqual(PngSignature);

    public static bool LooksLikeJpeg(ReadOnlySpan<byte> data) => data.Length >= 3 && data[0] == 0xFF && data[1] == 0xD8 && data[2] == 0xFF;

    public static Texture? Decode(byte[] bytes, out string? error)
    {
        error = Refusal(bytes);
        if (error != null) return null;
        try
        {
            var image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            if (image?.Data is not { } pixels || image.Width <= 0 || image.Height <= 0 || pixels.Length != image.Width * image.Height * 4)
            {
                error = "the picture could not be read";
                return null;
            }
            return Texture.FromPixels(image.Width, image.Height, pixels);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The library reports a damaged file by throwing; to the game it is just a picture that is not there.
            error = $"damaged picture ({e.Message})";
            return null;
        }
    }

    /// <summary>Why these bytes are not decoded at all, or null when the header is one we accept.</summary>
    private static string? Refusal(byte[] bytes)
    {
        bool png = LooksLikePng(bytes);
        if (!png && !LooksLikeJpeg(bytes)) return "not a PNG or JPEG picture";
        if (bytes.Length > MaxBytes) return $"picture file too large ({bytes.Length} bytes; at most {MaxBytes})";
        ImageInfo? info;
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            info = ImageInfo.FromStream(stream);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return $"damaged picture header ({e.Message})";
        }
        if (info is not { } header) return $"damaged {(png ? "PNG" : "JPEG")} header";
        if (header.Width <= 0 || header.Height <= 0 || header.Width > MaxSide || header.Height > MaxSide)
            return $"bad image size {header.Width}×{header.Height} (at most {MaxSide}×{MaxSide})";
        return null;
    }
}
