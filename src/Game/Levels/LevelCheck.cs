/*
 * Tests each level's positions against the town's streets and car parks, and throws at the first
 * one that does not fit. Road and pavement tests both measure the distance from a point to the
 * centre lines of the town's roads and differ only in the band they accept.
 */
using System.Numerics;
using TaxiShift.Game.Town;

namespace TaxiShift.Game.Levels;

/// <summary>
/// Checks the levels against the town they are played in: taxis start and stop on streets, passengers wait
/// on pavements, bays lie in car parks. A level that fails names its field, as the file's own checks do.
/// </summary>
public static class LevelCheck
{
    public static void AgainstTown(IReadOnlyList<LevelPlan> levels, TownMap town, string file = "levels.json")
    {
        foreach (var level in levels)
        {
            // Throwing here ends the whole check, so only the first problem is reported.
            void Fail(string field, string problem) => throw new LevelFileException($"{file}: level {level.Number}: {field}: {problem}");
            if (!OnRoad(town, level.Start.Point)) Fail("start", "not on a street of the town");
            for (int i = 0; i < level.Passengers.Count; i++)
            {
                var trip = level.Passengers[i];
                if (!OnRoad(town, trip.Pick.Point)) Fail($"passengers[{i}].pick", "not on a street of the town");
                if (!OnRoad(town, trip.Drop.Point)) Fail($"passengers[{i}].drop", "not on a street of the town");
                if (!OnPavement(town, trip.WaitingSpot)) Fail($"passengers[{i}].waitingSpot", "not on a pavement");
                if (trip.WaitingSpot.DistanceTo(trip.Pick.Point) > PassengerTrip.ZoneLength) Fail($"passengers[{i}].waitingSpot", "too far from the pick point");
            }
            // A level without parking skips this test.
            if (level.Parking is { } parking && !town.ParkingLots.Any(l => l.Area.Contains(parking.Bay.Point)))
                Fail("parking.bay", "not in a car park of the town");
        }
    }

    private static bool OnRoad(TownMap town, GroundPoint p) => StreetDistances(town, p).Any(d => d <= StreetProfile.RoadHalfWidth);

    /// <summary>
    /// The band starts half a metre inside the road's edge, so a spot right at the kerb still
    /// passes.
    /// </summary>
    private static bool OnPavement(TownMap town, GroundPoint p) =>
        StreetDistances(town, p).Any(d => d > StreetProfile.RoadHalfWidth - 0.5f && d <= StreetProfile.HalfWidth);

    private static IEnumerable<float> StreetDistances(TownMap town, GroundPoint p) =>
        town.Streets.Where(s => s.Kind == StreetKind.Road)
            .Select(s => DistanceToSegment(p.Flat, town.Junctions[s.From].Position.Flat, town.Junctions[s.To].Position.Flat));

    /// <summary>
    /// The clamp keeps the nearest point between the two ends. With a (0,0) and b (10,0), the point
    /// (3,4) gives t = 0.3 and distance 4, while (13,4) is held at t = 1 and gives 5. The small
    /// minimum avoids dividing by zero when both ends coincide.
    /// </summary>
    public static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0, 1);
        return Vector2.Distance(p, a + ab * t);
    }
}
