using System.Numerics;

namespace TaxiShift.Game.Garage;

/// <summary>Which in-car dashboard each taxi has, and where the minimap panel sits beside that dashboard.</summary>
public static class CarSetup
{
    // Element k−1 is car k: kind 0 for cars 1, 4, 8, 10; kind 1 for 2, 6, 9; kind 2 for 3, 5, 7, 11.
    private static readonly int[] DashboardKinds = { 0, 1, 2, 0, 2, 1, 2, 0, 1, 0, 2 };

    private static readonly Vector3[] MapPositions =
    {
        new(-87, -53, 0),
        new(0, 10, 0),
        new(5, 341, 0),
    };

    public const int DashboardKindCount = 3;

    /// <summary>The dashboard kind (0, 1 or 2) of car 1 to 11.</summary>
    public static int DashboardKindOf(int carNumber) => DashboardKinds[carNumber - 1];

    /// <summary>The minimap panel's local position for a dashboard kind.</summary>
    public static Vector3 MapPositionFor(int dashboardKind) => MapPositions[dashboardKind];
}
