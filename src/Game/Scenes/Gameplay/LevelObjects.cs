using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Scenes;
using TaxiShift.Game.Driving;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>
/// Builds the level objects "Level1".."Level20" (tag "Level"). Children: 0 the first passenger, 1 the pick
/// points, 2 the drop points, 3 the parking bay and its approach zone, 4 the taxi's start pose, 5 the later
/// passengers. Only the first pick point and the first passenger start shown.
/// </summary>
public static class LevelObjects
{
    public static readonly Vector3 PickSize = new(6, 2, 9), BaySize = new(5, 2, 7), ApproachSize = new(16, 2, 12);

    public static List<SceneObject> Build(SceneBuilder scene, IReadOnlyList<LevelLayout> levels, HudParts hud)
    {
        var men = new PassengerModel(female: false);
        var women = new PassengerModel(female: true);
        return levels.Select(l => Build(scene, l, l.Female ? women : men, hud)).ToList();
    }

    private static SceneObject Build(SceneBuilder scene, LevelLayout layout, PassengerModel model, HudParts hud)
    {
        var level = scene.Create("Level" + layout.Number, tag: "Level");
        var location = new Location { parkFeature = layout.Park, isFemales = layout.Female };
        // The first passenger is the level's first child: the trip controller reaches the dashboard through it.
        location.passenger_obj.Add(model.Create(scene, level, "Passenger1", layout.Trips[0].Passenger, hud.NewPassengerWalk()));
        var picks = scene.Create("PickPoints", level);
        var drops = scene.Create("DropPoints", level);
        var parking = scene.Create("Parking", level);
        var start = scene.Create("CarStart", level);
        var later = scene.Create("Passengers", level);
        start.Position = layout.Start;
        start.EulerAngles = new Vector3(0, layout.StartYaw, 0);

        for (int i = 0; i < layout.Trips.Count; i++)
        {
            var trip = layout.Trips[i];
            location.pickUp_Loc.Add(TripPointModels.Create(scene, picks, "Pick" + (i + 1), "Pick", trip.Pick, layout.StartYaw, PickSize, TripPointModels.PickColour));
            location.drop_Loc.Add(TripPointModels.Create(scene, drops, "Drop" + (i + 1), "Drop", trip.Drop, layout.StartYaw, PickSize, TripPointModels.DropColour));
            if (i > 0) location.passenger_obj.Add(model.Create(scene, later, "Passenger" + (i + 1), trip.Passenger, hud.NewPassengerWalk()));
        }
        location.drop_Loc[0].SetActive(false);

        var bay = TripPointModels.Create(scene, parking, "Park", "Park", layout.Bay, layout.BayYaw, BaySize, TripPointModels.ParkColour);
        bay.SetActive(false);
        location.park_Loc.Add(bay);
        var approach = scene.Create("EnteringCollider", parking, "EnteringCollider");
        approach.Position = layout.Approach;
        approach.Add(new BoxCollider { Size = ApproachSize, IsTrigger = true });
        approach.SetActive(layout.Park);

        level.Add(location);
        level.Add(hud.NewTimerReduce(layout));
        level.Add(hud.NewSleepManager(layout));
        return level;
    }
}
