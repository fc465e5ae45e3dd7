/*
 * Runs the town's traffic in the headless game and checks where its cars drive, what they stop for
 * and what hitting one costs. The first test samples the whole pool over time on level 20. The
 * other two use CarNearTaxi to set one car off in a known lane, then place a walker or the taxi by
 * hand relative to that lane. Positions are compared on the flat map, with Flat and Ground
 * converting to and from world space.
 */
using System.Numerics;
using TaxiShift.Engine.Hosting;
using TaxiShift.Game.Driving.Hazards;
using TaxiShift.Game.Driving.Traffic;
using TaxiShift.Game.Levels;
using TaxiShift.Game.Town;

namespace TaxiShift.Game.Tests.Driving;

/// <summary>The town's other cars keep to their lanes, stop for people and the taxi, and count as solid for the passenger's mood.</summary>
public class TrafficTests
{
    private static readonly TownMap Town = TownMap.Load(Path.Combine(ContentFolder.Locate(), "town.json"));

    private static TownTraffic Traffic(DrivingGame game) => game.Runtime.Scenes.FindComponent<TownTraffic>()!;

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    private static Vector3 Ground(Vector2 p) => new(p.X, 0, p.Y);

    // A long open lane near the taxi but not the one it stands in, with the first car of the pool set off along it.
    private static (TrafficCar Car, TrafficLane Lane) CarNearTaxi(DrivingGame game)
    {
        var traffic = Traffic(game);
        var taxi = Flat(game.Car.Position);
        // The dot product with Right is the taxi's sideways distance from the lane's line, so more
        // than 6 to either side rules out the lane it stands in. A length over 48 leaves room for
        // the obstacle that one test puts at 32. Sorting by distance keeps the choice the same for
        // the same taxi position.
        var lane = traffic.lanes
            .Where(l => !l.Closed && l.Length > 48 && MathF.Abs(Vector2.Dot(taxi - l.Start, l.Right)) > 6)
            .OrderBy(l => Vector2.Distance(l.Start, taxi)).First();
        var car = traffic.pool[0];
        car.Cruise = 8;
        car.Start(lane, 2, lane.Exits.First(e => !e.Closed), 8);
        return (car, lane);
    }

    [Fact]
    public void Cars_keep_to_the_right_hand_lane_of_the_streets_and_off_the_closed_ones()
    {
        var game = DrivingGame.Start(20);
        var traffic = Traffic(game);
        Assert.Equal(LevelPlan.MaxTraffic, traffic.pool.Count);
        var roads = Town.Streets.Where(s => s.Kind == StreetKind.Road).ToList();
        int straight = 0, turning = 0;
        // Starting positions are kept per car so that the last assertion can tell real travel from
        // cars that merely count as driving.
        var start = traffic.pool.ToDictionary(c => c, c => c.Position);
        for (int frame = 0; frame < 120; frame++)
        {
            // 120 samples a quarter of a second apart cover 30 seconds of game time.
            game.Host.RunSeconds(0.25);
            foreach (var car in traffic.pool.Where(c => c.Driving))
            {
                var p = car.Position;
                Assert.Equal(p, Flat(car.look!.Position));
                float road = roads.Min(s => LevelCheck.DistanceToSegment(p, Town.Junctions[s.From].Position.Flat, Town.Junctions[s.To].Position.Flat));
                Assert.True(road < StreetProfile.RoadHalfWidth, $"a car left the road at {p}");
                // A turning car is between two lanes, so only the road check above applies to it;
                // the offset below holds on straight stretches.
                if (car.Turning) { turning++; continue; }
                straight++;
                Assert.False(car.Lane!.Closed);
                var a = Town.Junctions[car.Lane.From].Position.Flat;
                var dir = Vector2.Normalize(Town.Junctions[car.Lane.To].Position.Flat - a);
                // Swapping the direction's parts and negating the second gives its right-hand
                // side: heading (0, 1) gives (1, 0), so a car to the right of the street's centre
                // line scores positive and one in the oncoming lane scores negative.
                float right = Vector2.Dot(p - a, new Vector2(dir.Y, -dir.X));
                Assert.InRange(right, TrafficLanes.Offset - 0.01f, TrafficLanes.Offset + 0.01f);
            }
        }
        Assert.True(traffic.Live > 0);
        Assert.True(straight > 0 && turning > 0, "cars neither drove along nor turned");
        Assert.Contains(traffic.pool, c => c.Driving && Vector2.Distance(c.Position, start[c]) > 50);
    }

    [Theory]
    [InlineData("person", TownTraffic.PersonGap)]
    [InlineData("taxi", TownTraffic.TaxiGap)]
    public void A_car_stops_behind_a_person_or_a_standing_taxi_in_its_lane_and_drives_on_once_clear(string what, float gap)
    {
        var game = DrivingGame.Start(2);
        var (car, lane) = CarNearTaxi(game);
        // The obstacle stands half a unit left of the lane's line, so the car must also stop for
        // something not exactly on it.
        var ahead = lane.At(32) - lane.Right * 0.5f;
        var walker = game.Runtime.Scenes.FindComponents<PedestrianWalk>()[0];
        var obstacle = what == "person" ? walker.Object : game.Car;
        // An empty route keeps the walker where the test puts it.
        if (what == "person") walker.route = new List<Vector3>();
        obstacle.Position = Ground(ahead) with { Y = obstacle.Position.Y };
        game.Host.RunSeconds(10);

        Assert.True(car.Speed < 0.05f, $"the car did not stop for the {what}");
        // The gap is measured along the lane only, so the half unit of sideways offset does not
        // count.
        float left = Vector2.Dot(ahead - car.Position, lane.Direction);
        Assert.InRange(left, gap - 1f, gap + 1.5f);
        Assert.False(game.Trip.wakeUpWithHit);

        obstacle.Position = obstacle.Position with { X = obstacle.Position.X + 500 };
        if (what == "taxi") game.Host.Step();
        Assert.True(game.Host.RunUntil(() => car.Speed > 3, 5), "the car did not drive on");
    }

    [Theory]
    [InlineData(2f, 1f, false)]
    [InlineData(15f, 0.75f, false)]
    [InlineData(45f, 0.75f, true)]
    public void Hitting_a_car_upsets_the_passenger_and_a_heavy_crash_ends_the_level(float kmh, float mood, bool over)
    {
        var game = DrivingGame.Start(2);
        game.Accept();
        game.Board();
        var (car, lane) = CarNearTaxi(game);
        // The car stands still in its lane; the taxi comes up behind it.
        car.Cruise = 0;
        car.Speed = 0;
        game.Host.RunSeconds(0.5);
        var behind = car.Position - lane.Direction * 6f;
        game.Car.Position = Ground(behind) with { Y = game.Car.Position.Y };
        // The taxi must be turned to face along the lane before its velocity is set, since that
        // velocity is built from Forward.
        game.Car.Rotation = car.look!.Rotation;
        game.Body.Velocity = game.Car.Forward * (kmh / 3.6f);
        game.Host.RunSeconds(1.5);

        // At 2 km/h the mood stays full, at 15 it loses a quarter, and at 45 it shows the same
        // 0.75 but the level is over as well.
        Assert.Equal(mood, game.Trip.passengerMoodBar!.FillAmount);
        Assert.Equal(over, game.Trip.adCallOneTime);
    }
}
