using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Driving;

/// <summary>The two map panels of the HUD.</summary>
public sealed class Panels
{
    public SceneObject? miniMap;
    public SceneObject? bigMap;
}
