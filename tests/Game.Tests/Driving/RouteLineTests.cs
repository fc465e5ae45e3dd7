/*
 * Drives the real game headlessly and checks the route held by its RouteLine component. Both tests
 * start a level, accept the call and run half a second so a route exists before it is read. They
 * then compare the route's two ends with the taxi and the current pick or drop point, and measure
 * its stretches against the street segments of the town map, which is loaded once for the class.
 */
using System.Numerics;
using TaxiShift.Engine.Hosting;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Levels;
using TaxiShift.Game.Town;

namespace TaxiShift.Game.Tests.Driving;

/// <summary>The route drawn on the maps runs along the streets to the target and is planned again when the taxi leaves it.</summary>
public class RouteLineTests
{
    private static readonly TownMap Town = TownMap.Load(Path.Combine(ContentFolder.Locate(), "town.json"));

    private static RouteLine Line(DrivingGame game) => game.Runtime.Scenes.FindComponent<RouteLine>()!;

    // Every point and the middle of every stretch lie in the carriageway of some street.
    private static void AssertOnStreets(List<Vector2> route)
    {
        // Each pass checks one stretch by its start and middle, so the loop stops one short of the
        // end. The final point is the target, which the first test compares with the stop's
        // position.
        for (int i = 0; i < route.Count - 1; i++)
            foreach (var p in new[] { route[i], (route[i] + route[i + 1]) / 2 })
                Assert.True(DistanceToStreets(p) <= StreetProfile.RoadHalfWidth, $"route point {p} is off the streets");
    }

    private static float DistanceToStreets(Vector2 p) =>
        Town.Streets.Min(s => LevelCheck.DistanceToSegment(p, Town.Junctions[s.From].Position.Flat, Town.Junctions[s.To].Position.Flat));

    /// <summary>
    /// Height is dropped and world Z becomes the second coordinate, which matches the town map's
    /// flat positions.
    /// </summary>
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    public void The_route_runs_along_the_streets_from_the_taxi_to_the_pick_point_and_then_the_drop(int level)
    {
        var game = DrivingGame.Start(level);
        game.Accept();
        game.Host.RunSeconds(0.5);
        var line = Line(game);
        AssertOnStreets(line.Route);
        Assert.Equal(Flat(game.Trip.CurrentPoint(true)!.Position), line.Route[^1]);
        Assert.InRange(Vector2.Distance(line.Route[0], Flat(game.Car.Position)), 0, RouteLine.LeaveDistance);
        var firstBar = line.bars[0];
        Assert.True(firstBar.ActiveSelf);

        // With the passenger aboard, a single frame is enough for the route to end at the drop
        // point, CurrentPoint(false), instead of the pick point.
        game.Board();
        game.Host.Step();
        Assert.Equal(Flat(game.Trip.CurrentPoint(false)!.Position), line.Route[^1]);
        AssertOnStreets(line.Route);
    }

    [Fact]
    public void Leaving_the_route_plans_it_again_from_where_the_taxi_is()
    {
        var game = DrivingGame.Start(12);
        game.Accept();
        game.Host.RunSeconds(0.5);
        var line = Line(game);
        var before = line.Route[0];
        // Put the taxi on a far street, well off the planned way.
        var far = Town.Junctions.OrderByDescending(j => Vector2.Distance(j.Position.Flat, Flat(game.Car.Position))).First().Position.Flat;
        // The flat Y goes back into world Z, and the taxi keeps its own height.
        game.Car.Position = new Vector3(far.X, game.Car.Position.Y, far.Y);
        game.Host.Step();

        Assert.NotEqual(before, line.Route[0]);
        Assert.InRange(Vector2.Distance(line.Route[0], far), 0, RouteLine.LeaveDistance);
        AssertOnStreets(line.Route);
    }
}
