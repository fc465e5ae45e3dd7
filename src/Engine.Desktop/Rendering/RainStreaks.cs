using System.Numerics;
using Raylib_cs;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>
/// Rain across a view: pale streaks slanting down the screen, each falling at its own pace and looping
/// back to the top. Placed by number, not by a random draw each frame, so the rain moves smoothly.
/// Frozen with game time, as the pause menu freezes everything else.
/// </summary>
internal static class RainStreaks
{
    private static readonly Color Streak = new(205, 214, 228, 90);

    public static void Draw(RectF view, double time, int count)
    {
        var slant = new Vector2(-0.22f, 1f);
        for (int i = 0; i < count; i++)
        {
            float x = Fraction(i * 0.6180339f), speed = 0.9f + Fraction(i * 0.3819660f + 0.5f) * 0.6f;
            float y = Fraction(Fraction(i * 0.7548777f) + (float)(time * speed % 1.0));
            float length = view.Height * (0.035f + 0.03f * speed);
            var top = new Vector2(view.X + (x + 0.22f * y) * view.Width, view.Y + y * (view.Height + length) - length);
            Raylib.DrawLineEx(top, top + slant * length, 1.5f, Streak);
        }
    }

    private static float Fraction(float v) => v - MathF.Floor(v);
}
