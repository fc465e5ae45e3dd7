using System.Numerics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Game.Town;

namespace TaxiShift.Game.Driving.Hazards;

/// <summary>
/// The looks of the town's hazards, made once and shared: a red fuel drum, a striped road barrier and the
/// marker over a walker about to cross.
/// </summary>
public static class HazardModels
{
    private static readonly Colour DrumRed = new(196, 38, 30), Band = new(60, 20, 18), Lid = new(150, 150, 150),
        Stripe = new(230, 230, 225), Warn = new(214, 40, 40), Leg = new(70, 70, 74), Lamp = new(255, 190, 30);

    public static readonly List<Mesh> Drum = BuildDrum();
    public static readonly List<Mesh> Barrier = BuildBarrier();
    public static readonly List<Mesh> CrossingMarker = BuildCrossingMarker();

    // A tall amber diamond (an eight-faced gem): the same shape from every side.
    private static List<Mesh> BuildCrossingMarker() =>
        new MeshBuilder().Sphere(Matrix4x4.CreateScale(1f, 1.5f, 1f), 0.5f, Lamp, rings: 2, sides: 4).Build();

    private static List<Mesh> BuildDrum()
    {
        float r = HazardSpot.DrumRadius, h = HazardSpot.DrumHeight;
        var b = new MeshBuilder();
        b.Cylinder(Matrix4x4.CreateTranslation(0, h / 2, 0), r, h, DrumRed, 14);
        foreach (float y in new[] { h * 0.3f, h * 0.7f })
            b.Cylinder(Matrix4x4.CreateTranslation(0, y, 0), r + 0.02f, 0.06f, Band, 14);
        b.Cylinder(Matrix4x4.CreateTranslation(0, h + 0.01f, 0), r - 0.04f, 0.02f, Lid, 14);
        // A white flame mark so a drum reads as fuel from the chase view.
        b.Box(new Vector3(0, h * 0.5f, r + 0.01f), new Vector3(0.22f, 0.22f, 0.02f), Stripe);
        return b.Build();
    }

    // Long side across its heading (local x), two striped boards on grey legs and a warning lamp on top.
    private static List<Mesh> BuildBarrier()
    {
        float len = HazardSpot.BarrierLength, h = HazardSpot.BarrierHeight, d = HazardSpot.BarrierDepth;
        var b = new MeshBuilder();
        foreach (float x in new[] { -len / 2 + 0.15f, len / 2 - 0.15f })
        {
            b.Box(new Vector3(x, h / 2, 0), new Vector3(0.08f, h, 0.08f), Leg);
            b.Box(new Vector3(x, 0.04f, 0), new Vector3(0.12f, 0.08f, d), Leg);
        }
        const int stripes = 6;
        float w = len / stripes;
        foreach (float y in new[] { h * 0.55f, h * 0.9f })
            for (int i = 0; i < stripes; i++)
                b.Box(new Vector3(-len / 2 + w * (i + 0.5f), y, 0), new Vector3(w, 0.2f, 0.05f), i % 2 == 0 ? Warn : Stripe);
        b.Sphere(Matrix4x4.CreateTranslation(len / 2 - 0.15f, h + 0.12f, 0), 0.1f, Lamp, 6, 8);
        return b.Build();
    }
}
