using System.Numerics;
using Raylib_cs;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Engine.Desktop.Ui;

/// <summary>The drawn shapes an image can take instead of a box: circle, ring, arrows and a triangle.</summary>
internal static class ShapeDrawer
{
    private const float StartAngle = -90f;
    private const float HeadShare = 0.55f, StemWidth = 0.4f;

    /// <summary>Draws a shape in a window box; circles and rings sweep clockwise from the top by the fill amount.</summary>
    public static void Draw(UiShape shape, RectF box, Color colour, float sweep, float ringWidth)
    {
        var centre = box.Centre;
        float radius = MathF.Min(box.Width, box.Height) / 2f;
        float end = StartAngle + 360f * sweep;
        switch (shape)
        {
            case UiShape.Circle when sweep >= 1f:
                Raylib.DrawCircleV(centre, radius, colour);
                break;
            case UiShape.Circle:
                Raylib.DrawCircleSector(centre, radius, StartAngle, end, 0, colour);
                break;
            case UiShape.Ring:
                float width = ringWidth > 0 ? MathF.Min(ringWidth, radius) : radius * 0.18f;
                Raylib.DrawRing(centre, radius - width, radius, StartAngle, end, 0, colour);
                break;
            case UiShape.Triangle:
                Triangle(new Vector2(centre.X, box.Y), new Vector2(box.X, box.Y + box.Height), new Vector2(box.X + box.Width, box.Y + box.Height), colour);
                break;
            default:
                Arrow(shape, box, colour);
                break;
        }
    }

    /// <summary>A ring just inside a circle's edge, as the circle's border.</summary>
    public static void CircleBorder(RectF box, float width, Color colour)
    {
        float radius = MathF.Min(box.Width, box.Height) / 2f;
        Raylib.DrawRing(box.Centre, MathF.Max(0, radius - width), radius, 0, 360, 0, colour);
    }

    // An arrow is a head (a triangle across the full width) and a stem, pointing the way its shape says.
    private static void Arrow(UiShape shape, RectF box, Color colour)
    {
        var c = box.Centre;
        Vector2 P(float across, float along) => shape switch
        {
            UiShape.ArrowDown => c + new Vector2(across * box.Width, (0.5f - along) * box.Height),
            UiShape.ArrowLeft => c + new Vector2((along - 0.5f) * box.Width, across * box.Height),
            UiShape.ArrowRight => c + new Vector2((0.5f - along) * box.Width, across * box.Height),
            _ => c + new Vector2(across * box.Width, (along - 0.5f) * box.Height),
        };
        Triangle(P(0, 0), P(-0.5f, HeadShare), P(0.5f, HeadShare), colour);
        float s = StemWidth / 2f, join = HeadShare - 0.01f;
        Triangle(P(-s, join), P(s, join), P(s, 1), colour);
        Triangle(P(-s, join), P(s, 1), P(-s, 1), colour);
    }

    private static void Triangle(Vector2 a, Vector2 b, Vector2 c, Color colour) => Raylib.DrawTriangle(a, b, c, colour);
}
