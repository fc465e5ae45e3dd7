using System.Numerics;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Town;

/// <summary>
/// A turned rectangle on the ground: its centre, heading, width across and length along the heading.
/// Matches a box collider of size (Width, any, Length) on an object at this pose.
/// </summary>
public readonly record struct GroundZone(float X, float Z, float Yaw, float Width, float Length)
{
    public GroundPose Pose => new(X, Z, Yaw);

    public bool Contains(GroundPoint p)
    {
        var d = new Vector2(p.X - X, p.Z - Z);
        float a = MathUtil.Rad(Yaw);
        var along = new Vector2(MathF.Sin(a), MathF.Cos(a));
        var across = new Vector2(along.Y, -along.X);
        return MathF.Abs(Vector2.Dot(d, along)) <= Length / 2 && MathF.Abs(Vector2.Dot(d, across)) <= Width / 2;
    }
}
