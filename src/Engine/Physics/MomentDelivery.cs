using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Physics;

/// <summary>
/// Tells both sides of a physics event: the active, enabled components on each collider's object and on
/// its body's object (once, when they are the same object) hear about the other collider.
/// </summary>
internal static class MomentDelivery
{
    public static void Deliver(in PhysicsEvent e)
    {
        bool ongoing = e.Kind is PhysicsEventKind.TriggerEntered or PhysicsEventKind.TriggerStaying;
        // A pair that ended earlier in the same delivery gets no more enter or stay moments.
        if (ongoing && (ColliderEntry.Of(e.A) == null || ColliderEntry.Of(e.B) == null)) return;

        Collision? forA = null, forB = null;
        if (e.Kind == PhysicsEventKind.Collided)
        {
            forA = new Collision(e.B, e.VelocityA.Length(), e.VelocityA - e.VelocityB);
            forB = new Collision(e.A, e.VelocityB.Length(), e.VelocityB - e.VelocityA);
        }
        TellSide(e.A, e.BodyA, e.Kind, e.B, forA);
        TellSide(e.B, e.BodyB, e.Kind, e.A, forB);
    }

    private static void TellSide(Collider self, SceneObject? bodyObject, PhysicsEventKind kind, Collider other, Collision? collision)
    {
        var own = self.Object;
        Tell(own, kind, other, collision);
        if (bodyObject != null && bodyObject != own) Tell(bodyObject, kind, other, collision);
    }

    private static void Tell(SceneObject obj, PhysicsEventKind kind, Collider other, Collision? collision)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            switch (kind)
            {
                case PhysicsEventKind.TriggerEntered: c.TriggerEntered(other); break;
                case PhysicsEventKind.TriggerStaying: c.TriggerStaying(other); break;
                case PhysicsEventKind.TriggerLeft: c.TriggerLeft(other); break;
                case PhysicsEventKind.Collided: c.Collided(collision!.Value); break;
            }
        }
    }
}
