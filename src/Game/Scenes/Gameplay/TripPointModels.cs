using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>The marked boxes the taxi stops in: green pick points, orange drop points, the blue parking bay.</summary>
public static class TripPointModels
{
    public static readonly Colour PickColour = new(60, 210, 110), DropColour = new(255, 140, 40), ParkColour = new(60, 140, 255);

    /// <summary>A trigger box with a glowing floor and four corner posts; the entry itself carries the tag.</summary>
    public static SceneObject Create(SceneBuilder scene, SceneObject parent, string name, string tag, Vector3 at, float yaw, Vector3 size, Colour colour)
    {
        var point = scene.Create(name, parent, tag);
        point.Position = at;
        point.EulerAngles = new Vector3(0, yaw, 0);
        point.Add(new BoxCollider { Size = size, IsTrigger = true });
        var b = new MeshBuilder();
        b.Plane(Matrix4x4.CreateTranslation(0, 0.03f, 0), new Vector2(size.X, size.Z), colour.WithAlpha(150));
        float hx = size.X / 2, hz = size.Z / 2;
        foreach (var (x, z) in new[] { (-hx, -hz), (hx, -hz), (-hx, hz), (hx, hz) })
            b.Cylinder(Matrix4x4.CreateTranslation(x, 0.6f, z), 0.12f, 1.2f, colour, 8);
        point.Add<MeshRenderer>().Meshes.AddRange(b.Build());
        return point;
    }
}
