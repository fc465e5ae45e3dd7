using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Timing;
using TaxiShift.Game.Driving.Hazards;

namespace TaxiShift.Game.Driving.Traffic;

/// <summary>
/// The town's other cars: a fixed pool driving the street lanes at town speeds, slowing for turns, keeping
/// a gap to whatever is ahead (a car, the taxi, people on or about to step on the road), waiting at a
/// junction while another car turns across it or the taxi is in or coming into it. Cars appear out of the
/// driver's sight and are taken off once far away; they never drive the lanes past the level's stops.
/// </summary>
public sealed class TownTraffic : Component
{
    /// <summary>Cars appear this far from the taxi (m), out of its camera's view, and go once further than the last figure.</summary>
    public const float SpawnNear = 70f, SpawnFar = 200f, RemoveFar = 240f;

    /// <summary>Centre-to-centre gaps (m) a car keeps when it stops behind another car, the taxi or a person.</summary>
    public const float CarGap = 7f, TaxiGap = 8.5f, PersonGap = 5.5f;

    /// <summary>Speeds (m/s): turning at a junction, turning back at a dead end.</summary>
    public const float TurnSpeed = 4.5f, TurnBackSpeed = 2.5f;

    // Planning uses easy braking; the car can brake much harder if something steps out.
    private const float Ease = 2.5f, Accelerate = 2f, Brake = 8f;

    // How far ahead a car looks, and how wide: its own lane for cars and the taxi, a little more for people.
    private const float LookAhead = 40f, CarStrip = 2.2f, TaxiStrip = 2.4f, PersonStrip = 2.6f, KerbStrip = 6.5f;

    // A junction is busy while the taxi is inside this radius, or will be within the lead time.
    private const float JunctionRadius = 9f, TaxiLead = 2.5f, JunctionLook = 18f;

    // A taxi waiting for a car turning in a junction stops this far short of its centre, counted as free road
    // before the gap a follower keeps (so its nose stays out of the junction).
    private const float WaitShort = 4.5f;

    // A car stopped in a junction by a taxi that stands in its way goes on after this long (s): the taxi is
    // waiting for it, and it shoves past at walking pace rather than block the junction for good.
    private const float TaxiStandOff = 5f;

    private const float SpawnEvery = 0.5f, InSightCos = 0.5f, NearTaxi = 60f;
    private const int ThinkEvery = 4;
    private const int SpawnTries = 6, FirstFillTries = 200;

    public List<TrafficLane> lanes = new();
    public List<Vector2> junctions = new();
    public List<TrafficCar> pool = new();

    // The solid box follows a car only this close to the taxi (m): far enough that no taxi closes the gap in a step.
    private const float SolidWithin = 15f;

    private readonly List<PedestrianWalk> walkers = new();
    // Where each walker stands this step, NaN when down or away. Read once a step, through one parent
    // matrix for walkers that share a parent: working a place out through the parents is the costly part.
    private Vector2[] walkerAt = Array.Empty<Vector2>();
    private Vector2 taxiAt;
    private Func<TrafficLane, TrafficLane>? chooseNext;
    private SceneObject? taxi, camera;
    private RigidBody? taxiBody;
    private float spawnIn, refindIn;
    private int steps;
    private bool filled;

    /// <summary>Cars on the streets now.</summary>
    public int Live { get; private set; }

    protected override void BeforeFirstFrame()
    {
        chooseNext = ChooseNext;
        Scenes.FindComponents(walkers);
        walkerAt = new Vector2[walkers.Count];
    }

    protected override void EveryPhysicsStep()
    {
        if (pool.Count == 0 || !FindTaxi()) return;
        float dt = FrameTime.FixedStep;
        taxiAt = new Vector2(taxi!.Position.X, taxi.Position.Z);
        LocateWalkers();
        steps++;
        spawnIn -= dt;
        if (spawnIn <= 0 || !filled)
        {
            spawnIn = SpawnEvery;
            RemoveFarCars();
            for (int i = 0, tries = filled ? SpawnTries : FirstFillTries; i < tries && Live < pool.Count; i++) TrySpawn();
            filled = true;
        }
        for (int i = 0; i < pool.Count; i++)
        {
            var car = pool[i];
            if (!car.Driving) continue;
            Drive(car, dt);
            car.MakeSolid(Vector2.DistanceSquared(car.Position, taxiAt) < SolidWithin * SolidWithin);
        }
    }

    private void LocateWalkers()
    {
        SceneObject? parent = null;
        var toWorld = Matrix4x4.Identity;
        for (int i = 0; i < walkers.Count; i++)
        {
            var w = walkers[i].Object;
            if (walkers[i].knockedDown || !w.ActiveInHierarchy)
            {
                walkerAt[i] = new Vector2(float.NaN);
                continue;
            }
            if (w.Parent != parent)
            {
                parent = w.Parent;
                toWorld = parent?.WorldMatrix ?? Matrix4x4.Identity;
            }
            var at = Vector3.Transform(w.LocalPosition, toWorld);
            walkerAt[i] = new Vector2(at.X, at.Z);
        }
    }

    /// <summary>
    /// The free road (m) in a strip ahead of a point, up to <paramref name="reach"/>: to the nearest car in it
    /// now or, moving, within the next second and a half, so a car turning across the way counts early;
    /// and short of a junction ahead while a car turns in it, so the taxi waits at its edge.
    /// </summary>
    public float ClearAhead(Vector2 position, Vector2 forward, float reach)
    {
        float clear = reach;
        for (int i = 0; i < pool.Count; i++)
        {
            var car = pool[i];
            if (!car.Driving) continue;
            if (car.Turning)
            {
                var j = junctions[car.Junction] - position;
                float toJunction = Vector2.Dot(j, forward);
                if (toJunction > JunctionRadius && MathF.Abs(Cross(j, forward)) < JunctionRadius) clear = MathF.Min(clear, toJunction - WaitShort);
            }
            if (Vector2.Dot(car.Position - position, forward) < -1f) continue;
            // A car standing nose to nose with the taxi waits for it (a taxi swung wide into the other lane):
            // the taxi goes back to its lane past it rather than wait for ever.
            if (car.Speed < 0.3f && Vector2.Dot(car.Heading, forward) < -0.5f) continue;
            for (int k = 0; k < 3; k++)
            {
                var d = car.Position + car.Velocity * (0.8f * k) - position;
                float along = Vector2.Dot(d, forward);
                if (along > 0 && along < clear && MathF.Abs(Cross(d, forward)) < TaxiStrip) clear = along;
            }
        }
        return clear;
    }

    private static float Cross(Vector2 d, Vector2 forward) => d.X * forward.Y - d.Y * forward.X;

    private bool FindTaxi()
    {
        if (taxi is { ActiveInHierarchy: true }) return true;
        refindIn -= FrameTime.FixedStep;
        if (refindIn > 0) return false;
        refindIn = 1f;
        taxi = FindWithTag(Vehicle.VehicleTags.Player);
        taxiBody = taxi?.Get<RigidBody>();
        camera = FindWithTag(GameTags.MainCamera);
        return taxi != null;
    }

    private void Drive(TrafficCar car, float dt)
    {
        // Away from the taxi a car looks round every few steps (staggered through the pool); near it, every step.
        bool near = Vector2.DistanceSquared(car.Position, taxiAt) < NearTaxi * NearTaxi;
        if (near || (steps + car.index) % ThinkEvery == 0) car.Target = TargetSpeed(car);
        car.Speed = car.Target > car.Speed ? MathF.Min(car.Target, car.Speed + Accelerate * dt) : MathF.Max(car.Target, car.Speed - Brake * dt);
        car.Advance(car.Speed * dt, chooseNext!);
    }

    private float TargetSpeed(TrafficCar car)
    {
        float target = car.Cruise;
        float straightness = car.TurnStraightness;
        float bend = straightness > 0.9f ? car.Cruise : straightness < -0.5f ? TurnBackSpeed : TurnSpeed;
        if (car.Turning) target = MathF.Min(target, bend);
        else
        {
            target = MathF.Min(target, MathF.Sqrt(bend * bend + 2 * Ease * car.ToStopLine));
            if (car.ToStopLine < JunctionLook && JunctionBusy(car)) target = MathF.Min(target, StopWithin(car.ToStopLine - 0.3f));
        }
        return MathF.Min(target, StopWithin(GapAhead(car)));
    }

    private static float StopWithin(float distance) => MathF.Sqrt(2 * Ease * MathF.Max(0, distance));

    // The room left (m) before the car must stand behind whatever is ahead of it.
    private float GapAhead(TrafficCar car)
    {
        var p = car.Position;
        var f = car.Heading;
        float gap = LookAhead;
        var t = taxiAt - p;
        bool taxiStanding = taxiBody == null || taxiBody.Speed < 0.3f;
        if (InStrip(t, f, TaxiStrip, out float along) && !(car.Turning && taxiStanding && car.WaitedForTaxi > TaxiStandOff))
        {
            gap = MathF.Min(gap, along - TaxiGap);
            car.WaitedForTaxi = car.Speed < 0.3f ? car.WaitedForTaxi + FrameTime.FixedStep : 0;
        }
        else if (!car.Turning) car.WaitedForTaxi = 0;

        for (int i = 0; i < walkerAt.Length; i++)
        {
            // NaN (a walker down or away) fails every comparison, so it is never in a strip.
            var d = walkerAt[i] - p;
            if (InStrip(d, f, PersonStrip, out along) || (InStrip(d, f, KerbStrip, out along) && walkers[i].AboutToCross))
                gap = MathF.Min(gap, along - PersonGap);
        }

        for (int i = 0; i < pool.Count; i++)
        {
            var other = pool[i];
            if (other == car || !other.Driving || !InStrip(other.Position - p, f, CarStrip, out along)) continue;
            // A car held at its stop line for this junction is out of the way of every turn across it.
            if (car.Turning && !other.Turning && other.Junction == car.Junction && other.ToStopLine < 1.5f) continue;
            // Two cars each with the other ahead: the lower in the pool goes first.
            if (car.index < other.index && InStrip(p - other.Position, other.Heading, CarStrip, out _)) continue;
            gap = MathF.Min(gap, along - CarGap);
        }
        return gap;
    }

    private static bool InStrip(Vector2 d, Vector2 forward, float halfWidth, out float along)
    {
        along = Vector2.Dot(d, forward);
        return along > 0 && along < LookAhead && MathF.Abs(Cross(d, forward)) < halfWidth;
    }

    private bool JunctionBusy(TrafficCar car)
    {
        var at = junctions[car.Junction];
        var t = taxiAt;
        var fromCar = t - car.Position;
        bool taxiBehind = Vector2.Dot(fromCar, car.Heading) < 0 && MathF.Abs(Cross(fromCar, car.Heading)) < 3f;
        // A taxi standing in the junction (turning round, or waiting itself) holds no one up: cars pass it
        // as long as it is not in their way.
        if (!taxiBehind && taxiBody != null)
        {
            float distance = Vector2.Distance(t, at);
            var v = new Vector2(taxiBody.Velocity.X, taxiBody.Velocity.Z);
            float speed = v.Length();
            if (speed > 0.5f && distance < JunctionRadius) return true;
            if (speed > 1f && Vector2.Dot(v, at - t) > 0 && distance < JunctionRadius + speed * TaxiLead) return true;
        }
        for (int i = 0; i < pool.Count; i++)
        {
            var other = pool[i];
            if (other != car && other.Driving && other.Turning && other.Junction == car.Junction && other.Lane != car.Lane) return true;
        }
        return false;
    }

    // Straight on twice as often as any one turn; back the way it came only where nothing else is open.
    private TrafficLane ChooseNext(TrafficLane lane)
    {
        int open = 0;
        for (int i = 0; i < lane.Exits.Count; i++) open += Weight(lane, lane.Exits[i]);
        if (open == 0) return lane.Reverse ?? lane;
        int pick = Random.Next(open);
        for (int i = 0; i < lane.Exits.Count; i++)
        {
            pick -= Weight(lane, lane.Exits[i]);
            if (pick < 0) return lane.Exits[i];
        }
        return lane.Exits[^1];
    }

    private static int Weight(TrafficLane lane, TrafficLane exit)
    {
        if (exit.Closed || exit == lane.Reverse) return 0;
        return Vector2.Dot(lane.Direction, exit.Direction) > 0.9f ? 2 : 1;
    }

    private void TrySpawn()
    {
        var lane = lanes[Random.Next(lanes.Count)];
        if (lane.Closed || lane.Length < TrafficCar.Length * 2) return;
        float along = Random.NextSingle() * lane.Length;
        var at = lane.At(along);
        float distance = Vector2.Distance(at, taxiAt);
        if (distance < SpawnNear || distance > SpawnFar || InSight(at)) return;
        for (int i = 0; i < pool.Count; i++)
            if (pool[i].Driving && Vector2.Distance(pool[i].Position, at) < CarGap * 2) return;
        for (int i = 0; i < pool.Count; i++)
        {
            var car = pool[i];
            if (car.Driving) continue;
            car.Cruise = 8f + Random.NextSingle() * 2.5f;
            car.Start(lane, along, ChooseNext(lane), car.Cruise * 0.8f);
            Show(car, true);
            Live++;
            return;
        }
    }

    private void RemoveFarCars()
    {
        var here = taxiAt;
        for (int i = 0; i < pool.Count; i++)
        {
            var car = pool[i];
            if (!car.Driving || Vector2.Distance(car.Position, here) < RemoveFar) continue;
            car.Stop();
            Show(car, false);
            Live--;
        }
    }

    private bool InSight(Vector2 p)
    {
        var eye = camera ?? taxi!;
        var from = new Vector2(eye.Position.X, eye.Position.Z);
        var look = new Vector2(eye.Forward.X, eye.Forward.Z);
        var d = p - from;
        if (d.LengthSquared() < 1f || look.LengthSquared() < 1e-4f) return true;
        return Vector2.Dot(Vector2.Normalize(d), Vector2.Normalize(look)) > InSightCos;
    }

    // A car off the streets keeps its objects: its box waits out of town and its model is not drawn.
    private static void Show(TrafficCar car, bool shown)
    {
        if (car.look?.Get<MeshRenderer>() is { } renderer) renderer.IsEnabled = shown;
    }
}
