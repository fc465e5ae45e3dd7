using System.Numerics;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Physics;

/// <summary>
/// A body moved by physics on the ground plane. Velocity is in m/s with y = 0. A kinematic body is frozen
/// in place (its velocity is zero and forces and contacts do nothing) until the flag is cleared; code may
/// still move it by setting its object's pose.
/// </summary>
public sealed class RigidBody : Component
{
    internal Vector3 velocity;
    internal float angularVelocity;
    internal Vector2 pendingForce;
    internal float pendingTorque;
    private bool kinematic;
    private float mass = 1000f;
    private float linearDamping = 0.05f;
    private float angularDamping = 2f;
    private bool bullet = true;

    /// <summary>Adapter data for this body; not for game code.</summary>
    internal object? Handle { get; set; }

    /// <summary>Set when mass, damping, the bullet flag or the kinematic flag changed since the world last looked.</summary>
    internal bool SettingsChanged { get; set; } = true;

    /// <summary>Kilograms, spread over the body's solid colliders.</summary>
    public float Mass { get => mass; set => Change(ref mass, value); }
    public float LinearDamping { get => linearDamping; set => Change(ref linearDamping, value); }
    public float AngularDamping { get => angularDamping; set => Change(ref angularDamping, value); }

    /// <summary>Continuous collision so a fast car cannot pass through thin walls.</summary>
    public bool IsBullet { get => bullet; set => Change(ref bullet, value); }

    public bool IsKinematic
    {
        get => kinematic;
        set
        {
            if (value) { velocity = Vector3.Zero; angularVelocity = 0; }
            Change(ref kinematic, value);
        }
    }

    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = new Vector3(value.X, 0, value.Z);
    }

    /// <summary>Turning speed about the up axis, radians per second (positive turns from +z toward +x).</summary>
    public float AngularVelocity
    {
        get => angularVelocity;
        set => angularVelocity = value;
    }

    /// <summary>Speed in m/s.</summary>
    public float Speed => velocity.Length();

    /// <summary>Pushes the body (newtons, world x/z) during the coming step.</summary>
    public void AddForce(Vector3 force) => pendingForce += new Vector2(force.X, force.Z);

    /// <summary>Turns the body (newton-metres about up, positive from +z toward +x) during the coming step.</summary>
    public void AddTorque(float torque) => pendingTorque += torque;

    protected internal override void Enabled() => Runtime.Physics.Add(this);
    protected internal override void Disabled() => Runtime.Physics.Remove(this);

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SettingsChanged = true;
    }
}
