/*
 * Adds the roof sign and the checker stripes to a body under construction; TaxiBodyBuilder.Build
 * calls both. The sign is a light box with its letters built from small dark boxes on the front
 * and back. Both markings lay dark pieces slightly in front of a light backing, so the backing
 * shows through as the second colour.
 */
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Game.Garage.Models;

/// <summary>What makes every model a taxi: the lit "TAXI" roof sign and the checker stripe along both sides.</summary>
internal static class TaxiMarkings
{
    public static readonly Colour SignLight = Colour.Hex("#FFF4B8");
    private static readonly Colour Ink = new(25, 25, 25);
    private static readonly Colour CheckerWhite = new(245, 245, 240);

    // 3 × 5 letters, rows from the top.
    private static readonly string[][] Letters =
    {
        new[] { "111", "010", "010", "010", "010" },
        new[] { "010", "101", "111", "101", "101" },
        new[] { "101", "101", "010", "101", "101" },
        new[] { "111", "010", "010", "010", "111" },
    };

    public static void RoofSign(MeshBuilder b, TaxiShape s, float roofY, float z)
    {
        // 36% of the body width, capped at 0.62: a width of 1.6 gives 0.576, while 1.8 reaches the
        // cap.
        float w = MathF.Min(0.62f, s.Width * 0.36f), h = 0.2f, d = 0.26f;
        Parts.Box(b, 0, roofY + 0.02f, z, w * 0.8f, 0.04f, d * 0.8f, Ink);
        float cy = roofY + 0.04f + h / 2;
        Parts.Box(b, 0, cy, z, w, h, d, SignLight);
        // Four letters of 3 columns and three gaps make 15 columns; at full width a pixel is about
        // 0.036, so five rows fit the 0.2 height.
        float px = w * 0.86f / 15f;
        Word(b, cy, z + d / 2 + 0.004f, px, towardPlusX: false);
        Word(b, cy, z - d / 2 - 0.004f, px, towardPlusX: true);
    }

    // Seen from the front the reader's right is −x, from behind it is +x.
    private static void Word(MeshBuilder b, float cy, float z, float px, bool towardPlusX)
    {
        // Comes to 7 pixels, so column centres run from -7 to +7 and the word is centred.
        float start = 7.5f * px - px / 2;
        for (int letter = 0; letter < Letters.Length; letter++)
            for (int row = 0; row < 5; row++)
                for (int col = 0; col < 3; col++)
                {
                    if (Letters[letter][row][col] != '1') continue;
                    float along = -start + (letter * 4 + col) * px;
                    float x = towardPlusX ? along : -along;
                    float y = cy + (2 - row) * px;
                    Parts.Box(b, x, y, z, px * 0.92f, px * 0.92f, 0.008f, Ink);
                }
    }

    /// <summary>Two rows of black and white squares between the wheel arches, on both sides.</summary>
    public static void CheckerStripe(MeshBuilder b, TaxiShape s, float y, float halfWidth)
    {
        float axle = s.AxleSpread * s.Length / 2;
        // The arches reach 1.2 wheel radii from the axle, so stopping at 1.35 leaves a small gap.
        float half = axle - s.WheelRadius * 1.35f;
        const float square = 0.07f;
        // Rounds down to whole squares: a half length of 0.9 gives 25 squares, 1.75 long, still
        // centred.
        int count = (int)(2 * half / square);
        float length = count * square;
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * (halfWidth + 0.006f);
            Parts.Box(b, x, y, 0, 0.012f, 2 * square, length, CheckerWhite);
            for (int i = 0; i < count; i++)
                for (int row = 0; row < 2; row++)
                {
                    // Odd cells stay empty and show the white strip, which the dark squares
                    // overtop by 0.004.
                    if ((i + row) % 2 == 1) continue;
                    float z = -length / 2 + (i + 0.5f) * square;
                    Parts.Box(b, side * (halfWidth + 0.01f), y + (row - 0.5f) * square, z, 0.012f, square, square, Ink);
                }
        }
    }
}
