using System.Numerics;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Physics;

/// <summary>
/// A shape on the ground plane (x, z) that is solid or a trigger. It belongs to the rigid body on its
/// object or nearest ancestor; without one it is fixed in the world, and moving its object moves it.
/// </summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    /// <summary>Offset of the shape from its object's origin, in the object's local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Adapter data for this collider (its fixture and body); not for game code.</summary>
    internal object? Handle { get; set; }

    /// <summary>The rigid body this collider moves with, if any.</summary>
    public RigidBody? AttachedBody
    {
        get
        {
            for (var o = Object; o != null; o = o.Parent)
            {
                var rb = o.Get<RigidBody>();
                if (rb != null) return rb;
            }
            return null;
        }
    }

    protected internal override void Enabled() => Runtime.Physics.Add(this);
    protected internal override void Disabled() => Runtime.Physics.Remove(this);
}
