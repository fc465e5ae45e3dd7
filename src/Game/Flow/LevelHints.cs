using TaxiShift.Engine;
using TaxiShift.Game.Levels;

namespace TaxiShift.Game.Flow;

/// <summary>What each level's button tells about it (passengers, parking), from the level file.</summary>
public static class LevelHints
{
    public const string LevelsFile = "levels.json";

    /// <summary>Hints for levels 1 to 20; empty texts when the file cannot be read (the buttons still work).</summary>
    public static string[] Read(GameRuntime runtime)
    {
        var hints = new string[StoredLevel.Count];
        Array.Fill(hints, "");
        try
        {
            foreach (var plan in LevelFile.Load(Path.Combine(runtime.ContentFolder, LevelsFile)))
                if (StoredLevel.IsLevel(plan.Number)) hints[plan.Number - 1] = Of(plan);
        }
        catch (Exception e) when (e is LevelFileException or IOException or UnauthorizedAccessException)
        {
            runtime.Log.Warning($"level hints unavailable: {e.Message}");
        }
        return hints;
    }

    public static string Of(LevelPlan plan)
    {
        int riders = plan.TotalPassengerCount;
        string text = riders == 1 ? "1 PASSENGER" : riders + " PASSENGERS";
        return plan.ParkFeature ? text + " + PARK" : text;
    }
}
