using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>The fuel's screens: the low-fuel warning, the fuel-can button and the refill panel.</summary>
public sealed class FuelScreens
{
    public SceneObject Warning = null!, CanButton = null!, Panel = null!;
}
