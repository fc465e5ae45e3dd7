using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;

namespace TaxiShift.Engine.Tests.Physics;

/// <summary>Pushes the rigid body on its object every physics step, as a car controller does.</summary>
public sealed class Pusher : Component
{
    public Vector3 Force;

    protected internal override void EveryPhysicsStep() => Object.Get<RigidBody>()!.AddForce(Force);
}
