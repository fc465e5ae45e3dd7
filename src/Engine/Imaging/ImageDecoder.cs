using TaxiShift.Engine.Rendering;

namespace TaxiShift.Engine.Imaging;

/// <summary>Turns downloaded bytes into a texture. PNG is read here; other formats are refused with a reason.</summary>
public static class ImageDecoder
{
    public static Texture? Decode(byte[] bytes, out string? error)
    {
        if (PngDecoder.LooksLikePng(bytes)) return PngDecoder.Decode(bytes, out error);
        error = bytes.Length >= 3 && bytes[0] == 0xFF && bytes[1] == 0xD8 ? "JPEG pictures are not supported; use PNG" : "not a picture";
        return null;
    }
}
