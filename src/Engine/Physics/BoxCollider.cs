using System.Numerics;

namespace TaxiShift.Engine.Physics;

/// <summary>A box: Size.X across, Size.Z along the object's forward axis (Size.Y only for show).</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;
}
