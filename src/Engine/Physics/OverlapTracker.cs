using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AabbBox = nkast.Aether.Physics2D.Collision.AABB;

namespace TaxiShift.Engine.Physics;

/// <summary>
/// Finds trigger overlaps itself every step, because the physics library makes no contact between two
/// bodies that are not dynamic: a frozen car in a fixed trigger, or a passenger walked by code into the
/// door trigger of a frozen car, must still report. Every collider riding on a rigid body (kinematic
/// ones included) looks for shapes overlapping its current box; a pair counts when either side is a
/// trigger. Two colliders fixed in the world never meet, as neither moves with a body.
/// A pair is entered on the step it first overlaps, staying on every later step, and left on the
/// first step it does not (or when either collider leaves the world).
/// </summary>
internal sealed class OverlapTracker
{
    private struct Pair
    {
        public ColliderEntry A, B;
        public int Stamp;
    }

    private readonly World world;
    private readonly List<PhysicsEvent> events;
    private readonly Dictionary<long, Pair> pairs = new();
    private readonly QueryReportFixtureDelegate onFound;
    private ColliderEntry probe = null!;
    private Transform probeTransform;
    private int stamp;

    public OverlapTracker(World world, List<PhysicsEvent> events)
    {
        this.world = world;
        this.events = events;
        onFound = OnFound;
    }

    public void Update(List<BodyEntry> bodies)
    {
        stamp++;
        for (int b = 0; b < bodies.Count; b++)
        {
            var body = bodies[b];
            body.Body.GetTransform(out probeTransform);
            for (int c = 0; c < body.Colliders.Count; c++)
            {
                probe = body.Colliders[c];
                probe.Fixture.Shape.ComputeAABB(out AabbBox box, ref probeTransform, 0);
                world.QueryAABB(onFound, ref box);
            }
        }
        foreach (var (key, pair) in pairs)
        {
            if (pair.Stamp == stamp) continue;
            events.Add(PhysicsEvent.Between(PhysicsEventKind.TriggerLeft, pair.A, pair.B));
            pairs.Remove(key);
        }
    }

    /// <summary>Ends every pair of a collider that is leaving the world.</summary>
    public void Forget(ColliderEntry entry)
    {
        foreach (var (key, pair) in pairs)
        {
            if (pair.A != entry && pair.B != entry) continue;
            events.Add(PhysicsEvent.Between(PhysicsEventKind.TriggerLeft, pair.A, pair.B));
            pairs.Remove(key);
        }
    }

    private bool OnFound(Fixture fixture)
    {
        if (fixture.Tag is not ColliderEntry other || other == probe) return true;
        if (!fixture.IsSensor && !probe.Fixture.IsSensor) return true;
        if (fixture.Body == probe.Fixture.Body) return true;
        if (!ShapeOverlap.Test(probe.Fixture.Shape, probe.Fixture.Body, fixture.Shape, fixture.Body)) return true;

        long key = probe.Id < other.Id ? ((long)probe.Id << 32) | (uint)other.Id : ((long)other.Id << 32) | (uint)probe.Id;
        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(pairs, key, out bool existed);
        if (!existed)
        {
            pair.A = probe;
            pair.B = other;
            pair.Stamp = stamp;
            events.Add(PhysicsEvent.Between(PhysicsEventKind.TriggerEntered, probe, other));
        }
        else if (pair.Stamp != stamp)
        {
            pair.Stamp = stamp;
            events.Add(PhysicsEvent.Between(PhysicsEventKind.TriggerStaying, pair.A, pair.B));
        }
        return true;
    }
}
