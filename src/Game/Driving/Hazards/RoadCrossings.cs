using System.Numerics;
using TaxiShift.Game.Levels;
using TaxiShift.Game.Town;

namespace TaxiShift.Game.Driving.Hazards;

/// <summary>
/// Finds where a walk steps off the kerb into a road, including the mouths of side streets a pavement walk
/// runs across, and puts a corner there, so a walker comes to the kerb, looks, and only then crosses.
/// </summary>
public static class RoadCrossings
{
    private const float Sample = 0.5f, Exact = 0.05f;

    /// <summary>The walk with a point at every kerb it crosses, and for each leg whether it runs on a road.</summary>
    public static (List<Vector3> Points, List<bool> OnRoad) Split(IReadOnlyList<Vector3> route, TownMap town)
    {
        var points = new List<Vector3> { route[0] };
        for (int i = 1; i < route.Count; i++)
        {
            var a = route[i - 1];
            var b = route[i];
            float length = Vector3.Distance(a, b);
            int samples = Math.Max(1, (int)(length / Sample));
            bool was = OnRoad(town, a);
            for (int k = 1; k <= samples; k++)
            {
                float t = (float)k / samples;
                bool now = OnRoad(town, Vector3.Lerp(a, b, t));
                if (now == was) continue;
                var edge = Kerb(town, a, b, (float)(k - 1) / samples, t, was);
                if (Vector3.Distance(edge, points[^1]) > Exact && Vector3.Distance(edge, b) > Exact) points.Add(edge);
                was = now;
            }
            points.Add(b);
        }
        var onRoad = new List<bool>(points.Count - 1);
        for (int i = 1; i < points.Count; i++) onRoad.Add(OnRoad(town, Vector3.Lerp(points[i - 1], points[i], 0.5f)));
        return (points, onRoad);
    }

    public static bool OnRoad(TownMap town, Vector3 p)
    {
        var flat = new Vector2(p.X, p.Z);
        foreach (var s in town.Streets)
            if (s.Kind == StreetKind.Road
                && LevelCheck.DistanceToSegment(flat, town.Junctions[s.From].Position.Flat, town.Junctions[s.To].Position.Flat) < StreetProfile.RoadHalfWidth)
                return true;
        return false;
    }

    // Halves the step until the kerb is found to a few centimetres; the point returned lies on the pavement side.
    private static Vector3 Kerb(TownMap town, Vector3 a, Vector3 b, float t0, float t1, bool roadAtT0)
    {
        float step = Exact / MathF.Max(Vector3.Distance(a, b), Exact);
        while (t1 - t0 > step)
        {
            float mid = (t0 + t1) / 2;
            if (OnRoad(town, Vector3.Lerp(a, b, mid)) == roadAtT0) t0 = mid;
            else t1 = mid;
        }
        return Vector3.Lerp(a, b, roadAtT0 ? t1 : t0);
    }
}
