using System.Numerics;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Physics;

/// <summary>
/// A body moved by physics on the ground plane. Velocity is in m/s with y = 0. A kinematic body is frozen
/// in place (its velocity is zero and forces do nothing) until the flag is cleared.
/// </summary>
public sealed class RigidBody : Component
{
    internal Vector3 velocity;
    internal float angularVelocity;
    internal Vector2 pendingForce;
    internal float pendingTorque;
    private bool kinematic;

    /// <summary>Adapter data for this body; not for game code.</summary>
    internal object? Handle { get; set; }

    public float Mass { get; set; } = 1000f;
    public float LinearDamping { get; set; } = 0.05f;
    public float AngularDamping { get; set; } = 2f;

    /// <summary>Continuous collision so a fast car cannot pass through thin walls.</summary>
    public bool IsBullet { get; set; } = true;

    public bool IsKinematic
    {
        get => kinematic;
        set
        {
            kinematic = value;
            if (value) { velocity = Vector3.Zero; angularVelocity = 0; }
            Runtime.Physics.SyncBody(this);
        }
    }

    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            velocity = new Vector3(value.X, 0, value.Z);
            Runtime.Physics.SyncBody(this);
        }
    }

    /// <summary>Turning speed about the up axis, radians per second (positive turns from +z toward +x).</summary>
    public float AngularVelocity
    {
        get => angularVelocity;
        set
        {
            angularVelocity = value;
            Runtime.Physics.SyncBody(this);
        }
    }

    /// <summary>Speed in m/s.</summary>
    public float Speed => velocity.Length();

    /// <summary>Pushes the body (newtons, world x/z) during the coming step.</summary>
    public void AddForce(Vector3 force) => pendingForce += new Vector2(force.X, force.Z);

    /// <summary>Turns the body (newton-metres about up) during the coming step.</summary>
    public void AddTorque(float torque) => pendingTorque += torque;

    protected internal override void Enabled() => Runtime.Physics.Add(this);
    protected internal override void Disabled() => Runtime.Physics.Remove(this);
}
