namespace TaxiShift.Game.Garage;

/// <summary>
/// What a body adds to the pull and top speed its garage figures give: grip, steering lock at walking
/// pace and at speed (degrees), factors on top speed and pull, its gears and how high it revs.
/// </summary>
public readonly record struct CarHandling(
    float Grip, float SteerLockSlow, float SteerLockFast, float TopSpeedFactor, float PullFactor, int Gears, float RedlineRpm);
