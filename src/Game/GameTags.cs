namespace TaxiShift.Game;

/// <summary>The tags the game's objects carry and are found or told apart by (the taxi's and the camera's: <see cref="Vehicle.VehicleTags"/>).</summary>
public static class GameTags
{
    /// <summary>A level object "Level" + N.</summary>
    public const string Level = "Level";

    /// <summary>The camera lens under the vehicle camera, with the edge darkening.</summary>
    public const string MainCamera = "MainCamera";

    public const string Water = "Water";
    public const string DestroyingObjects = "DestroyingObjects";
    public const string Human = "Human";

    /// <summary>The solid box of one of the town's other cars.</summary>
    public const string Traffic = "Traffic";

    /// <summary>A passenger's pick-up zone, a drop zone, the parking bay and its approach zone.</summary>
    public const string Pick = "Pick", Drop = "Drop", Park = "Park", EnteringCollider = "EnteringCollider";

    /// <summary>The taxi's door trigger, where a passenger climbs in, and the point a waiting passenger looks at.</summary>
    public const string Door = "Door", PassengerLook = "PassengerLook";

    /// <summary>The point over the taxi the guidance arrow hangs from.</summary>
    public const string DirectionalArrow = "DirectionalArrow";

    /// <summary>The parking panel of the driving HUD.</summary>
    public const string ParkPnl = "ParkPnl";

    /// <summary>The garage's car selection.</summary>
    public const string CarSelect = "carselect";
}
