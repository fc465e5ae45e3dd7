/*
 * Paints the splash into a four-bytes-per-pixel array and turns it into a texture. Paint works
 * from back to front, sky, stars, moon, two rows of towers, road and taxi, because each shape
 * covers what lies under it. Shapes go through Rect or Circle, which clip to the picture and pass
 * each pixel to Blend.
 */
using TaxiShift.Engine.Rendering;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Flow;

/// <summary>
/// The splash picture, painted in code: a night harbour skyline with lit windows, a moon, the quay road
/// and a taxi with its roof sign lit, waiting for the first fare.
/// </summary>
public static class SplashPicture
{
    public const int Width = 640, Height = 360;
    /// <summary>
    /// The row where the asphalt starts; towers, kerb and taxi are placed from it, but the lane
    /// marks have their own fixed row.
    /// </summary>
    private const int Road = 292;

    private static readonly Colour SkyTop = Colour.Hex("#070B18"), SkyLow = Colour.Hex("#2B3B6B");
    private static readonly Colour Tower = Colour.Hex("#111A2E"), TowerNear = Colour.Hex("#0B1222"), Window = Colour.Hex("#FFD874");
    private static readonly Colour Asphalt = Colour.Hex("#1E2230"), Kerb = Colour.Hex("#394056"), Lane = Colour.Hex("#E9E2C8");
    private static readonly Colour Body = UiStyle.Yellow, Glass = Colour.Hex("#2C4A6E"), Tyre = Colour.Hex("#121212");

    public static Texture Paint()
    {
        var p = new byte[Width * Height * 4];
        // The fixed seed gives the same picture at each run. Stars and both skylines draw from
        // this one sequence, so an extra draw early on changes everything random after it.
        var random = new Random(7);
        // Rows below Road go past the end of the blend, but the asphalt covers them later.
        for (int y = 0; y < Height; y++)
            Rect(p, 0, y, Width, 1, Colour.Lerp(SkyTop, SkyLow, y / (float)Road));
        for (int i = 0; i < 90; i++)
            Rect(p, random.Next(Width), random.Next(170), 1, 1, Colour.White.WithAlpha((byte)random.Next(90, 255)));
        Circle(p, 520, 62, 26, Colour.Hex("#F4F1DE"));
        // A smaller disc in the sky's colour at row 55, set right and up, cuts the moon to a
        // crescent.
        Circle(p, 531, 55, 22, Colour.Lerp(SkyTop, SkyLow, 55 / (float)Road));
        // The last argument is the roll a window must beat, so a higher one lights fewer: 90
        // leaves 9 rolls in 100, 60 leaves 39.
        Skyline(p, random, 0.55f, Tower, 90);
        Skyline(p, random, 1f, TowerNear, 60);

        Rect(p, 0, Road - 6, Width, 6, Kerb);
        Rect(p, 0, Road, Width, Height - Road, Asphalt);
        for (int x = 8; x < Width; x += 56) Rect(p, x, 318, 30, 4, Lane);
        Taxi(p, 230, Road + 10);
        return Texture.FromPixels(Width, Height, p);
    }

    // A row of towers; nearer rows are taller, and a few of their windows are lit.
    private static void Skyline(byte[] p, Random random, float height, Colour colour, int litChance)
    {
        for (int x = -10; x < Width;)
        {
            // At height 0.55 a tower is 67 to 121 high, at 1 it is 90 to 189.
            int w = random.Next(34, 76), h = (int)(random.Next(50, 150) * height) + 40;
            Rect(p, x, Road - 6 - h, w, h, colour);
            for (int wy = Road - h; wy < Road - 18; wy += 12)
                for (int wx = x + 6; wx < x + w - 8; wx += 10)
                    if (random.Next(100) > litChance) Rect(p, wx, wy, 4, 6, Window.WithAlpha((byte)random.Next(120, 230)));
            x += w + random.Next(2, 10);
        }
    }

    /// <summary>
    /// x is the body's left edge and ground the row the heights are measured up from; the taxi
    /// faces right.
    /// </summary>
    private static void Taxi(byte[] p, int x, int ground)
    {
        Rect(p, x - 8, ground - 3, 196, 4, Colour.Black.WithAlpha(110));
        Rect(p, x, ground - 44, 180, 32, Body);
        Rect(p, x + 38, ground - 70, 100, 28, Body);
        Rect(p, x + 46, ground - 64, 38, 20, Glass);
        Rect(p, x + 90, ground - 64, 40, 20, Glass);
        Rect(p, x + 70, ground - 80, 36, 10, Colour.Hex("#FFF3C4"));
        // Odd squares have the body's own colour, so five dark ones show.
        for (int i = 0; i < 9; i++) Rect(p, x + 4 + i * 20, ground - 28, 10, 6, i % 2 == 0 ? Colour.Black : Body);
        Rect(p, x + 172, ground - 40, 8, 8, Colour.Hex("#FFF8E7"));
        Rect(p, x, ground - 40, 6, 8, Colour.Hex("#E5484D"));
        foreach (int wheel in new[] { x + 38, x + 142 })
        {
            Circle(p, wheel, ground - 12, 15, Tyre);
            Circle(p, wheel, ground - 12, 6, Colour.Hex("#8A93A6"));
        }
    }

    private static void Rect(byte[] p, int x0, int y0, int w, int h, Colour c)
    {
        // Clamping the ranges lets shapes overhang the edge, as the first tower at x = -10 does.
        for (int y = Math.Max(0, y0); y < Math.Min(Height, y0 + h); y++)
            for (int x = Math.Max(0, x0); x < Math.Min(Width, x0 + w); x++) Blend(p, x, y, c);
    }

    private static void Circle(byte[] p, int cx, int cy, int r, Colour c)
    {
        for (int y = cy - r; y <= cy + r; y++)
            for (int x = cx - r; x <= cx + r; x++)
                if ((x - cx) * (x - cx) + (y - cy) * (y - cy) <= r * r && x >= 0 && y >= 0 && x < Width && y < Height) Blend(p, x, y, c);
    }

    /// <summary>
    /// Does no bounds check: an x past the row's end would land in the next row, so callers clip
    /// first.
    /// </summary>
    private static void Blend(byte[] p, int x, int y, Colour c)
    {
        int i = (y * Width + x) * 4;
        // Alpha 110 gives 0.43, so black over a value of 30 leaves 17; alpha 255 replaces it.
        float a = c.A / 255f;
        p[i] = (byte)(p[i] + (c.R - p[i]) * a);
        p[i + 1] = (byte)(p[i + 1] + (c.G - p[i + 1]) * a);
        p[i + 2] = (byte)(p[i + 2] + (c.B - p[i + 2]) * a);
        p[i + 3] = 255;
    }
}
