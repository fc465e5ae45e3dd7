/*
 * Draws a side view of a taxi as flat UI images under one group, nose to the right. The car's
 * measurements in metres go through one scale and two small mapping functions, so the parts keep
 * their proportions at any icon size. Parts are added from back to front, which is why each rim
 * follows its tyre.
 */
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Garage.Models;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Garage;

/// <summary>A taxi drawn side-on from screen shapes, in its own proportions and colours (the reward's car picture).</summary>
public static class TaxiIcon
{
    private static readonly Colour Tyre = new(20, 20, 22);

    public static SceneObject Build(UiKit ui, SceneObject parent, string name, int carNumber, Action<UiRect> place, float width = 260, float height = 120)
    {
        var s = CarCatalogue.Get(carNumber).Shape;
        var icon = ui.Group(parent, name, place);
        // The tighter direction sets the scale, and the extra 0.3 m leaves room for the roof sign.
        // The first taxi in 260 by 120 gets min(240 / 3.6, 100 / 1.69), about 59 pixels per metre.
        float k = MathF.Min((width - 20) / s.Length, (height - 20) / (s.RoofTop + 0.3f));
        float left = (width - s.Length * k) / 2, ground = height - 8;
        float X(float z) => left + (z + s.Length / 2) * k;
        // Screen y grows downwards, so heights are subtracted from the ground line.
        float Y(float y) => ground - y * k;

        // A box cannot slope, so the glass is widened by half of each rake.
        float cabinBack = s.CabinZ - s.CabinLength / 2 - s.RearRake * 0.5f;
        float cabinFront = s.CabinZ + s.CabinLength / 2 + s.FrontRake * 0.5f;
        Box(ui, icon, "Cabin", X(cabinBack), Y(s.RoofTop), (cabinFront - cabinBack) * k, s.CabinHeight * k, s.Glass);
        Box(ui, icon, "Roof", X(s.CabinZ - s.CabinLength / 2), Y(s.RoofTop + 0.07f), s.CabinLength * k, 0.08f * k, s.Body);
        Box(ui, icon, "Sign", X(s.CabinZ - 0.13f), Y(s.RoofTop + 0.3f), 0.26f * k, 0.2f * k, TaxiMarkings.SignLight);
        Box(ui, icon, "Body", X(-s.Length / 2), Y(s.Top), s.Length * k, s.BodyHeight * k, s.Body).CornerRadius = 4;

        float square = MathF.Max(3, 0.07f * k);
        float stripeY = Y(s.Clearance + s.BodyHeight * 0.58f) - square;
        // Only whole squares are drawn, along half the car's length: 1.8 m at 0.07 m each gives
        // 25.
        int count = (int)(s.Length * 0.5f * k / square);
        for (int i = 0; i < count; i++)
            for (int row = 0; row < 2; row++)
                Box(ui, icon, "Check", X(-s.Length * 0.25f) + i * square, stripeY + row * square, square, square,
                    (i + row) % 2 == 0 ? Tyre : Colour.White);

        foreach (var wheel in TaxiModels.WheelPositionsOf(s))
        {
            // Left and right wheels fall on the same spot from the side, so one side is enough.
            if (wheel.X > 0) continue;
            float r = s.WheelRadius * k;
            ui.Image(icon, "Wheel", UiKit.At(0, 0, X(wheel.Z) - r, Y(wheel.Y) - r, 2 * r, 2 * r), Tyre, UiShape.Circle);
            ui.Image(icon, "Rim", UiKit.At(0, 0, X(wheel.Z) - r * 0.55f, Y(wheel.Y) - r * 0.55f, 1.1f * r, 1.1f * r), s.Rim, UiShape.Circle);
        }
        return icon;
    }

    private static UiImage Box(UiKit ui, SceneObject icon, string name, float x, float y, float w, float h, Colour c) =>
        ui.Image(icon, name, UiKit.At(0, 0, x, y, w, h), c);
}
