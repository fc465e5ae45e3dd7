using System.Numerics;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Game.Driving.Hazards;

/// <summary>
/// A townsperson out for a walk: two legs and two arms (the walk swings them) and a body with a shirt of one
/// of a few colours, so a street's walkers do not all look alike. Meshes are shared between walkers of a colour.
/// </summary>
public sealed class PedestrianModel
{
    private static readonly Colour Skin = new(214, 164, 128), Shoes = new(36, 32, 30), Hair = new(52, 40, 30);
    private static readonly Colour[] Shirts = { new(46, 160, 90), new(230, 140, 40), new(120, 80, 170), new(220, 220, 215), new(40, 110, 200) };
    private static readonly Colour[] Trousers = { new(40, 46, 70), new(90, 70, 50), new(60, 60, 64) };

    public static readonly List<PedestrianModel> Kinds = Enumerable.Range(0, Shirts.Length).Select(i => new PedestrianModel(i)).ToList();

    /// <summary>Shoulder height above the ground, m: arms hang from there.</summary>
    public const float Shoulder = 1.44f, ShoulderOut = 0.29f;

    public List<Mesh> Leg { get; }
    public List<Mesh> Arm { get; }
    public List<Mesh> Body { get; }

    private PedestrianModel(int kind)
    {
        var shirt = Shirts[kind];
        var trousers = Trousers[kind % Trousers.Length];
        // Legs hang from the hip (the object's origin is at the hip), so the walk swings them from there.
        Leg = new MeshBuilder()
            .Cylinder(Matrix4x4.CreateTranslation(0, -0.44f, 0), 0.085f, 0.8f, trousers, 8)
            .Box(new Vector3(0, -0.87f, 0.06f), new Vector3(0.16f, 0.07f, 0.3f), Shoes).Build();
        Arm = new MeshBuilder()
            .Cylinder(Matrix4x4.CreateTranslation(0, -0.26f, 0), 0.065f, 0.52f, shirt, 6)
            .Sphere(Matrix4x4.CreateTranslation(0, -0.55f, 0), 0.07f, Skin, 3, 6).Build();
        var b = new MeshBuilder();
        b.Cylinder(Matrix4x4.CreateTranslation(0, 1.2f, 0), 0.22f, 0.64f, shirt, 10);
        b.Sphere(Matrix4x4.CreateTranslation(0, 1.66f, 0), 0.16f, Skin);
        if (kind % 2 == 0) b.Cylinder(Matrix4x4.CreateTranslation(0, 1.8f, 0), 0.17f, 0.1f, Hair, 10);
        else b.Sphere(Matrix4x4.CreateScale(1f, 0.55f, 1f) * Matrix4x4.CreateTranslation(0, 1.76f, -0.02f), 0.17f, Hair);
        Body = b.Build();
    }
}
