using nkast.Aether.Physics2D.Dynamics;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Physics;

/// <summary>A collider as the world holds it: its fixture, and the body it rides on or its own fixed body.</summary>
internal sealed class ColliderEntry
{
    public ColliderEntry(Collider collider, int id)
    {
        Collider = collider;
        Id = id;
    }

    /// <summary>The collider's entry while it is in the world (a copied template's stale handle does not count).</summary>
    public static ColliderEntry? Of(Collider c) => c.Handle is ColliderEntry e && e.Collider == c ? e : null;

    public Collider Collider { get; }
    public int Id { get; }
    public Fixture Fixture { get; set; } = null!;

    /// <summary>The rigid body it moves with; null when it is fixed in the world on its own body.</summary>
    public BodyEntry? Owner { get; set; }

    /// <summary>The object whose components hear about it besides the collider's own (the body's object).</summary>
    public SceneObject? BodyObject => Owner?.RigidBody.Object;

    public Body Body => Fixture.Body;

    /// <summary>Collider pose version last pushed into the world, and the shape settings it was built from.</summary>
    public int SeenPose { get; set; }
    public int SeenShape { get; set; }

    /// <summary>Set while it waits on the world's list of fixed colliders to rebuild.</summary>
    public bool ReshapeQueued { get; set; }

    /// <summary>Area of the shape, to spread the body's mass.</summary>
    public float Area { get; set; }

    /// <summary>Where the shape sits on its owner's body (offset and angle), to notice a child that moved.</summary>
    public System.Numerics.Vector3 Placement { get; set; }
}
