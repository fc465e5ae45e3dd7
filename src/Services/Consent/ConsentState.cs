namespace TaxiShift.Services.Consent;

/// <summary>Where the player's consent to ads stands.</summary>
public enum ConsentState { Unknown, Required, NotRequired, Obtained }
