using Raylib_cs;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Engine.Desktop;

/// <summary>Conversions from the engine's colours and boxes to raylib's.</summary>
internal static class RaylibColours
{
    public static Color ToRaylib(this Colour c) => new(c.R, c.G, c.B, c.A);

    public static Rectangle ToRaylib(this RectF r) => new(r.X, r.Y, r.Width, r.Height);
}
