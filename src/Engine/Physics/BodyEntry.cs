using nkast.Aether.Physics2D.Dynamics;
using PlaneVector = nkast.Aether.Physics2D.Common.Vector2;

namespace TaxiShift.Engine.Physics;

/// <summary>A rigid body as the world holds it, with the colliders riding on it.</summary>
internal sealed class BodyEntry
{
    public BodyEntry(RigidBody rigidBody, Body body)
    {
        RigidBody = rigidBody;
        Body = body;
    }

    /// <summary>The body's entry while it is in the world (a copied template's stale handle does not count).</summary>
    public static BodyEntry? Of(RigidBody b) => b.Handle is BodyEntry e && e.RigidBody == b ? e : null;

    public RigidBody RigidBody { get; }
    public Body Body { get; }
    public List<ColliderEntry> Colliders { get; } = new();

    /// <summary>Object pose version last pushed into or read back from the body.</summary>
    public int SeenPose { get; set; }

    /// <summary>Velocity at the start of the step, so a collision reports the speed before it was resolved.</summary>
    public PlaneVector VelocityBefore { get; set; }
}
