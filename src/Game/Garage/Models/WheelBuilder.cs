/*
 * Builds a road wheel as a single mesh from three nested cylinders and a ring of spokes, all sized
 * from the shape's wheel radius and width.
 */
using System.Numerics;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Game.Garage.Models;

/// <summary>One road wheel centred at the origin, its axle along x: tyre, rim, spokes and hub on both faces.</summary>
internal static class WheelBuilder
{
    private static readonly Colour Tyre = new(24, 24, 26);

    public static Mesh Build(TaxiShape s)
    {
        var b = new MeshBuilder();
        var axleX = Matrix4x4.CreateRotationZ(MathF.PI / 2);
        float r = s.WheelRadius, w = s.WheelWidth;
        b.Cylinder(axleX, r, w, Tyre, 18);
        // Each inner part is wider than the one around it, so it stands out of the tyre's faces
        // instead of being buried in them.
        b.Cylinder(axleX, r * 0.62f, w + 0.02f, s.Rim, 14);
        b.Cylinder(axleX, r * 0.18f, w + 0.05f, s.Rim.Scaled(0.7f), 8);
        for (int i = 0; i < 5; i++)
        {
            // The spoke is moved out first and then turned about the axle, 72 degrees per step.
            var spin = Matrix4x4.CreateRotationX(MathF.Tau * i / 5);
            foreach (float face in new[] { -1f, 1f })
                b.Box(Matrix4x4.CreateTranslation(face * (w / 2 + 0.015f), r * 0.3f, 0) * spin, new Vector3(0.015f, r * 0.55f, r * 0.14f), s.Rim.Scaled(0.55f));
        }
        return b.BuildOne();
    }
}
