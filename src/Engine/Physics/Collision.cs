using System.Numerics;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Physics;

/// <summary>A solid contact that has just begun (a small value: telling a component of it allocates nothing).</summary>
/// <param name="Other">The collider that was hit.</param>
/// <param name="SpeedBefore">This body's speed in m/s before the contact was resolved.</param>
/// <param name="RelativeVelocity">Velocity of this body relative to the other, before the contact, in m/s.</param>
public readonly record struct Collision(Collider Other, float SpeedBefore, Vector3 RelativeVelocity)
{
    public SceneObject OtherObject => Other.Object;
    public string OtherTag => Other.Object.Tag;
}
