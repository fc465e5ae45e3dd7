namespace TaxiShift.Game.Levels;

/// <summary>The names levels.json (and the command line) gives the times of day and the weather.</summary>
public static class SkyNames
{
    public static readonly IReadOnlyDictionary<string, TimeOfDay> Times = new Dictionary<string, TimeOfDay>
    {
        ["day"] = TimeOfDay.Day, ["golden hour"] = TimeOfDay.GoldenHour, ["dusk"] = TimeOfDay.Dusk, ["night"] = TimeOfDay.Night,
    };

    public static readonly IReadOnlyDictionary<string, Weather> Weathers = new Dictionary<string, Weather>
    {
        ["clear"] = Weather.Clear, ["rain"] = Weather.Rain,
    };

    /// <summary>The names as a list for a message: "day, golden hour, dusk or night".</summary>
    public static string Listed<T>(IReadOnlyDictionary<string, T> names)
    {
        var all = names.Keys.ToList();
        return string.Join(", ", all.Take(all.Count - 1)) + " or " + all[^1];
    }
}
