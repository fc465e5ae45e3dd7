using System.Numerics;

namespace TaxiShift.Game.Driving.Autopilot;

/// <summary>
/// Plans a drive from the taxi to a stopping point: along the streets by the shortest way, keeping to the
/// right of the centre line, cutting from lane to lane at the junctions.
/// </summary>
public sealed class RoutePlanner
{
    /// <summary>How far right of a street's centre line the taxi drives.</summary>
    public const float LaneOffset = 3f;

    // How far before and after a bend's corner the taxi keeps to its lane.
    private const float BendReach = 3.5f;

    // Turning round mid-street is slow and awkward: a way that starts behind the taxi pays this much extra.
    private const float TurnRoundCost = 150f;

    private readonly StreetGraph graph;
    // Kept between plans: the route handed out is refilled by the next plan.
    private readonly List<Vector2> centreline = new();
    private readonly List<Vector2> route = new();
    private readonly List<int> way = new();
    private readonly List<int> candidate = new();

    public RoutePlanner(StreetGraph graph) => this.graph = graph;

    /// <summary>The points to drive through, ending at the goal itself; the planner's own list, refilled by its next plan.</summary>
    public List<Vector2> Plan(Vector2 from, Vector2 heading, Vector2 goal)
    {
        var (startStreet, startAlong) = graph.Nearest(from);
        var (goalStreet, goalAlong) = graph.Nearest(goal);
        centreline.Clear();
        centreline.Add(Project(startStreet.From, startStreet.To, startAlong));

        bool sameStretch = startStreet == goalStreet;
        bool goalAhead = sameStretch && Vector2.Dot(goal - from, heading) > 0;
        if (!sameStretch || !goalAhead)
        {
            float best = float.MaxValue;
            for (int e = 0; e < 2; e++)
            {
                int entry = e == 0 ? startStreet.From : startStreet.To;
                float toEntry = Vector2.Distance(from, graph.At(entry));
                bool behind = Vector2.Dot(graph.At(entry) - from, heading) < 0;
                var (distance, previous) = graph.ShortestFrom(entry);
                for (int x = 0; x < 2; x++)
                {
                    int exit = x == 0 ? goalStreet.From : goalStreet.To;
                    float cost = toEntry + distance[exit] + Vector2.Distance(graph.At(exit), goal) + (behind ? TurnRoundCost : 0);
                    if (cost >= best) continue;
                    best = cost;
                    StreetGraph.PathTo(previous, exit, candidate);
                    way.Clear();
                    way.AddRange(candidate);
                }
            }
            foreach (int j in way) centreline.Add(graph.At(j));
            // On along the goal's own street, so the last turn comes round into the lane, not across the road;
            // the lane point beside the goal itself is left out, the taxi drifts from the turn to the goal.
            centreline.Add(Project(goalStreet.From, goalStreet.To, goalAlong));
        }
        KeepRight(centreline, goal, route, besideGoal: !sameStretch || !goalAhead);
        return route;
    }

    private Vector2 Project(int from, int to, float along) => Vector2.Lerp(graph.At(from), graph.At(to), along);

    // Shift each leg to its right-hand lane; where two legs meet, use the crossing of their lane lines.
    // When the centre line ends beside the goal, the goal takes the place of that last lane point.
    private static void KeepRight(List<Vector2> centre, Vector2 goal, List<Vector2> points, bool besideGoal)
    {
        points.Clear();
        for (int i = 1; i < centre.Count; i++)
        {
            var dir = centre[i] - centre[i - 1];
            if (dir.LengthSquared() < 0.01f) continue;
            dir = Vector2.Normalize(dir);
            var right = new Vector2(dir.Y, -dir.X) * LaneOffset;
            if (points.Count == 0) points.Add(centre[i - 1] + right);
            var next = i + 1 < centre.Count ? centre[i + 1] - centre[i] : Vector2.Zero;
            if (next.LengthSquared() < 0.01f) { points.Add(centre[i] + right); continue; }
            next = Vector2.Normalize(next);
            var nextRight = new Vector2(next.Y, -next.X) * LaneOffset;
            float turn = dir.X * next.Y - dir.Y * next.X;
            if (Vector2.Dot(dir, next) < -0.5f)
            {
                // Turning back at a dead end: round the point in two steps.
                points.Add(centre[i] + right + dir * LaneOffset);
                points.Add(centre[i] + nextRight + dir * LaneOffset);
            }
            else if (MathF.Abs(turn) < 0.1f) points.Add(centre[i] + right);
            else
            {
                // A bend: come straight into it and leave straight, so the taxi swings round it, not across the corner.
                var corner = centre[i] + right + nextRight;
                points.Add(corner - dir * BendReach);
                points.Add(corner + next * BendReach);
            }
        }
        bool lastLegDrawn = centre.Count > 1 && Vector2.DistanceSquared(centre[^1], centre[^2]) >= 0.01f;
        if (besideGoal && lastLegDrawn && points.Count > 1) points.RemoveAt(points.Count - 1);
        points.Add(goal);
    }
}
