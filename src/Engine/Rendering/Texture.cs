namespace TaxiShift.Engine.Rendering;

/// <summary>An image: RGBA pixels in memory, or a render target that a camera draws into.</summary>
public sealed class Texture
{
    private Texture(int width, int height, byte[]? pixels, bool isRenderTarget)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
        IsRenderTarget = isRenderTarget;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Width × height × 4 bytes, rows from the top; null for a render target.</summary>
    public byte[]? Pixels { get; }
    public bool IsRenderTarget { get; }

    public static Texture FromPixels(int width, int height, byte[] rgba)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException("pixel buffer does not match the size");
        return new Texture(width, height, rgba, false);
    }

    public static Texture RenderTarget(int width, int height) => new(width, height, null, true);

    /// <summary>A 0 × 0 image (a slot whose picture is not there).</summary>
    public static Texture Blank() => new(0, 0, Array.Empty<byte>(), false);

    public bool IsBlank => Width == 0 || Height == 0;
}
