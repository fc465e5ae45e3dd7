using System.Numerics;

namespace TaxiShift.Engine.Physics;

/// <summary>The physics of the ground plane: bodies, colliders, the fixed step, triggers and collisions.</summary>
public sealed class PhysicsWorld
{
    private readonly GameRuntime runtime;

    internal PhysicsWorld(GameRuntime runtime) => this.runtime = runtime;

    internal void Add(Collider c) { }
    internal void Remove(Collider c) { }
    internal void Add(RigidBody b) { }
    internal void Remove(RigidBody b) { }
    internal void SyncBody(RigidBody b) { }

    /// <summary>Advances the world by one fixed step and reports triggers and collisions.</summary>
    internal void Step(float dt) { }

    /// <summary>The first solid collider along a ray on the ground plane, ignoring triggers.</summary>
    public RayHit? Raycast(Vector3 origin, Vector3 direction, float maxDistance) => null;
}
