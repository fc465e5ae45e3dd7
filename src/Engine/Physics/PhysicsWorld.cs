using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using TaxiShift.Engine.Objects;
using PlaneVector = nkast.Aether.Physics2D.Common.Vector2;

namespace TaxiShift.Engine.Physics;

/// <summary>
/// The physics of the ground plane: bodies, colliders, the fixed step, triggers and collisions.
/// A step pushes poses that code has set (and forces and velocities) into the world, steps it, writes
/// positions, headings and velocities back, finds trigger overlaps, and only then tells components, so
/// game code may add, remove or freeze anything from its moments.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly World world = new(PlaneVector.Zero);
    private readonly List<BodyEntry> bodies = new();
    private readonly List<PhysicsEvent> events = new();
    // Objects with fixed colliders on or below them that moved, and fixed colliders whose shape changed, since the last step.
    private readonly List<SceneObject> moved = new();
    private readonly List<ColliderEntry> reshaped = new();
    private readonly List<Collider> riders = new();
    private readonly OverlapTracker overlaps;
    private readonly RayCastReportFixtureDelegate onRayHit;
    private int nextId;
    private ColliderEntry? rayHit;
    private PlaneVector rayPoint;
    private float rayFraction;

    internal PhysicsWorld()
    {
        world.ContactManager.BeginContact = OnContactBegins;
        overlaps = new OverlapTracker(world, events);
        onRayHit = OnRayHit;
    }

    /// <summary>The physics library's world itself, for the bench's bare reference.</summary>
    internal World World => world;

    /// <summary>The physics library's code, to be compiled ahead with the game's own (see <see cref="Hosting.CodeWarmup"/>).</summary>
    public static System.Reflection.Assembly LibraryCode => typeof(World).Assembly;

    internal void Add(Collider c)
    {
        if (ColliderEntry.Of(c) != null) return;
        var entry = new ColliderEntry(c, ++nextId);
        c.Handle = entry;
        Place(entry, FindBody(c));
    }

    internal void Remove(Collider c)
    {
        if (ColliderEntry.Of(c) is not { } entry) return;
        Unplace(entry);
        c.Handle = null;
        overlaps.Forget(entry);
    }

    internal void Add(RigidBody rb)
    {
        if (BodyEntry.Of(rb) != null) return;
        var obj = rb.Object;
        var body = world.CreateBody(PlaneMath.ToPlane(obj.Position), PlaneMath.AngleOf(obj.Rotation), BodyType.Dynamic);
        body.SleepingAllowed = false;
        var entry = new BodyEntry(rb, body) { SeenPose = obj.PoseVersion };
        body.Tag = entry;
        rb.Handle = entry;
        bodies.Add(entry);
        ApplySettings(entry);
        riders.Clear();
        obj.CollectInChildren(riders);
        for (int i = 0; i < riders.Count; i++)
            if (ColliderEntry.Of(riders[i]) is { } ce && ce.Owner != entry && FindBody(riders[i]) == entry)
                Replace(ce, entry);
        riders.Clear();
    }

    internal void Remove(RigidBody rb)
    {
        if (BodyEntry.Of(rb) is not { } entry) return;
        rb.Handle = null;
        bodies.Remove(entry);
        // Its colliders stay in the world: fixed where they are, or on a body further up.
        for (int i = entry.Colliders.Count - 1; i >= 0; i--)
        {
            var ce = entry.Colliders[i];
            Replace(ce, FindBody(ce.Collider));
        }
        world.Remove(entry.Body);
    }

    /// <summary>Advances the world by one fixed step and reports triggers and collisions.</summary>
    internal void Step(float dt)
    {
        PushIntoWorld();
        world.Step(dt);
        ReadBack();
        overlaps.Update(bodies);
        for (int i = 0; i < events.Count; i++) MomentDelivery.Deliver(events[i]);
        events.Clear();
    }

    /// <summary>The first solid collider along a ray on the ground plane, ignoring triggers.</summary>
    public RayHit? Raycast(Vector3 origin, Vector3 direction, float maxDistance)
    {
        var dir = new Vector2(direction.X, direction.Z);
        if (dir.LengthSquared() < 1e-12f || !(maxDistance > 0)) return null;
        dir = Vector2.Normalize(dir);
        var from = new PlaneVector(origin.X, origin.Z);
        var to = new PlaneVector(origin.X + dir.X * maxDistance, origin.Z + dir.Y * maxDistance);
        rayHit = null;
        world.RayCast(onRayHit, from, to);
        if (rayHit == null) return null;
        var hit = new RayHit(rayHit.Collider, PlaneMath.ToWorld(rayPoint, origin.Y), rayFraction * maxDistance);
        rayHit = null;
        return hit;
    }

    private float OnRayHit(Fixture fixture, PlaneVector point, PlaneVector normal, float fraction)
    {
        if (fixture.IsSensor || fixture.Tag is not ColliderEntry entry) return -1;
        rayHit = entry;
        rayPoint = point;
        rayFraction = fraction;
        return fraction;
    }

    private bool OnContactBegins(Contact contact)
    {
        if (contact.FixtureA.Tag is ColliderEntry a && contact.FixtureB.Tag is ColliderEntry b)
            events.Add(PhysicsEvent.Between(PhysicsEventKind.Collided, a, b));
        return true;
    }

    /// <summary>An object with fixed colliders on or below it moved: they follow it at the next step.</summary>
    internal void ObjectMoved(SceneObject obj)
    {
        if (obj.MoveQueued) return;
        obj.MoveQueued = true;
        moved.Add(obj);
    }

    /// <summary>A collider's shape settings changed; a fixed one is rebuilt at the next step (riders are checked every step).</summary>
    internal void ShapeChanged(Collider c)
    {
        if (ColliderEntry.Of(c) is not { Owner: null, ReshapeQueued: false } ce) return;
        ce.ReshapeQueued = true;
        reshaped.Add(ce);
    }

    // Only what moved or changed since the last step, not every fixed collider of the town.
    private void PushIntoWorld()
    {
        for (int i = 0; i < moved.Count; i++)
        {
            moved[i].MoveQueued = false;
            FollowMoved(moved[i]);
        }
        moved.Clear();
        for (int i = 0; i < reshaped.Count; i++)
        {
            var ce = reshaped[i];
            ce.ReshapeQueued = false;
            if (ColliderEntry.Of(ce.Collider) == ce && ce.Owner == null && ce.SeenShape != ce.Collider.ShapeVersion)
                Rebuild(ce, ShapeMaker.PlacementOf(ce.Collider, ce.Collider.Object));
        }
        reshaped.Clear();
        for (int i = 0; i < bodies.Count; i++) PushBody(bodies[i]);
    }

    private static void FollowMoved(SceneObject obj)
    {
        if (obj.FixedCollidersBelow == 0) return;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Collider c && ColliderEntry.Of(c) is { Owner: null } ce)
                ce.Body.SetTransform(PlaneMath.ToPlane(obj.Position), PlaneMath.AngleOf(obj.Rotation));
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) FollowMoved(children[i]);
    }

    private void PushBody(BodyEntry entry)
    {
        var rb = entry.RigidBody;
        var body = entry.Body;
        if (rb.SettingsChanged) ApplySettings(entry);
        var obj = rb.Object;
        int pose = obj.PoseVersion;
        if (pose != entry.SeenPose)
        {
            body.SetTransform(PlaneMath.ToPlane(obj.Position), PlaneMath.AngleOf(obj.Rotation));
            entry.SeenPose = pose;
        }
        for (int i = 0; i < entry.Colliders.Count; i++) RefreshRider(entry.Colliders[i], obj);

        if (rb.IsKinematic)
        {
            body.LinearVelocity = PlaneVector.Zero;
            body.AngularVelocity = 0;
        }
        else
        {
            body.LinearVelocity = PlaneMath.ToPlane(rb.velocity);
            body.AngularVelocity = -rb.angularVelocity;
            if (rb.pendingForce != Vector2.Zero) body.ApplyForce(PlaneMath.ToPlane(rb.pendingForce));
            if (rb.pendingTorque != 0) body.ApplyTorque(-rb.pendingTorque);
        }
        rb.pendingForce = Vector2.Zero;
        rb.pendingTorque = 0;
        entry.VelocityBefore = body.LinearVelocity;
    }

    /// <summary>Rebuilds a collider's shape on its body when its settings changed or its child object moved on the body.</summary>
    private static void RefreshRider(ColliderEntry ce, SceneObject bodyObject)
    {
        var obj = ce.Collider.Object;
        bool reshaped = ce.SeenShape != ce.Collider.ShapeVersion;
        if (obj != bodyObject && obj.PoseVersion != ce.SeenPose)
        {
            ce.SeenPose = obj.PoseVersion;
            var placement = ShapeMaker.PlacementOf(ce.Collider, bodyObject);
            if (reshaped || Vector3.DistanceSquared(placement, ce.Placement) > 1e-8f) Rebuild(ce, placement);
            return;
        }
        if (reshaped) Rebuild(ce, ShapeMaker.PlacementOf(ce.Collider, bodyObject));
    }

    private void ReadBack()
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var entry = bodies[i];
            var rb = entry.RigidBody;
            var body = entry.Body;
            if (!rb.IsKinematic)
            {
                var obj = rb.Object;
                var p = body.Position;
                var pos = obj.Position;
                if (p.X != pos.X || p.Y != pos.Z) obj.Position = new Vector3(p.X, pos.Y, p.Y);
                float turn = PlaneMath.DeltaDegrees(MathUtil.Yaw(obj.Rotation), PlaneMath.YawOf(body.Rotation));
                if (MathF.Abs(turn) > 1e-4f)
                    obj.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathUtil.Rad(turn)) * obj.Rotation;
                entry.SeenPose = obj.PoseVersion;
            }
            rb.velocity = PlaneMath.ToWorld(body.LinearVelocity);
            rb.angularVelocity = -body.AngularVelocity;
        }
    }

    private void ApplySettings(BodyEntry entry)
    {
        var rb = entry.RigidBody;
        var body = entry.Body;
        rb.SettingsChanged = false;
        body.BodyType = rb.IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        body.LinearDamping = rb.LinearDamping;
        body.AngularDamping = rb.AngularDamping;
        body.IsBullet = rb.IsBullet;
        SpreadMass(entry);
    }

    /// <summary>Gives the solid shapes one density so the body weighs its mass; triggers weigh nothing.</summary>
    private static void SpreadMass(BodyEntry entry)
    {
        var colliders = entry.Colliders;
        float area = 0;
        for (int i = 0; i < colliders.Count; i++)
            if (!colliders[i].Collider.IsTrigger) area += colliders[i].Area;
        float density = area > 0 ? entry.RigidBody.Mass / area : 0;
        for (int i = 0; i < colliders.Count; i++) colliders[i].Fixture.Shape.Density = colliders[i].Collider.IsTrigger ? 0 : density;
        entry.Body.ResetMassData();
        if (area <= 0 && !entry.RigidBody.IsKinematic) entry.Body.Mass = entry.RigidBody.Mass;
    }

    /// <summary>The nearest rigid body in the world on the collider's object or an ancestor.</summary>
    private static BodyEntry? FindBody(Collider c)
    {
        for (var o = c.Object; o != null; o = o.Parent)
            for (int i = 0; i < o.Components.Count; i++)
                if (o.Components[i] is RigidBody rb && BodyEntry.Of(rb) is { } entry) return entry;
        return null;
    }

    private void Place(ColliderEntry ce, BodyEntry? owner)
    {
        var c = ce.Collider;
        ce.Owner = owner;
        ce.SeenPose = c.Object.PoseVersion;
        if (owner != null)
        {
            owner.Colliders.Add(ce);
            AttachShape(ce, owner.Body, ShapeMaker.PlacementOf(c, owner.RigidBody.Object));
            SpreadMass(owner);
            return;
        }
        var obj = c.Object;
        var body = world.CreateBody(PlaneMath.ToPlane(obj.Position), PlaneMath.AngleOf(obj.Rotation), BodyType.Static);
        obj.CountFixedColliders(1);
        AttachShape(ce, body, ShapeMaker.PlacementOf(c, obj));
    }

    private void Unplace(ColliderEntry ce)
    {
        var body = ce.Body;
        if (ce.Owner is { } owner)
        {
            body.Remove(ce.Fixture);
            owner.Colliders.Remove(ce);
            SpreadMass(owner);
            return;
        }
        ce.Collider.Object.CountFixedColliders(-1);
        world.Remove(body);
    }

    private void Replace(ColliderEntry ce, BodyEntry? owner)
    {
        Unplace(ce);
        Place(ce, owner);
    }

    private static void Rebuild(ColliderEntry ce, Vector3 placement)
    {
        var body = ce.Body;
        body.Remove(ce.Fixture);
        AttachShape(ce, body, placement);
        if (ce.Owner != null) SpreadMass(ce.Owner);
    }

    private static void AttachShape(ColliderEntry ce, Body body, Vector3 placement)
    {
        var c = ce.Collider;
        var fixture = body.CreateFixture(ShapeMaker.Make(c, placement, out float area));
        fixture.Tag = ce;
        if (c.IsTrigger)
        {
            // Triggers never touch anything solid; the overlap tracker finds them instead.
            fixture.IsSensor = true;
            fixture.CollidesWith = Category.None;
        }
        ce.Fixture = fixture;
        ce.Placement = placement;
        ce.Area = area;
        ce.SeenShape = c.ShapeVersion;
    }
}
