using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Flow;

/// <summary>Puts the player's stored settings into effect when a screen opens (whichever screen the game starts on).</summary>
public sealed class StoredSettings : Component
{
    protected override void Created() => GameSettings.Apply(Runtime);
}
