using System.Numerics;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Engine.Desktop.Window;

/// <summary>
/// Fits the 1280×720 reference screen into a window of any size: one uniform scale, centred, with
/// black bars on the long sides (letterbox or pillarbox).
/// </summary>
public readonly record struct ScreenFit(float Scale, float OffsetX, float OffsetY)
{
    public static ScreenFit For(int windowWidth, int windowHeight)
    {
        var reference = UiRect.Screen;
        if (windowWidth <= 0 || windowHeight <= 0) return new ScreenFit(1f, 0f, 0f);
        float scale = MathF.Min(windowWidth / reference.Width, windowHeight / reference.Height);
        return new ScreenFit(scale,
            (windowWidth - reference.Width * scale) / 2f,
            (windowHeight - reference.Height * scale) / 2f);
    }

    /// <summary>The game's area of the window, in window pixels.</summary>
    public RectF View => ToWindow(UiRect.Screen);

    public RectF ToWindow(RectF r) => new(OffsetX + r.X * Scale, OffsetY + r.Y * Scale, r.Width * Scale, r.Height * Scale);

    public Vector2 ToWindow(Vector2 p) => new(OffsetX + p.X * Scale, OffsetY + p.Y * Scale);

    /// <summary>A window pixel in reference pixels (points on the bars fall outside 0..1280 × 0..720).</summary>
    public Vector2 ToReference(Vector2 windowPoint) => new((windowPoint.X - OffsetX) / Scale, (windowPoint.Y - OffsetY) / Scale);
}
