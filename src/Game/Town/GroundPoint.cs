using System.Numerics;

namespace TaxiShift.Game.Town;

/// <summary>A point on the ground plane, in metres (x east, z north).</summary>
public readonly record struct GroundPoint(float X, float Z)
{
    public Vector3 At(float height = 0) => new(X, height, Z);

    public Vector2 Flat => new(X, Z);

    public float DistanceTo(GroundPoint other) => Vector2.Distance(Flat, other.Flat);

    public static GroundPoint Of(Vector3 position) => new(position.X, position.Z);
}
