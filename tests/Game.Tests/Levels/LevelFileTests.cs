/*
 * Holds the shipped levels to the design plan and checks that broken ones are reported with an
 * exact message. LevelFile.Parse judges the file by itself, and LevelCheck.AgainstTown then
 * compares the parsed levels with the streets and car parks of the town. The failure tests edit a
 * JSON tree of the shipped file, write it back to text and parse that, so each case differs from a
 * valid file in one change only.
 */
using System.Text.Json.Nodes;
using TaxiShift.Engine.Hosting;
using TaxiShift.Game.Levels;
using TaxiShift.Game.Town;

namespace TaxiShift.Game.Tests.Levels;

public class LevelFileTests
{
    private static readonly string Content = ContentFolder.Locate();
    private static readonly TownMap Town = TownMap.Load(Path.Combine(Content, "town.json"));
    private static string Shipped => File.ReadAllText(Path.Combine(Content, "levels.json"));

    /// <summary>
    /// Each case gives level number, passenger count and whether the level ends with parking; level
    /// 16, for example, must have two passengers and a parking task.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)] [InlineData(2, 1, false)] [InlineData(3, 1, false)] [InlineData(6, 1, false)]
    [InlineData(4, 1, true)] [InlineData(5, 1, true)] [InlineData(11, 1, true)] [InlineData(15, 1, true)]
    [InlineData(7, 2, false)] [InlineData(10, 2, false)]
    [InlineData(16, 2, true)] [InlineData(20, 2, true)]
    public void The_shipped_levels_follow_the_level_plan(int number, int passengers, bool parks)
    {
        var levels = LevelFile.Parse(Shipped);
        // Throws on the first misplaced stop or bay, so getting past this call is itself a check.
        LevelCheck.AgainstTown(levels, Town);
        // Compares the sequence, so the levels must also come out in order from 1 to 20, which the
        // lookups by position in the other tests count on.
        Assert.Equal(Enumerable.Range(1, 20), levels.Select(l => l.Number));
        var level = levels.Single(l => l.Number == number);
        Assert.Equal(passengers, level.TotalPassengerCount);
        Assert.Equal(parks, level.ParkFeature);
        Assert.Equal(parks, level.Parking != null);
    }

    // Every time of day is driven somewhere, the first levels are learnt by daylight, and some rain.
    [Fact]
    public void The_levels_mix_times_of_day_and_weather()
    {
        var levels = LevelFile.Parse(Shipped);
        // Both sides are sorted and the right one has no repeats, so a time of day that no level
        // uses fails here.
        Assert.Equal(Enum.GetValues<TimeOfDay>().Order(), levels.Select(l => l.TimeOfDay).Distinct().Order());
        Assert.Equal(TimeOfDay.Day, levels[0].TimeOfDay);
        // Only level 1 must be plain day; levels 2 to 4 may still be golden hour or dusk, but not
        // night or rain.
        Assert.DoesNotContain(levels.Take(4), l => l.TimeOfDay == TimeOfDay.Night || l.Weather == Weather.Rain);
        Assert.InRange(levels.Count(l => l.Weather == Weather.Rain), 2, 8);
    }

    [Fact]
    public void Later_levels_are_longer_trips()
    {
        var fuel = LevelFile.Parse(Shipped).Select(l => l.FuelQuantity).ToList();
        // Compares the averages of levels 16 to 20 and 1 to 5, so a single late level may still
        // carry little fuel.
        Assert.True(fuel.Skip(15).Average() > 2 * fuel.Take(5).Average());
    }

    // Walkers may pass a waiting passenger on the pavement, but never cross the kerb lane where the taxi stops.
    [Fact]
    public void No_walker_route_crosses_the_lane_of_a_pick_or_drop()
    {
        // Lays a zone 3 wide over every pick and drop point, turned by the stop's yaw, and keeps a
        // label beside it so a failure names the level and the stop.
        var lanes = LevelFile.Parse(Shipped)
            .SelectMany(l => l.Passengers.SelectMany(t => new[] { ("level " + l.Number + " pick", t.Pick), ("level " + l.Number + " drop", t.Drop) }))
            .Select(p => (p.Item1, Zone: new GroundZone(p.Item2.X, p.Item2.Z, p.Item2.Yaw, 3, PassengerTrip.ZoneLength)))
            .ToList();
        foreach (var route in Town.PedestrianRoutes)
            for (int i = 1; i < route.Points.Count; i++)
            {
                var (a, b) = (route.Points[i - 1], route.Points[i]);
                // Samples the leg at less than half a unit apart: a leg of 10 gives 21 steps,
                // about 0.48 each. The added 1 keeps the divisor above zero when two points
                // coincide.
                int steps = (int)(MathF.Sqrt((b.X - a.X) * (b.X - a.X) + (b.Z - a.Z) * (b.Z - a.Z)) * 2) + 1;
                // Runs up to and including steps, so both ends of the leg are tested as well.
                for (int k = 0; k <= steps; k++)
                {
                    var p = new GroundPoint(a.X + (b.X - a.X) * k / steps, a.Z + (b.Z - a.Z) * k / steps);
                    foreach (var (name, zone) in lanes)
                        Assert.False(zone.Contains(p), $"{route.Name} crosses the {name} lane at ({p.X}, {p.Z})");
                }
            }
    }

    /// <summary>
    /// Paths count from zero while messages use the level's own number, so levels[1] is reported as
    /// level 2. Values are JSON text, which is why strings carry their own quotes, and null removes
    /// the field.
    /// </summary>
    [Theory]
    [InlineData("levels[1].passengers[0].pick", null, "levels.json: level 2: passengers[0].pick: missing")]
    [InlineData("levels[6].totalPassengerCount", "1", "levels.json: level 7: totalPassengerCount: is 1 but passengers lists 2")]
    [InlineData("levels[3].parking", null, "levels.json: level 4: parking: missing")]
    [InlineData("levels[0].fuelQuantity", "0", "levels.json: level 1: fuelQuantity: must be above 0")]
    [InlineData("levels[5].traffic", "17", "levels.json: level 6: traffic: must be 0 to 16 cars")]
    [InlineData("levels[5].traffic", "-1", "levels.json: level 6: traffic: must be 0 to 16 cars")]
    [InlineData("levels[0].isFemales", "\"yes\"", "levels.json: level 1: isFemales: must be true or false")]
    [InlineData("levels[2].number", "2", "levels.json: level 2: number: appears twice")]
    [InlineData("levels[0].passengers[0].drop.x", "150", "levels.json: level 1: passengers[0].drop: not on a street of the town")]
    [InlineData("levels[4].parking.bay.z", "-60", "levels.json: level 5: parking.bay: not in a car park of the town")]
    [InlineData("levels[8].timeOfDay", null, "levels.json: level 9: timeOfDay: missing")]
    [InlineData("levels[8].timeOfDay", "\"noon\"", "levels.json: level 9: timeOfDay: must be day, golden hour, dusk or night")]
    [InlineData("levels[2].weather", "\"Rain\"", "levels.json: level 3: weather: must be clear or rain")]
    [InlineData("levels[2].weather", "true", "levels.json: level 3: weather: must be a text")]
    public void A_broken_level_names_its_level_and_field(string path, string? value, string message)
    {
        var root = JsonNode.Parse(Shipped)!;
        Edit(root, path, value);
        // Parsing and the town check share one lambda because either may be the one that throws: a
        // missing field needs only the file, a drop off the street needs the town.
        var e = Assert.Throws<LevelFileException>(() => LevelCheck.AgainstTown(LevelFile.Parse(root.ToJsonString()), Town));
        Assert.Equal(message, e.Message);
    }

    [Theory]
    [InlineData("drop 20", "levels.json: level 20: missing")]
    [InlineData("renumber 20 as 25", "levels.json: level 25: number: 25 is not a level from 1 to 20")]
    [InlineData("add a 21st", "levels.json: level 21: number: 21 is not a level from 1 to 20")]
    [InlineData("renumber 20 as 0", "levels.json: level 0: number: 0 is not a level from 1 to 20")]
    public void The_file_holds_each_level_from_1_to_20_exactly_once(string change, string message)
    {
        var root = JsonNode.Parse(Shipped)!;
        var levels = root["levels"]!.AsArray();
        switch (change)
        {
            case "drop 20": levels.RemoveAt(19); break;
            // Leaves level 20 missing too, yet the number out of range is the problem that must be
            // reported.
            case "renumber 20 as 25": levels[19]!["number"] = 25; break;
            case "add a 21st": levels.Add(Renumbered(levels[0]!, 21)); break;
            case "renumber 20 as 0": levels[19]!["number"] = 0; break;
        }
        var e = Assert.Throws<LevelFileException>(() => LevelFile.Parse(root.ToJsonString()));
        Assert.Equal(message, e.Message);
    }

    /// <summary>
    /// Copies by way of text, because a node that already sits in the array cannot be added to it a
    /// second time.
    /// </summary>
    private static JsonNode Renumbered(JsonNode level, int number)
    {
        var copy = JsonNode.Parse(level.ToJsonString())!;
        copy["number"] = number;
        return copy;
    }

    [Fact]
    public void A_broken_levels_file_stops_the_start_not_a_level()
    {
        var folder = Directory.CreateTempSubdirectory("taxi-levels").FullName;
        // The folder holds just a valid town and the cut-off levels file, so the levels error has
        // to surface before any other content is missed.
        File.Copy(Path.Combine(Content, "town.json"), Path.Combine(folder, "town.json"));
        File.WriteAllText(Path.Combine(folder, "levels.json"), "{ \"levels\": [ { \"number\": 1 ");
        var runtime = new Engine.GameRuntime(new RuntimeOptions { ContentFolder = folder });
        // No scene has been loaded yet: registering the scenes is enough to raise the error.
        var e = Assert.Throws<LevelFileException>(() => Scenes.GameScenes.RegisterAll(runtime));
        // Only the start is pinned, which leaves what follows in the message free to change.
        Assert.StartsWith("levels.json: not valid JSON", e.Message);
    }

    // Sets (or with null removes) the value at a dotted path such as "levels[1].passengers[0].pick".
    private static void Edit(JsonNode root, string path, string? value)
    {
        var parts = path.Split('.');
        JsonNode node = root;
        for (int i = 0; i < parts.Length; i++)
        {
            var (name, index) = Split(parts[i]);
            bool last = i == parts.Length - 1;
            // For levels[1].passengers[0].pick this step moves to the second level, then to its
            // first trip; pick is the last part and falls through to be set or removed.
            if (index is int at && !last) { node = node[name]![at]!; continue; }
            if (!last) { node = node[name]!; continue; }
            // The last part is used by name only, so an index on it has no effect. Removing a name
            // that is not there does nothing, so a misspelt path leaves the file valid and the
            // test fails for want of an exception.
            if (value == null) node.AsObject().Remove(name);
            else node[name] = JsonNode.Parse(value);
        }
    }

    private static (string Name, int? Index) Split(string part)
    {
        int open = part.IndexOf('[');
        // For passengers[0] the bracket is at 10, so the first ten characters are the name, and ^1
        // drops the closing bracket to leave 0. A part without a bracket has a null index.
        return open < 0 ? (part, null) : (part[..open], int.Parse(part[(open + 1)..^1]));
    }
}
