using System.Numerics;

namespace TaxiShift.Engine.Physics;

/// <summary>A box: Size.X across, Size.Z along the object's forward axis (Size.Y only for show).</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    public Vector3 Size { get => size; set { size = value; Reshaped(); } }
}
