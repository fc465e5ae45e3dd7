using TaxiShift.Engine.Hosting;
using TaxiShift.Game.Levels;
using TaxiShift.Game.Town;

namespace TaxiShift.Game.Tests.Levels;

public class ApproachZoneTests
{
    private static readonly string Content = ContentFolder.Locate();
    private static readonly TownMap Town = TownMap.Load(Path.Combine(Content, "town.json"));

    public static TheoryData<int> ParkingLevels()
    {
        var data = new TheoryData<int>();
        foreach (var level in LevelFile.Load(Path.Combine(Content, "levels.json")).Where(l => l.Parking != null)) data.Add(level.Number);
        return data;
    }

    // Bays lie side by side with no kerb between them, so a taxi can come in from the aisle, along the row
    // or from behind: the zone must surround the bay, and stay in the car park so a passing taxi never trips it.
    [Theory]
    [MemberData(nameof(ParkingLevels))]
    public void The_approach_zone_surrounds_the_bay_and_stays_inside_the_car_park(int number)
    {
        var plan = LevelFile.Load(Path.Combine(Content, "levels.json")).Single(l => l.Number == number).Parking!;
        var bay = plan.BayZone;
        var grown = bay with { Width = bay.Width + 2 * Margin, Length = bay.Length + 2 * Margin };
        foreach (var corner in Corners(grown))
            Assert.True(plan.ApproachZone.Contains(corner), $"level {number}: ({corner.X}, {corner.Z}) by the bay is outside the approach zone");

        var block = Town.Blocks.Single(b => b.Kind == BlockKind.ParkingLot && b.Area.Contains(bay.Pose.Point));
        foreach (var corner in Corners(plan.ApproachZone))
            Assert.True(block.Area.Contains(corner), $"level {number}: the approach zone reaches out of the car park at ({corner.X}, {corner.Z})");
    }

    /// <summary>How far round the bay the zone reaches at least: the prompt comes before the taxi is in.</summary>
    private const float Margin = 1.5f;

    private static IEnumerable<GroundPoint> Corners(GroundZone zone)
    {
        var along = zone.Pose.Heading * (zone.Length / 2);
        var across = new System.Numerics.Vector2(along.Y, -along.X) * (zone.Width / zone.Length);
        foreach (var (a, c) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
            yield return new GroundPoint(zone.X + a * along.X + c * across.X, zone.Z + a * along.Y + c * across.Y);
    }
}
