using System.Numerics;

namespace TaxiShift.Game.Garage;

/// <summary>The in-car dashboard kinds (each car names its own in cars.json) and where the minimap panel sits beside each.</summary>
public static class CarSetup
{
    private static readonly Vector3[] MapPositions =
    {
        new(-87, -53, 0),
        new(0, 10, 0),
        new(5, 341, 0),
    };

    public const int DashboardKindCount = 3;

    /// <summary>The minimap panel's local position for a dashboard kind.</summary>
    public static Vector3 MapPositionFor(int dashboardKind) => MapPositions[dashboardKind];
}
