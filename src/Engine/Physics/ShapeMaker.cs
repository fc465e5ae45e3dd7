using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;
using TaxiShift.Engine.Objects;
using PlaneVector = nkast.Aether.Physics2D.Common.Vector2;

namespace TaxiShift.Engine.Physics;

/// <summary>Turns a collider into a shape on the body it rides on (or on its own fixed body).</summary>
internal static class ShapeMaker
{
    // Degenerate shapes break the solver; a flat or zero-sized collider still gets a sliver.
    private const float MinExtent = 0.01f;

    /// <summary>Where the collider's centre sits in the frame of an object: x, y on the plane, z the angle.</summary>
    public static Vector3 PlacementOf(Collider collider, SceneObject frame)
    {
        var centre = Vector3.Transform(collider.Center, collider.Object.WorldMatrix);
        var d = centre - frame.Position;
        float frameYaw = MathUtil.Yaw(frame.Rotation);
        float a = -MathUtil.Rad(frameYaw);
        float cos = MathF.Cos(a), sin = MathF.Sin(a);
        float relativeYaw = PlaneMath.DeltaDegrees(frameYaw, MathUtil.Yaw(collider.Object.Rotation));
        return new Vector3(d.X * cos + d.Z * sin, -d.X * sin + d.Z * cos, -MathUtil.Rad(relativeYaw));
    }

    /// <summary>The collider's shape at a placement, sized by its object's scale on the plane.</summary>
    public static Shape Make(Collider collider, Vector3 placement, out float area)
    {
        var scale = collider.Object.LossyScale;
        var offset = new PlaneVector(placement.X, placement.Y);
        switch (collider)
        {
            case BoxCollider box:
                float hx = MathF.Max(MinExtent, MathF.Abs(box.Size.X * scale.X) / 2);
                float hy = MathF.Max(MinExtent, MathF.Abs(box.Size.Z * scale.Z) / 2);
                area = 4 * hx * hy;
                return new PolygonShape(PolygonTools.CreateRectangle(hx, hy, offset, placement.Z), 1f);
            case CircleCollider circle:
                float r = MathF.Max(MinExtent, MathF.Abs(circle.Radius) * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z)));
                area = MathF.PI * r * r;
                return new CircleShape(r, 1f) { Position = offset };
            default:
                throw new NotSupportedException($"no shape for {collider.GetType().Name}");
        }
    }
}
