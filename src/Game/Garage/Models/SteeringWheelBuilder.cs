/*
 * Generates a taxi's steering wheel as a single mesh from a SteeringStyle. Build puts either a
 * ring or a yoke into a fresh MeshBuilder, then adds spokes and a hub scaled from the same radius.
 * TaxiModels.Create calls it while making a car's model.
 */
using System.Numerics;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Game.Garage.Models;

/// <summary>A steering wheel centred at the origin in the x/y plane, facing the driver behind it (−z).</summary>
internal static class SteeringWheelBuilder
{
    private const int RimSegments = 24;

    public static Mesh Build(SteeringStyle st)
    {
        var b = new MeshBuilder();
        if (st.Yoke) Yoke(b, st);
        else Rim(b, st);
        foreach (float angle in SpokeAngles(st.Spokes))
        {
            // The left matrix acts first, so the box is pushed out by half a radius and then swung
            // round, which makes it reach from the centre to the rim.
            var turn = Matrix4x4.CreateRotationZ(MathF.PI / 180 * angle);
            b.Box(Matrix4x4.CreateTranslation(st.Radius / 2, 0, 0) * turn, new Vector3(st.Radius, st.RimThickness * 0.8f, st.RimThickness * 0.6f), st.Rim.Scaled(0.8f));
        }
        b.Cylinder(Matrix4x4.CreateRotationX(MathF.PI / 2), st.Radius * 0.28f, 0.05f, st.Hub, 12);
        return b.BuildOne();
    }

    private static void Rim(MeshBuilder b, SteeringStyle st)
    {
        // The extra 15% makes neighbouring straight pieces overlap, closing the gaps at the ring's
        // outer edge.
        float segment = MathF.Tau * st.Radius / RimSegments * 1.15f;
        for (int i = 0; i < RimSegments; i++)
        {
            float a = MathF.Tau * (i + 0.5f) / RimSegments;
            var p = new Vector2(MathF.Cos(a), MathF.Sin(a)) * st.Radius;
            // With 24 pieces this drops the four centred from 247.5° to 292.5°; the flat bar below
            // fills the gap.
            if (st.FlatBottom && p.Y < -st.Radius * 0.8f) continue;
            b.Box(Matrix4x4.CreateRotationZ(a + MathF.PI / 2) * Matrix4x4.CreateTranslation(p.X, p.Y, 0),
                new Vector3(segment, st.RimThickness, st.RimThickness), st.Rim);
        }
        if (st.FlatBottom)
            b.Box(new Vector3(0, -st.Radius * 0.82f, 0), new Vector3(st.Radius * 1.15f, st.RimThickness, st.RimThickness), st.Rim);
    }

    // A racing yoke: two grips joined by a bar across the top and the bottom.
    private static void Yoke(MeshBuilder b, SteeringStyle st)
    {
        float r = st.Radius, t = st.RimThickness;
        foreach (float side in new[] { -1f, 1f }) b.Box(new Vector3(side * r, 0, 0), new Vector3(t, r * 1.2f, t), st.Rim);
        b.Box(new Vector3(0, r * 0.55f, 0), new Vector3(r * 2, t * 0.7f, t), st.Rim);
        b.Box(new Vector3(0, -r * 0.45f, 0), new Vector3(r * 1.4f, t * 0.7f, t), st.Rim);
    }

    /// <summary>
    /// Degrees from +x, so 270 points straight down; a count other than 2 or 3 gets four spokes.
    /// </summary>
    private static float[] SpokeAngles(int spokes) => spokes switch
    {
        2 => new[] { 0f, 180f },
        3 => new[] { 0f, 180f, 270f },
        _ => new[] { 30f, 150f, 210f, 330f },
    };
}
