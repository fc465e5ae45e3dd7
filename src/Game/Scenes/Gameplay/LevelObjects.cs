using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Scenes;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Levels;
using TaxiShift.Game.Town;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>
/// Builds the level objects "Level1".."Level20" (tag "Level"), children in the order of <see cref="LevelChild"/>:
/// the first passenger, the pick points, the drop points, the parking bay and its approach zone, the taxi's
/// start pose, the later passengers. Only the first pick point and the first passenger start shown; only the
/// chosen level is on.
/// </summary>
public static class LevelObjects
{
    public static List<SceneObject> Build(SceneBuilder scene, IReadOnlyList<LevelPlan> levels, HudParts hud, int chosen)
    {
        var men = new PassengerModel(female: false);
        var women = new PassengerModel(female: true);
        return levels.Select(l =>
        {
            var level = Build(scene, l, l.IsFemales ? women : men, hud);
            level.SetActive(l.Number == chosen);
            return level;
        }).ToList();
    }

    private static SceneObject Build(SceneBuilder scene, LevelPlan plan, PassengerModel model, HudParts hud)
    {
        var level = scene.Create(plan.ObjectName, tag: GameTags.Level);
        var location = new Location { parkFeature = plan.ParkFeature, isFemales = plan.IsFemales };
        // The trip controller reaches the dashboard through the first passenger.
        location.passenger_obj.Add(model.Create(scene, level, LevelChild.NameOf(LevelChild.FirstPassenger), Facing(plan.Passengers[0]), hud.NewPassengerWalk()));
        var picks = scene.Create(LevelChild.NameOf(LevelChild.PickPoints), level);
        var drops = scene.Create(LevelChild.NameOf(LevelChild.DropPoints), level);
        var parking = scene.Create(LevelChild.NameOf(LevelChild.Parking), level);
        var start = scene.Create(LevelChild.NameOf(LevelChild.CarStart), level);
        var later = scene.Create(LevelChild.NameOf(LevelChild.LaterPassengers), level);
        start.Position = plan.Start.At();
        start.Rotation = plan.Start.Rotation;

        for (int i = 0; i < plan.Passengers.Count; i++)
        {
            var trip = plan.Passengers[i];
            location.pickUp_Loc.Add(TripPointModels.Create(scene, picks, "Pick" + (i + 1), GameTags.Pick, trip.PickZone, TripPointModels.PickColour));
            location.drop_Loc.Add(TripPointModels.Create(scene, drops, "Drop" + (i + 1), GameTags.Drop, trip.DropZone, TripPointModels.DropColour));
            if (i > 0) location.passenger_obj.Add(model.Create(scene, later, "Passenger" + (i + 1), Facing(trip), hud.NewPassengerWalk()));
        }
        location.drop_Loc[0].SetActive(false);

        if (plan.Parking is { } bayPlan)
        {
            var bay = TripPointModels.Create(scene, parking, "Park", GameTags.Park, bayPlan.BayZone, TripPointModels.ParkColour);
            bay.SetActive(false);
            location.park_Loc.Add(bay);
            var zone = bayPlan.ApproachZone;
            var approach = scene.Create("EnteringCollider", parking, GameTags.EnteringCollider);
            approach.Position = zone.Pose.At();
            approach.Rotation = zone.Pose.Rotation;
            approach.Add(new BoxCollider { Size = new Vector3(zone.Width, 2, zone.Length), IsTrigger = true });
        }

        LevelChild.Check(level);
        level.Add(location);
        level.Add(hud.NewTimerReduce(plan));
        level.Add(hud.NewSleepManager(plan));
        return level;
    }

    // A waiting passenger faces the taxi's lane.
    private static GroundPose Facing(PassengerTrip trip)
    {
        var spot = trip.WaitingSpot;
        float yaw = MathF.Atan2(trip.Pick.X - spot.X, trip.Pick.Z - spot.Z) * 180f / MathF.PI;
        return new GroundPose(spot.X, spot.Z, yaw);
    }
}
