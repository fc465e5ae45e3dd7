using System.Numerics;
using TaxiShift.Game.Town;

namespace TaxiShift.Game.Driving.Traffic;

/// <summary>
/// The lanes other cars drive: both ways along every town street (never the car-park aisles), a lane's
/// width right of the centre line, stopping short of each junction where streets meet or bend.
/// </summary>
public static class TrafficLanes
{
    /// <summary>How far right of the centre line the cars drive: the inner lane, leaving the kerb lane to stopping taxis.</summary>
    public const float Offset = StreetProfile.InnerLaneOffset + 0.1f;

    // Where a car stops before a junction, from its centre: clear of the crossing roads' lanes.
    private const float StopBack = StreetProfile.RoadHalfWidth + 1f, DeadEndBack = StreetProfile.RoadHalfWidth + 2f, ThroughBack = 0.5f;

    // A zone this far along past either end of a lane, and on its kerb side, closes the lane.
    private const float ZoneAlong = 10f, ZoneKerbSide = 8f;

    public static List<TrafficLane> Build(TownMap town)
    {
        var roads = town.Streets.Where(s => s.Kind == StreetKind.Road).ToList();
        var lanes = new List<TrafficLane>();
        foreach (var s in roads)
        {
            var there = Lane(town, roads, s.From, s.To);
            var back = Lane(town, roads, s.To, s.From);
            there.Reverse = back;
            back.Reverse = there;
            lanes.Add(there);
            lanes.Add(back);
        }
        foreach (var lane in lanes)
            foreach (var next in lanes)
                if (next.From == lane.To) lane.Exits.Add(next);
        return lanes;
    }

    /// <summary>Closes the lanes that run past a stopping zone on their kerb side.</summary>
    public static void CloseAt(List<TrafficLane> lanes, List<Vector2> zones)
    {
        foreach (var lane in lanes)
            foreach (var zone in zones)
            {
                var d = zone - lane.Start;
                float along = Vector2.Dot(d, lane.Direction), side = Vector2.Dot(d, lane.Right);
                if (along > -ZoneAlong && along < lane.Length + ZoneAlong && side > -1f && side < ZoneKerbSide) lane.Closed = true;
            }
    }

    private static TrafficLane Lane(TownMap town, List<Street> roads, int from, int to)
    {
        var a = town.Junctions[from].Position.Flat;
        var b = town.Junctions[to].Position.Flat;
        var dir = Vector2.Normalize(b - a);
        var right = new Vector2(dir.Y, -dir.X) * Offset;
        return new TrafficLane(from, to, a + dir * Back(town, roads, from) + right, b - dir * Back(town, roads, to) + right);
    }

    // Straight through a junction with only two streets there needs no stop; a dead end leaves room to turn.
    private static float Back(TownMap town, List<Street> roads, int junction)
    {
        Vector2? first = null;
        int count = 0;
        bool straight = true;
        foreach (var s in roads)
        {
            if (s.From != junction && s.To != junction) continue;
            var other = town.Junctions[s.From == junction ? s.To : s.From].Position.Flat;
            var dir = Vector2.Normalize(other - town.Junctions[junction].Position.Flat);
            if (first is { } f && Vector2.Dot(f, dir) > -0.99f) straight = false;
            first ??= dir;
            count++;
        }
        if (count == 1) return DeadEndBack;
        return count == 2 && straight ? ThroughBack : StopBack;
    }
}
