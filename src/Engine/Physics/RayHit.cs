using System.Numerics;

namespace TaxiShift.Engine.Physics;

/// <summary>Where a ray across the ground plane first met a solid collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
