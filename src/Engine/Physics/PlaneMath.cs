using System.Numerics;
using TaxiShift.Engine.Objects;
using PlaneVector = nkast.Aether.Physics2D.Common.Vector2;

namespace TaxiShift.Engine.Physics;

/// <summary>
/// The ground plane in the physics library's terms: world x is its x, world z its y. A yaw (turning +z
/// toward +x) is a clockwise turn there, so body angles are minus the yaw in radians.
/// </summary>
internal static class PlaneMath
{
    public static PlaneVector ToPlane(Vector3 v) => new(v.X, v.Z);

    public static PlaneVector ToPlane(Vector2 xz) => new(xz.X, xz.Y);

    public static Vector3 ToWorld(PlaneVector v, float y = 0) => new(v.X, y, v.Y);

    /// <summary>The body angle of a rotation's heading on the ground plane.</summary>
    public static float AngleOf(Quaternion rotation) => -MathUtil.Rad(MathUtil.Yaw(rotation));

    /// <summary>The yaw in degrees of a body angle.</summary>
    public static float YawOf(float angle) => -MathUtil.Deg(angle);

    /// <summary>Smallest signed difference between two headings in degrees (-180..180).</summary>
    public static float DeltaDegrees(float from, float to)
    {
        float d = MathUtil.Wrap(to - from);
        return d > 180f ? d - 360f : d;
    }
}
