using TaxiShift.Engine.Objects;

namespace TaxiShift.Vehicle.Tests.Cameras;

/// <summary>Hides the dashboard before its first frame, as the game's parking component does.</summary>
public sealed class PanelHider : Component
{
    protected override void BeforeFirstFrame() => FindWithTag("Dashboard")?.SetActive(false);
}
