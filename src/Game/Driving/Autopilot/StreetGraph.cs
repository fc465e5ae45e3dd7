using System.Numerics;
using TaxiShift.Game.Town;

namespace TaxiShift.Game.Driving.Autopilot;

/// <summary>
/// The town's streets as a graph the autopilot finds its way on: junctions joined by street stretches, the
/// shortest way between two junctions, and the stretch nearest a point.
/// </summary>
public sealed class StreetGraph
{
    private readonly TownMap town;
    private readonly List<(int To, float Length)>[] links;

    public StreetGraph(TownMap town)
    {
        this.town = town;
        links = town.Junctions.Select(_ => new List<(int, float)>()).ToArray();
        foreach (var s in town.Streets)
        {
            float length = Vector2.Distance(At(s.From), At(s.To));
            links[s.From].Add((s.To, length));
            links[s.To].Add((s.From, length));
        }
    }

    public Vector2 At(int junction) => town.Junctions[junction].Position.Flat;

    /// <summary>The stretch nearest the point, and where on it the point lies (0 at From, 1 at To).</summary>
    public (Street Street, float Along) Nearest(Vector2 p)
    {
        Street best = town.Streets[0];
        float bestDistance = float.MaxValue, bestAlong = 0;
        var streets = town.Streets;
        for (int i = 0; i < streets.Count; i++)
        {
            var s = streets[i];
            var a = At(s.From);
            var ab = At(s.To) - a;
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
            float d = Vector2.Distance(p, a + ab * t);
            if (d < bestDistance) (best, bestDistance, bestAlong) = (s, d, t);
        }
        return (best, bestAlong);
    }

    // The search's lists are kept between plans, so planning a drive makes no garbage.
    private float[]? distance;
    private int[]? reachedFrom;
    private readonly PriorityQueue<int, float> queue = new();

    /// <summary>
    /// Shortest distances from a junction to every junction, and the junction each is reached from; the
    /// graph's own arrays, good until the next search.
    /// </summary>
    public (float[] Distance, int[] From) ShortestFrom(int start)
    {
        int n = links.Length;
        distance ??= new float[n];
        reachedFrom ??= new int[n];
        Array.Fill(distance, float.MaxValue);
        Array.Fill(reachedFrom, -1);
        queue.Clear();
        distance[start] = 0;
        queue.Enqueue(start, 0);
        while (queue.TryDequeue(out int j, out float d))
        {
            if (d > distance[j]) continue;
            foreach (var (to, length) in links[j])
            {
                float next = d + length;
                if (next >= distance[to]) continue;
                distance[to] = next;
                reachedFrom[to] = j;
                queue.Enqueue(to, next);
            }
        }
        return (distance, reachedFrom);
    }

    /// <summary>Fills a list the caller keeps (cleared first) with the junctions from the search's start to the goal.</summary>
    public static void PathTo(int[] from, int goal, List<int> into)
    {
        into.Clear();
        for (int j = goal; j >= 0; j = from[j]) into.Add(j);
        into.Reverse();
    }
}
