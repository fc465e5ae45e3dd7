namespace TaxiShift.Game.Garage;

/// <summary>
/// Set when a car is confirmed in the garage: the main menu that opens next shows the level selection
/// at once and clears the flag. One per running game (<c>Shared.State&lt;LevelSelectionRequest&gt;()</c>).
/// </summary>
public sealed class LevelSelectionRequest
{
    public bool Pending { get; set; }
}
