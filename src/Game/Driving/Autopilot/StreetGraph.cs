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
        foreach (var s in town.Streets)
        {
            var a = At(s.From);
            var ab = At(s.To) - a;
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
            float d = Vector2.Distance(p, a + ab * t);
            if (d < bestDistance) (best, bestDistance, bestAlong) = (s, d, t);
        }
        return (best, bestAlong);
    }

    /// <summary>Shortest distances from a junction to every junction, and the junction each is reached from.</summary>
    public (float[] Distance, int[] From) ShortestFrom(int start)
    {
        int n = links.Length;
        var distance = Enumerable.Repeat(float.MaxValue, n).ToArray();
        var from = Enumerable.Repeat(-1, n).ToArray();
        var queue = new PriorityQueue<int, float>();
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
                from[to] = j;
                queue.Enqueue(to, next);
            }
        }
        return (distance, from);
    }

    public static List<int> PathTo(int[] from, int goal)
    {
        var path = new List<int>();
        for (int j = goal; j >= 0; j = from[j]) path.Add(j);
        path.Reverse();
        return path;
    }
}
