using System.Numerics;
using TaxiShift.Engine.Animation;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Timing;
using TaxiShift.Vehicle;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Driving.Hazards;

/// <summary>
/// A townsperson ("Human") walking a route along the pavements and over the crossings: there and back, or
/// round and round when the route closes on itself. At a kerb they wait while the taxi is close, or coming
/// on too fast to stop before it reaches them, and they never walk into a taxi standing in their way. A
/// taxi hitting them faster than the run-over speed knocks them down for good.
/// </summary>
public sealed class PedestrianWalk : Component
{
    /// <summary>A taxi closer than this (m) and moving keeps a walker waiting at the kerb.</summary>
    public const float KerbWait = 22f;

    /// <summary>What a fair crossing allows a driver coming on: a second to react, firm braking (m/s²), and a margin (m).</summary>
    public const float ReactionTime = 1f, FirmBraking = 5f, StopMargin = 8f;

    /// <summary>Closer than this to a kerb it is about to cross, a walker counts as about to cross, m.</summary>
    public const float AboutToCrossWithin = 5f;

    /// <summary>A taxi closer than this (m) ahead stops a walker on the spot.</summary>
    public const float PersonalSpace = 3f;

    private const float RefindSeconds = 1f;

    public List<Vector3> route = new();

    /// <summary>For each leg of the route (point i to i + 1), whether it runs on a road; none given means every leg does.</summary>
    public List<bool> roadLegs = new();
    public float walkSpeed = 1.3f;
    public bool knockedDown;

    private int target = 1;
    private int step = 1;
    private bool atKerb = true;
    private PoseAnimator? legs;
    private SceneObject? taxi;
    private float refindIn;

    private bool Loops => route.Count > 2 && Vector3.DistanceSquared(route[0], route[^1]) < 0.01f;

    /// <summary>Waiting at the kerb of a road, close to one, or on the road already: what a driver should watch for.</summary>
    public bool AboutToCross
    {
        get
        {
            if (knockedDown || route.Count < 2) return false;
            if (OnRoad(step > 0 ? target - 1 : target)) return true;
            return Vector3.Distance(Object.Position, route[target]) < AboutToCrossWithin && OnRoad(LegAfter(target, step));
        }
    }

    /// <summary>How far off (m) a taxi at this speed (m/s) needs to be to stop before a walker stepping out in front of it.</summary>
    public static float SafeGap(float speed) => speed * ReactionTime + speed * speed / (2 * FirmBraking) + StopMargin;

    /// <summary>Puts the walker on the route, the given distance (m) from its start, heading on.</summary>
    public void PlaceAlong(float distance)
    {
        if (route.Count < 2) return;
        Object.Position = route[0];
        target = 1;
        step = 1;
        while (distance > 0)
        {
            float leg = Vector3.Distance(Object.Position, route[target]);
            if (distance < leg)
            {
                Object.Position += Vector3.Normalize(route[target] - Object.Position) * distance;
                break;
            }
            distance -= leg;
            Object.Position = route[target];
            NextTarget();
        }
        atKerb = false;
    }

    protected override void BeforeFirstFrame() => legs = Object.Get<PoseAnimator>();

    protected override void EveryPhysicsStep()
    {
        if (knockedDown || route.Count < 2) return;
        var here = Object.Position;
        var aim = route[target];
        var toAim = aim - here;
        float left = toAim.Length();
        bool walking = !MustWait(here, left > 0.001f ? toAim / left : Vector3.Zero, OnRoad(step > 0 ? target - 1 : target));
        legs?.SetFloat(PoseAnimator.Forward, walking ? 1 : 0);
        if (!walking) return;

        float stride = walkSpeed * FrameTime.FixedStep;
        if (stride >= left)
        {
            Object.Position = aim;
            NextTarget();
            atKerb = true;
            return;
        }
        atKerb = false;
        Object.Position = here + toAim / left * stride;
        Object.LookAt(aim with { Y = here.Y });
    }

    private bool MustWait(Vector3 here, Vector3 heading, bool crossing)
    {
        var car = Taxi();
        if (car == null) return false;
        var offset = car.Position - here;
        offset.Y = 0;
        float distance = offset.Length();
        if (atKerb && crossing && car.Get<RigidBody>() is { Speed: > 0.5f } body)
        {
            if (distance < KerbWait) return true;
            // Coming this way too fast to stop in the room left: the walker lets it by.
            bool coming = Vector3.Dot(body.Velocity, offset) < 0;
            if (coming && distance < SafeGap(body.Speed)) return true;
        }
        return distance < PersonalSpace && Vector3.Dot(offset, heading) > 0;
    }

    private bool OnRoad(int leg) => roadLegs.Count == 0 || (leg >= 0 && leg < roadLegs.Count && roadLegs[leg]);

    // The leg walked after reaching point `at` going the way `dir` says, as NextTarget turns it.
    private int LegAfter(int at, int dir)
    {
        if (Loops) return at + 1 < route.Count ? at : 0;
        if (at + dir < 0 || at + dir >= route.Count) dir = -dir;
        return dir > 0 ? at : at - 1;
    }

    // The chosen taxi is switched on after the scene starts, so it is looked up again now and then.
    private SceneObject? Taxi()
    {
        if (taxi is { ActiveInHierarchy: true }) return taxi;
        refindIn -= FrameTime.FixedStep;
        if (refindIn > 0) return null;
        refindIn = RefindSeconds;
        taxi = FindWithTag(VehicleTags.Player);
        return taxi;
    }

    private void NextTarget()
    {
        if (Loops)
        {
            target = target + 1 < route.Count ? target + 1 : 1;
            return;
        }
        if (target + step < 0 || target + step >= route.Count) step = -step;
        target += step;
    }

    protected override void Collided(Collision collision)
    {
        var other = collision.Other.AttachedBody?.Object ?? collision.OtherObject;
        if (knockedDown || other.Tag != VehicleTags.Player || Kmh.From(collision.RelativeVelocity.Length()) <= PessengerPick.RunOverSpeed) return;
        knockedDown = true;
        legs?.SetFloat(PoseAnimator.Forward, 0);
        // Flat on the ground, across the way the taxi came from.
        Object.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        Object.Position = Object.Position with { Y = 0.25f };
    }
}
