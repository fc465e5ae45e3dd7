using System.Numerics;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Physics;

/// <summary>
/// A shape on the ground plane (x, z) that is solid or a trigger. It belongs to the rigid body on its
/// object or nearest ancestor; without one it is fixed in the world, and moving its object moves it.
/// </summary>
public abstract class Collider : Component
{
    private bool trigger;
    private Vector3 center;

    /// <summary>A trigger reports overlaps and never blocks.</summary>
    public bool IsTrigger { get => trigger; set { trigger = value; Reshaped(); } }

    /// <summary>Offset of the shape from its object's origin, in the object's local space.</summary>
    public Vector3 Center { get => center; set { center = value; Reshaped(); } }

    /// <summary>Adapter data for this collider (its fixture and body); not for game code.</summary>
    internal object? Handle { get; set; }

    /// <summary>Bumped by every change to the shape's settings, so the world rebuilds it.</summary>
    internal int ShapeVersion { get; private set; }

    /// <summary>Called by every shape setting: the world rebuilds the shape before the next step.</summary>
    protected void Reshaped()
    {
        ShapeVersion++;
        if (Handle != null) Runtime.Physics.ShapeChanged(this);
    }

    /// <summary>The rigid body this collider moves with while it is in the world, if any.</summary>
    public RigidBody? AttachedBody => ColliderEntry.Of(this)?.Owner?.RigidBody;

    protected internal override void Enabled() => Runtime.Physics.Add(this);
    protected internal override void Disabled() => Runtime.Physics.Remove(this);
}
