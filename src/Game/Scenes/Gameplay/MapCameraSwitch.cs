using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>Keeps a map camera drawing only while its map panel is shown, so a hidden map costs nothing.</summary>
public sealed class MapCameraSwitch : Component
{
    public ViewCamera? view;

    protected override void Enabled()
    {
        if (view != null) view.IsEnabled = true;
    }

    protected override void Disabled()
    {
        if (view != null) view.IsEnabled = false;
    }
}
