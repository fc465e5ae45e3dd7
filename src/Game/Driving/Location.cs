using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Driving;

/// <summary>
/// A level's trip points: entry i of the pick, drop and passenger lists belong to the same trip.
/// Only the first parking bay is used.
/// </summary>
public sealed class Location : Component
{
    public List<SceneObject> pickUp_Loc = new();
    public List<SceneObject> drop_Loc = new();
    public List<SceneObject> park_Loc = new();
    public List<SceneObject> passenger_obj = new();
    public bool parkFeature;
    public bool isFemales;

    public List<SceneObject> FetchPickupLoc() => pickUp_Loc;
    public List<SceneObject> FetchDropLoc() => drop_Loc;
    public List<SceneObject> FetchParkLoc() => park_Loc;
    public List<SceneObject> FetchPassengerObj() => passenger_obj;
}
