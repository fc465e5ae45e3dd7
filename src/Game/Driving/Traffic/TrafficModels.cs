using System.Numerics;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Game.Driving.Traffic;

/// <summary>
/// The looks of the town's other cars: a hatchback, a saloon, a van and a pickup, each in a few paints,
/// plainer than the taxis (boxes and eight-sided wheels, one mesh per car). Made once and shared.
/// </summary>
public static class TrafficModels
{
    private static readonly Colour[] Paints =
    {
        new(200, 45, 40), new(40, 90, 170), new(235, 235, 230), new(60, 60, 66), new(70, 150, 80), new(150, 150, 160),
    };

    private static readonly Colour Glass = new(40, 55, 70), Tyre = new(28, 28, 30), Head = new(250, 245, 220), Tail = new(190, 20, 20);

    private enum Kind { Hatchback, Saloon, Van, Pickup }

    private static readonly Kind[] Kinds = Enum.GetValues<Kind>();

    /// <summary>Every kind in every paint, kinds varying fastest, so neighbours in the pool differ.</summary>
    public static readonly List<List<Mesh>> Looks = BuildAll();

    private static List<List<Mesh>> BuildAll()
    {
        var looks = new List<List<Mesh>>();
        for (int paint = 0; paint < Paints.Length; paint++)
            foreach (var kind in Kinds) looks.Add(Build(kind, Paints[(paint + (int)kind) % Paints.Length]));
        return looks;
    }

    private static List<Mesh> Build(Kind kind, Colour paint)
    {
        float length = kind switch { Kind.Hatchback => 3.8f, Kind.Van => 4.4f, _ => 4.2f };
        float half = length / 2, w = TrafficCar.Width - 0.04f;
        var b = new MeshBuilder();
        foreach (float x in new[] { -0.8f, 0.8f })
            foreach (float z in new[] { -half + 0.75f, half - 0.75f })
                b.Cylinder(Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(x, 0.32f, z), 0.32f, 0.24f, Tyre, 8);
        b.Box(new Vector3(0, 0.62f, 0), new Vector3(w, 0.56f, length), paint);
        switch (kind)
        {
            case Kind.Van:
                b.Box(new Vector3(0, 1.35f, -0.25f), new Vector3(w, 0.9f, length - 0.5f), paint);
                b.Box(new Vector3(0, 1.3f, half - 0.55f), new Vector3(w - 0.1f, 0.6f, 0.12f), Glass);
                break;
            case Kind.Pickup:
                Cabin(b, 0.55f, 1.5f, w, paint);
                b.Box(new Vector3(0, 1.0f, -half + 0.05f), new Vector3(w, 0.3f, 0.1f), paint);
                break;
            default:
                Cabin(b, kind == Kind.Hatchback ? -0.2f : -0.1f, kind == Kind.Hatchback ? 2.2f : 2.0f, w, paint);
                break;
        }
        foreach (float x in new[] { -0.6f, 0.6f })
        {
            b.Box(new Vector3(x, 0.7f, half + 0.01f), new Vector3(0.3f, 0.14f, 0.04f), Head);
            b.Box(new Vector3(x, 0.7f, -half - 0.01f), new Vector3(0.3f, 0.14f, 0.04f), Tail);
        }
        return b.Build();
    }

    // Glass all round under a painted roof.
    private static void Cabin(MeshBuilder b, float z, float length, float w, Colour paint)
    {
        b.Box(new Vector3(0, 1.12f, z), new Vector3(w - 0.12f, 0.46f, length), Glass);
        b.Box(new Vector3(0, 1.38f, z), new Vector3(w - 0.1f, 0.08f, length - 0.1f), paint);
    }
}
