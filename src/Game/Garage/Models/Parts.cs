using System.Numerics;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Game.Garage.Models;

/// <summary>Placement helpers shared by the taxi builders.</summary>
internal static class Parts
{
    public static Matrix4x4 At(float x, float y, float z) => Matrix4x4.CreateTranslation(x, y, z);

    public static void Box(MeshBuilder b, float x, float y, float z, float w, float h, float l, Colour c) =>
        b.Box(new Vector3(x, y, z), new Vector3(w, h, l), c);

    /// <summary>A thin plate from one (y, z) point to another across a width at x: windscreens, noses, wings.</summary>
    public static void Slab(MeshBuilder b, float x, Vector2 fromYz, Vector2 toYz, float width, float thickness, Colour c)
    {
        var d = toYz - fromYz;
        float angle = MathF.Atan2(d.X, d.Y);
        var mid = (fromYz + toYz) / 2;
        b.Box(Matrix4x4.CreateRotationX(-angle) * At(x, mid.X, mid.Y), new Vector3(width, thickness, d.Length()), c);
    }

    /// <summary>A disc standing up and facing along z (round lamps), centred at the point.</summary>
    public static void Lamp(MeshBuilder b, float x, float y, float z, float radius, float depth, Colour c) =>
        b.Cylinder(Matrix4x4.CreateRotationX(MathF.PI / 2) * At(x, y, z), radius, depth, c, 10);

    /// <summary>A cylinder lying along z (exhausts, side pipes).</summary>
    public static void Pipe(MeshBuilder b, float x, float y, float z, float radius, float length, Colour c) =>
        b.Cylinder(Matrix4x4.CreateRotationX(MathF.PI / 2) * At(x, y, z), radius, length, c, 8);

    /// <summary>An ellipsoid with the given half sizes.</summary>
    public static void Blob(MeshBuilder b, float x, float y, float z, float hx, float hy, float hz, Colour c) =>
        b.Sphere(Matrix4x4.CreateScale(hx, hy, hz) * At(x, y, z), 1f, c, 8, 14);
}
