using System.Numerics;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Town;

/// <summary>A place and heading on the ground; yaw in degrees, 0 faces north (+z), 90 faces east (+x).</summary>
public readonly record struct GroundPose(float X, float Z, float Yaw)
{
    public GroundPoint Point => new(X, Z);

    public Vector3 At(float height = 0) => new(X, height, Z);

    public Quaternion Rotation => MathUtil.FromEuler(new Vector3(0, Yaw, 0));

    /// <summary>The unit vector the pose faces, on the ground plane.</summary>
    public Vector2 Heading => new(MathF.Sin(MathUtil.Rad(Yaw)), MathF.Cos(MathUtil.Rad(Yaw)));
}
