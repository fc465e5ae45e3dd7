using TaxiShift.Game.Town;

namespace TaxiShift.Game.Levels;

/// <summary>
/// Reads levels.json: a list of levels, each with its start, passengers, parking, fuel, fatigue, time of day, weather and traffic.
/// A "fatigue" block at the top serves every level that has none of its own. Anything unplayable fails
/// at load with a message such as "levels.json: level 7: passengers[1].drop: missing".
/// </summary>
public static class LevelFile
{
    /// <summary>The file holds each of the levels 1 to this exactly once.</summary>
    public const int LevelCount = 20;

    public static IReadOnlyList<LevelPlan> Load(string path)
    {
        var file = Path.GetFileName(path);
        return Read(CheckedJson.ReadFile(path, p => new LevelFileException($"{file}: {p}")), file);
    }

    public static IReadOnlyList<LevelPlan> Parse(string json, string fileName = "levels.json") =>
        Read(CheckedJson.Parse(json, p => new LevelFileException($"{fileName}: {p}")), fileName);

    private static IReadOnlyList<LevelPlan> Read(CheckedJson root, string file)
    {
        var entries = root.Field("levels").Items();
        if (entries.Count == 0) throw root.Field("levels").Fail("no levels");
        FatiguePlan? shared = root.Has("fatigue") ? ReadFatigue(root.Field("fatigue")) : null;

        var plans = new List<LevelPlan>();
        foreach (var entry in entries)
        {
            int number = entry.Field("number").Integer();
            var level = new CheckedJson(entry.Element, "", p => new LevelFileException($"{file}: level {number}: {p}"));
            if (number is < 1 or > LevelCount) throw level.Field("number").Fail($"{number} is not a level from 1 to {LevelCount}");
            if (plans.Any(p => p.Number == number)) throw level.Field("number").Fail("appears twice");
            plans.Add(ReadLevel(level, number, shared));
        }
        // The menu offers every level from 1 to 20: one left out would open a level with no trip.
        for (int number = 1; number <= LevelCount; number++)
            if (!plans.Any(p => p.Number == number)) throw new LevelFileException($"{file}: level {number}: missing");
        return plans.OrderBy(p => p.Number).ToList();
    }

    private static LevelPlan ReadLevel(CheckedJson level, int number, FatiguePlan? shared)
    {
        var passengers = level.Field("passengers").Items().Select(ReadTrip).ToList();
        int count = level.Field("totalPassengerCount").Integer();
        if (count < 1) throw level.Field("totalPassengerCount").Fail("must be 1 or more");
        if (count != passengers.Count)
            throw level.Field("totalPassengerCount").Fail($"is {count} but passengers lists {passengers.Count}");

        bool parkFeature = level.Field("parkFeature").Flag();
        ParkingPlan? parking = null;
        if (parkFeature) parking = ReadParking(level.Field("parking"));
        else if (level.Has("parking")) throw level.Field("parking").Fail("given but parkFeature is false");

        FatiguePlan fatigue = level.Has("fatigue") ? ReadFatigue(level.Field("fatigue"))
            : shared ?? throw level.Fail("fatigue: missing (and no shared fatigue block)");

        var fuel = level.Field("fuelQuantity");
        if (fuel.Number() <= 0) throw fuel.Fail("must be above 0");

        int traffic = 0;
        if (level.Has("traffic"))
        {
            var cars = level.Field("traffic");
            traffic = cars.Integer();
            if (traffic < 0 || traffic > LevelPlan.MaxTraffic) throw cars.Fail($"must be 0 to {LevelPlan.MaxTraffic} cars");
        }

        return new LevelPlan(number, level.Field("start").Pose(), level.Field("isFemales").Flag(), passengers,
            parkFeature, parking, fuel.Number(), count, fatigue, traffic)
        {
            TimeOfDay = Named(level.Field("timeOfDay"), SkyNames.Times),
            Weather = Named(level.Field("weather"), SkyNames.Weathers),
        };
    }

    private static T Named<T>(CheckedJson field, IReadOnlyDictionary<string, T> names) =>
        names.TryGetValue(field.Text(), out var value) ? value : throw field.Fail($"must be {SkyNames.Listed(names)}");

    private static PassengerTrip ReadTrip(CheckedJson trip) =>
        new(trip.Field("pick").Pose(), trip.Field("drop").Pose(), trip.Field("waitingSpot").Point());

    private static ParkingPlan ReadParking(CheckedJson parking)
    {
        var zone = parking.Field("approachZone");
        var rect = new GroundZone(zone.Number("x"), zone.Number("z"), zone.Number("yaw"),
            zone.Number("width", 0.5f, 100), zone.Number("length", 0.5f, 100));
        return new ParkingPlan(parking.Field("bay").Pose(), rect);
    }

    private static FatiguePlan ReadFatigue(CheckedJson f)
    {
        float total = f.Number("totalEnergy", 0.01f, 1);
        return new FatiguePlan(
            total,
            f.Number("energyUseRate", 0, 1),
            f.Number("lerpSpeed", 0.01f, 100),
            f.Number("totalEnergyDrinkHave", 0, 1),
            f.Number("blinkStartTime", 0, total),
            f.Number("shotValue", 0.01f, 1),
            // The drinking ring starts at this over 4: at 0 a drink would be taken on the first frame.
            f.Number("takeEnergyCount", 0.1f, 4));
    }
}
