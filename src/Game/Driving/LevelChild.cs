using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Driving;

/// <summary>
/// The children of a level object, in the order the driving scene creates them; the trip controller reads
/// the first passenger and the taxi's start by these places. <see cref="Check"/> holds builder and readers
/// to the same order when the scene is built.
/// </summary>
public static class LevelChild
{
    public const int FirstPassenger = 0, PickPoints = 1, DropPoints = 2, Parking = 3, CarStart = 4, LaterPassengers = 5;

    private static readonly string[] Names = { "Passenger1", "PickPoints", "DropPoints", "Parking", "CarStart", "Passengers" };

    /// <summary>The name the child at a place carries.</summary>
    public static string NameOf(int place) => Names[place];

    /// <summary>Throws unless every child sits at its place.</summary>
    public static void Check(SceneObject level) => ChildOrder.Check(level, Names);
}
