namespace TaxiShift.Services.Bridge;

/// <summary>A reference to an object on the Java side (the current activity).</summary>
public sealed record JavaObject(string Description);
