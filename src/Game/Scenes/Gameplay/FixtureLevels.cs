using System.Numerics;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>
/// A plain plan of the twenty levels on the straight avenues of the stand-in town: each trip runs up one
/// avenue, the parking bay sits at its far end. Good for trying the trip out until the real town is in.
/// </summary>
public static class FixtureLevels
{
    public static IReadOnlyList<LevelLayout> All { get; } = Enumerable.Range(1, 20).Select(Make).ToArray();

    private static LevelLayout Make(int n)
    {
        bool two = n is >= 7 and <= 10 or >= 16;
        bool park = n is 4 or 5 or >= 11 and <= 15 or >= 16;
        float x = FixtureTown.Avenues[n % FixtureTown.Avenues.Length];
        var trips = new List<TripLayout> { Trip(x, -120, -20) };
        if (two) trips.Add(Trip(x, 40, 140));
        return new LevelLayout(n, new Vector3(x + 2, 0, -190), 0, trips, park,
            new Vector3(x + 12, 0, 190), 90, new Vector3(x, 0, 170), 90 + n * 5, n % 3 == 0);
    }

    private static TripLayout Trip(float x, float pickZ, float dropZ) =>
        new(new Vector3(x + 2, 0, pickZ), new Vector3(x + 8, 0, pickZ + 2), new Vector3(x + 2, 0, dropZ));
}
