using System.Numerics;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Driving.Autopilot;

/// <summary>
/// Follows a planned route: steers toward a point a little way ahead on it, slows for corners and for
/// anything in the way, and comes to rest on the route's last point.
/// </summary>
public sealed class PathFollower
{
    private const float CornerSpeed = 5.5f, Braking = 2.2f, CornerBraking = 2.5f;

    /// <summary>Closer than this to the last point counts as arrived.</summary>
    public const float ArriveDistance = 1.2f;

    // Come to rest farther than this from the last point after arriving (it went past at speed): not there.
    private const float OvershootDistance = 4f;

    private List<Vector2> points = new();
    private int leg;

    public float Cruise { get; set; } = 11f;

    public bool Arrived { get; private set; }

    /// <summary>Arrived at speed, then rolled to rest too far past the last point: the route wants planning again.</summary>
    public bool Overshot { get; private set; }

    /// <summary>Distance left along the route.</summary>
    public float Remaining { get; private set; }

    /// <summary>How far the taxi is from the stretch of route it is on (a push or a detour puts it off).</summary>
    public float OffRoute { get; private set; }

    public void Follow(List<Vector2> route)
    {
        points = route;
        leg = 0;
        Arrived = false;
        Overshot = false;
    }

    /// <summary>The pedals and wheel for this moment; <paramref name="clearAhead"/> is the free road in front.</summary>
    public DriveCommand Drive(Vector2 position, Vector2 forward, float speed, CarTuning tuning, float clearAhead)
    {
        if (points.Count == 0) return Hold;
        AdvanceLeg(position);
        Remaining = RemainingFrom(position);
        OffRoute = leg == 0 ? 0 : Levels.LevelCheck.DistanceToSegment(position, points[leg - 1], points[leg]);
        if (Remaining < ArriveDistance) Arrived = true;
        Overshot = Arrived && speed < 0.4f && Remaining > OvershootDistance;

        float lookahead = Math.Clamp(3.5f + speed * 0.6f, 4.5f, 13f);
        var aim = PointAhead(position, MathF.Min(lookahead, Remaining + 0.5f));
        var toAim = aim - position;
        var right = new Vector2(forward.Y, -forward.X);
        float angle = MathF.Atan2(Vector2.Dot(toAim, right), Vector2.Dot(toAim, forward));
        float distance = MathF.Max(toAim.Length(), 0.5f);
        float curvature = 2 * MathF.Sin(angle) / distance;
        float wheel = MathF.Atan(curvature * tuning.Wheelbase) * 180f / MathF.PI;
        float steer = Math.Clamp(wheel / CarDynamics.SteerLock(tuning, speed), -1, 1);

        float target = MathF.Min(Cruise, CornerLimit(position));
        target = MathF.Min(target, MathF.Sqrt(2 * Braking * MathF.Max(0, Remaining - 0.6f)));
        target = MathF.Min(target, MathF.Sqrt(2 * 3f * MathF.Max(0, clearAhead - 7f)));
        // Pointing well away from the route: creep round rather than charge.
        if (MathF.Abs(angle) > 1.2f) target = MathF.Min(target, 3f);
        if (Arrived || target < 0.15f) return speed < 0.4f ? Hold : new DriveCommand(0, 1, steer, false);
        return Pedals(target, speed, steer);
    }

    private static DriveCommand Hold => new(0, 0, 0, true);

    private static DriveCommand Pedals(float target, float speed, float steer)
    {
        float error = target - speed;
        if (error > 0.2f) return new DriveCommand(Math.Clamp(error * 0.45f, 0.15f, 1f), 0, steer, false);
        if (error < -0.4f) return new DriveCommand(0, Math.Clamp(-error * 0.35f, 0.1f, 1f), steer, false);
        return new DriveCommand(0, 0, steer, false);
    }

    private void AdvanceLeg(Vector2 p)
    {
        while (leg < points.Count - 1)
        {
            var a = Start(leg);
            var b = points[leg];
            var ab = b - a;
            bool past = ab.LengthSquared() < 0.01f || Vector2.Dot(p - a, ab) / ab.LengthSquared() > 1f;
            if (!past && Vector2.Distance(p, b) > 3f) break;
            leg++;
        }
    }

    // Leg i runs from point i−1 to point i; the first leg starts where the taxi was when it set off.
    private Vector2 Start(int i) => i == 0 ? points[0] : points[i - 1];

    private float RemainingFrom(Vector2 p)
    {
        float total = Vector2.Distance(p, points[leg]);
        for (int i = leg + 1; i < points.Count; i++) total += Vector2.Distance(points[i - 1], points[i]);
        return total;
    }

    private Vector2 PointAhead(Vector2 p, float distance)
    {
        var from = p;
        for (int i = leg; i < points.Count; i++)
        {
            float d = Vector2.Distance(from, points[i]);
            if (d >= distance) return from + (points[i] - from) / d * distance;
            distance -= d;
            from = points[i];
        }
        return points[^1];
    }

    // Each bend ahead caps the speed so the taxi can brake down to a corner speed by the time it gets there.
    private float CornerLimit(Vector2 p)
    {
        float limit = float.MaxValue, along = Vector2.Distance(p, points[leg]);
        for (int i = leg; i < points.Count - 1 && along < 60; i++)
        {
            var inDir = points[i] - (i == leg ? p : points[i - 1]);
            var outDir = points[i + 1] - points[i];
            if (inDir.LengthSquared() > 0.01f && outDir.LengthSquared() > 0.01f)
            {
                float cos = Vector2.Dot(Vector2.Normalize(inDir), Vector2.Normalize(outDir));
                if (cos < 0.85f) limit = MathF.Min(limit, MathF.Sqrt(CornerSpeed * CornerSpeed * (cos < 0 ? 0.4f : 1) + 2 * CornerBraking * along));
            }
            along += outDir.Length();
        }
        return limit;
    }
}
