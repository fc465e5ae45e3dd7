namespace TaxiShift.Services.Ads;

/// <summary>How one ad source behind the network came up at start.</summary>
public sealed record AdSourceState(bool Ready, string Description, double Seconds);
