namespace TaxiShift.Game.Driving;

/// <summary>What ended the level, so the game over can tell the player.</summary>
public enum GameOverCause
{
    /// <summary>Hit a fuel drum or a barrier (tagged "DestroyingObjects").</summary>
    Crash,

    /// <summary>Drove into the water.</summary>
    Harbour,

    /// <summary>Ran a person over faster than 20 km/h.</summary>
    RunOver,

    /// <summary>The fourth counted bump emptied the passenger's mood bar.</summary>
    PassengerGaveUp,
}
