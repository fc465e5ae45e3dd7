using System.Numerics;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Physics;

/// <summary>
/// A moment between two colliders, kept until the step is over so that game code never runs while the
/// world is stepping. The body objects are taken when it happens: a collider may leave its body before
/// delivery.
/// </summary>
internal readonly record struct PhysicsEvent(
    PhysicsEventKind Kind,
    Collider A, SceneObject? BodyA, Vector3 VelocityA,
    Collider B, SceneObject? BodyB, Vector3 VelocityB)
{
    public static PhysicsEvent Between(PhysicsEventKind kind, ColliderEntry a, ColliderEntry b) =>
        new(kind, a.Collider, a.BodyObject, VelocityOf(a), b.Collider, b.BodyObject, VelocityOf(b));

    private static Vector3 VelocityOf(ColliderEntry e) =>
        e.Owner is { } owner ? PlaneMath.ToWorld(owner.VelocityBefore) : Vector3.Zero;
}
