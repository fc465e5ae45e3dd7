using System.Numerics;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;
using TaxiShift.Game.Levels;
using TaxiShift.Game.Town;

namespace TaxiShift.Game.Driving.Traffic;

/// <summary>
/// Puts the level's traffic into the driving scene: the street lanes with those past the level's stops
/// closed, and a pool of as many cars as the level asks for: each a model and a solid box (tag "Traffic"),
/// both top-level objects so moving them is cheap, out of town until the car sets off.
/// </summary>
public static class TrafficSetup
{
    private const float CarHeight = 1.5f;

    public static TownTraffic Build(SceneBuilder scene, TownMap town, LevelPlan level)
    {
        var root = scene.Create("Traffic");
        var lanes = TrafficLanes.Build(town);
        TrafficLanes.CloseAt(lanes, Stops(level));
        var traffic = root.Add(new TownTraffic { lanes = lanes, junctions = town.Junctions.Select(j => j.Position.Flat).ToList() });
        for (int i = 0; i < level.Traffic; i++)
        {
            var look = scene.Create("TrafficCar");
            var renderer = look.Add<MeshRenderer>();
            renderer.Meshes.AddRange(TrafficModels.Looks[i % TrafficModels.Looks.Count]);
            renderer.IsEnabled = false;
            var box = scene.Create("TrafficCarBody", tag: GameTags.Traffic);
            box.Add(new BoxCollider { Size = new Vector3(TrafficCar.Width, CarHeight, TrafficCar.Length) });
            var car = box.Add(new TrafficCar { index = i, look = look });
            car.MakeSolid(false);
            traffic.pool.Add(car);
        }
        return traffic;
    }

    // The pick and drop points, and the bay with its approach.
    private static List<Vector2> Stops(LevelPlan level)
    {
        var stops = new List<Vector2>();
        foreach (var trip in level.Passengers)
        {
            stops.Add(trip.Pick.Point.Flat);
            stops.Add(trip.Drop.Point.Flat);
        }
        if (level.Parking is { } parking)
        {
            stops.Add(parking.Bay.Point.Flat);
            stops.Add(parking.ApproachZone.Pose.Point.Flat);
        }
        return stops;
    }
}
