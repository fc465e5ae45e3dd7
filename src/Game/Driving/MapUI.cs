using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Game.Driving;

/// <summary>The map's icon templates, its two cameras and the plane the icons float above.</summary>
public sealed class MapUI
{
    public SceneObject? playerIcon;
    public SceneObject? pickicon;
    public SceneObject? dropIcon;
    public SceneObject? parkIcon;
    public ViewCamera? miniMapView;
    public ViewCamera? bigMapView;
    public SceneObject? mapPlane;
}
