using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;
using TaxiShift.Game.Town;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>The marked boxes the taxi stops in: green pick points, orange drop points, the blue parking bay.</summary>
public static class TripPointModels
{
    public static readonly Colour PickColour = new(60, 210, 110), DropColour = new(255, 140, 40), ParkColour = new(60, 140, 255);

    /// <summary>A trigger box with a coloured floor, a frame and four tall corner posts; the entry itself carries the tag.</summary>
    public static SceneObject Create(SceneBuilder scene, SceneObject parent, string name, string tag, GroundZone zone, Colour colour)
    {
        var point = scene.Create(name, parent, tag);
        point.Position = zone.Pose.At();
        point.Rotation = zone.Pose.Rotation;
        var size = new Vector3(zone.Width, 2, zone.Length);
        point.Add(new BoxCollider { Size = size, IsTrigger = true });
        var b = new MeshBuilder();
        b.Plane(Matrix4x4.CreateTranslation(0, 0.04f, 0), new Vector2(size.X, size.Z), colour.WithAlpha(150));
        float hx = size.X / 2, hz = size.Z / 2;
        b.Plane(Matrix4x4.CreateTranslation(-hx, 0.05f, 0), new Vector2(0.3f, size.Z), colour);
        b.Plane(Matrix4x4.CreateTranslation(hx, 0.05f, 0), new Vector2(0.3f, size.Z), colour);
        b.Plane(Matrix4x4.CreateTranslation(0, 0.05f, -hz), new Vector2(size.X, 0.3f), colour);
        b.Plane(Matrix4x4.CreateTranslation(0, 0.05f, hz), new Vector2(size.X, 0.3f), colour);
        foreach (var (x, z) in new[] { (-hx, -hz), (hx, -hz), (-hx, hz), (hx, hz) })
            b.Cylinder(Matrix4x4.CreateTranslation(x, 1.2f, z), 0.15f, 2.4f, colour, 8);
        // Tall posts and a strong floor so the box reads from the chase view over the taxi, and shines at night.
        var marker = point.Add<MeshRenderer>();
        marker.Meshes.AddRange(b.Build());
        marker.Glow = NightGlow.AtNight;
        marker.CastsShadow = false;
        return point;
    }
}
