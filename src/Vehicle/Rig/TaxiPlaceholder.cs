using System.Numerics;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Vehicle.Rig;

/// <summary>A plain taxi made of boxes (yellow body, dark cabin, roof sign) for scenes without their own model.</summary>
public static class TaxiPlaceholder
{
    public static readonly Colour Yellow = new(255, 198, 41);
    private static readonly Colour Glass = new(40, 52, 70), Dark = new(25, 25, 28), Light = new(255, 250, 225), Tail = new(200, 30, 30);

    /// <summary>The body: its length runs along +z (the nose), its floor at y = 0.3.</summary>
    public static List<Mesh> Body(Colour paint)
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0, 0.6f, 0), new Vector3(1.8f, 0.55f, 4.2f), paint);
        b.Box(new Vector3(0, 1.175f, -0.25f), new Vector3(1.6f, 0.6f, 2.1f), Glass);
        b.Box(new Vector3(0, 1.49f, -0.25f), new Vector3(1.62f, 0.04f, 2.0f), paint);
        b.Box(new Vector3(0, 1.62f, -0.1f), new Vector3(0.7f, 0.22f, 0.3f), Light);
        for (int i = 0; i < 8; i++)
        {
            var c = i % 2 == 0 ? Dark : Light;
            float z = -1.4f + i * 0.4f;
            b.Box(new Vector3(0.905f, 0.62f, z), new Vector3(0.02f, 0.14f, 0.4f), c);
            b.Box(new Vector3(-0.905f, 0.62f, z), new Vector3(0.02f, 0.14f, 0.4f), c);
        }
        foreach (float x in new[] { -0.6f, 0.6f })
        {
            b.Box(new Vector3(x, 0.65f, 2.105f), new Vector3(0.35f, 0.15f, 0.02f), Light);
            b.Box(new Vector3(x, 0.7f, -2.105f), new Vector3(0.35f, 0.12f, 0.02f), Tail);
        }
        return b.Build();
    }

    /// <summary>A wheel whose axle runs along x, centred on its hub.</summary>
    public static List<Mesh> Wheel(float radius)
    {
        var axleAlongX = Matrix4x4.CreateRotationZ(MathF.PI / 2);
        var b = new MeshBuilder();
        b.Cylinder(axleAlongX, radius, 0.26f, Dark, 14);
        b.Box(Matrix4x4.CreateTranslation(0.14f, 0, 0), new Vector3(0.02f, radius * 1.1f, radius * 0.3f), Light);
        return b.Build();
    }

    /// <summary>A small steering wheel in its x/y plane, facing the driver behind it (−z), with one spoke up so its turn shows.</summary>
    public static List<Mesh> SteeringWheel()
    {
        var b = new MeshBuilder();
        for (int i = 0; i < 12; i++)
        {
            float a = MathF.Tau * i / 12;
            var at = Matrix4x4.CreateRotationZ(-a) * Matrix4x4.CreateTranslation(MathF.Sin(a) * 0.18f, MathF.Cos(a) * 0.18f, 0);
            b.Box(at, new Vector3(0.1f, 0.03f, 0.03f), Dark);
        }
        b.Box(new Vector3(0, 0.09f, 0), new Vector3(0.03f, 0.18f, 0.03f), Light);
        b.Box(Vector3.Zero, new Vector3(0.34f, 0.03f, 0.02f), Dark);
        return b.Build();
    }
}
