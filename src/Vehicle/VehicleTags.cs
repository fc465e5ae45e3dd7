namespace TaxiShift.Vehicle;

/// <summary>The tags the vehicle package finds its pieces by; the game tags its objects with the same.</summary>
public static class VehicleTags
{
    /// <summary>The taxi being driven.</summary>
    public const string Player = "Player";

    /// <summary>The vehicle camera.</summary>
    public const string Can = "Can";

    /// <summary>The in-car dashboard panel, shown in the hood view only.</summary>
    public const string Dashboard = "Dashboard";

    /// <summary>The on-screen controls' holder; its first child is the "cannot change" notice.</summary>
    public const string Controls = "Controls";

    /// <summary>The on-screen steering wheel control.</summary>
    public const string Steering = "Steering";

    /// <summary>The taxi's own small steering wheel, turned by the camera.</summary>
    public const string SmallSteering = "SmallSteering";
}
