/*
 * Holds a colour as four bytes and derives new ones from hex text, scaling or blending, leaving
 * the source value unchanged.
 */
namespace TaxiShift.Engine.Rendering;

/// <summary>An 8-bit RGBA colour.</summary>
public readonly record struct Colour(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Colour White = new(255, 255, 255);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>From "#rrggbb" or "#rrggbbaa".</summary>
    public static Colour Hex(string hex)
    {
        var h = hex.TrimStart('#');
        byte P(int i) => Convert.ToByte(h.Substring(i, 2), 16);
        return new Colour(P(0), P(2), P(4), h.Length >= 8 ? P(6) : (byte)255);
    }

    public Colour WithAlpha(byte a) => this with { A = a };

    /// <summary>
    /// Clamping before the cast caps bright channels: 200 scaled by 1.5 gives 255. Alpha is kept.
    /// </summary>
    public Colour Scaled(float f) => new((byte)Math.Clamp(R * f, 0, 255), (byte)Math.Clamp(G * f, 0, 255), (byte)Math.Clamp(B * f, 0, 255), A);

    public static Colour Lerp(Colour a, Colour b, float t)
    {
        // Keeps the blend between both ends; fractions are cut, so 0 to 255 at 0.5 gives 127.
        t = Math.Clamp(t, 0f, 1f);
        byte L(byte x, byte y) => (byte)(x + (y - x) * t);
        return new Colour(L(a.R, b.R), L(a.G, b.G), L(a.B, b.B), L(a.A, b.A));
    }
}
