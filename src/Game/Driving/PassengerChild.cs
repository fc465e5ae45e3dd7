using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Driving;

/// <summary>
/// The children of a passenger, in the order the driving scene creates them: the walk swings the first two
/// (the legs) and, the other way, the last two (the arms); the left leg holds up the "taxi!" sign, and the
/// walk marker shows while walking to the taxi.
/// </summary>
public static class PassengerChild
{
    public const int LeftLeg = 0, RightLeg = 1, WalkMarker = 2, Body = 3, LeftArm = 4, RightArm = 5;

    /// <summary>The sign's place under the left leg.</summary>
    public const int Sign = 0;

    private static readonly string[] Names = { "LegL", "LegR", "WalkMarker", "Body", "ArmL", "ArmR" };

    public static string NameOf(int place) => Names[place];

    public const string SignName = "TaxiSign";

    /// <summary>Throws unless every child (and the sign) sits at its place.</summary>
    public static void Check(SceneObject passenger)
    {
        ChildOrder.Check(passenger, Names);
        ChildOrder.Check(passenger.Child(LeftLeg), new[] { SignName });
    }
}
