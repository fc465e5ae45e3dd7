using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Vehicle;

namespace TaxiShift.Game.Driving;

/// <summary>
/// The map display: a minimap that follows the taxi and turns with the player camera, with icons for the
/// taxi and the current target, and a big map the player can zoom and drag.
/// The big map's orthographic size is kept negative: its magnitude is the half-height of town shown
/// (a negative size turns the picture half round), so −200 is the closest zoom and −1200 the widest;
/// zoom steps add to it and are clamped every frame.
/// </summary>
public sealed class GameUI : Component
{
    public const float ClosestZoom = -200f;
    public const float WidestZoom = -1200f;

    /// <summary>The taxi's icon. One per game rather than per class, so games in one process stay apart.</summary>
    public SceneObject? instPlayerIcon;
    public SceneObject? instPickIcon;
    public SceneObject? instDropIcon;
    public SceneObject? instParkIcon;
    public Panels panels = new();
    public MapUI mapUI = new();
    public SceneObject? player;
    public SceneObject? camera;
    public PessengerPick? gettingScript;
    public Vector3 curPosBigMap;

    protected override void BeforeFirstFrame()
    {
        gettingScript = FindWithTag(VehicleTags.Player)?.Get<PessengerPick>();
        if (mapUI.bigMapView != null) curPosBigMap = mapUI.bigMapView.Object.Position;
        player = FindWithTag(VehicleTags.Player);
        camera = FindWithTag(GameTags.MainCamera);
        instPlayerIcon = Copy(mapUI.playerIcon);
        instPickIcon = Copy(mapUI.pickicon);
        instDropIcon = Copy(mapUI.dropIcon);
        instParkIcon = Copy(mapUI.parkIcon);
    }

    private SceneObject? Copy(SceneObject? template)
    {
        if (template == null) return null;
        var copy = Scenes.Instantiate(template);
        copy.Position = Vector3.Zero;
        copy.Rotation = Quaternion.Identity;
        return copy;
    }

    protected override void EveryFrame()
    {
        if (panels.bigMap is { ActiveInHierarchy: true })
        {
            if (mapUI.bigMapView != null)
                mapUI.bigMapView.OrthographicSize = Math.Clamp(mapUI.bigMapView.OrthographicSize, WidestZoom, ClosestZoom);
            return;
        }
        ShowMiniMapUI();
        ShowMiniMapPositionUI();
    }

    public void ShowMiniMapUI()
    {
        if (player == null || mapUI.mapPlane == null) return;
        float planeY = mapUI.mapPlane.Position.Y;
        var car = player.Position;
        if (instPlayerIcon != null)
        {
            instPlayerIcon.EulerAngles = new Vector3(90, player.EulerAngles.Y, 0);
            instPlayerIcon.Position = new Vector3(car.X, planeY + 5, car.Z);
        }
        if (mapUI.miniMapView != null)
        {
            var view = mapUI.miniMapView.Object;
            view.EulerAngles = new Vector3(90, (camera?.EulerAngles.Y ?? 0) + 180, 0);
            view.Position = new Vector3(car.X, planeY + 10, car.Z);
        }
    }

    public void ShowMiniMapPositionUI()
    {
        if (gettingScript == null) return;
        if (gettingScript.passengerLeft > 0)
        {
            bool riding = gettingScript.passengerMove;
            Place(riding ? instDropIcon : instPickIcon, gettingScript.CurrentPoint(!riding));
        }
        else if (gettingScript.CheckIfCarPark(gettingScript.levelSelected) && gettingScript.parkBoxPoint is { Count: > 0 } bays)
        {
            Place(instParkIcon, bays[0]);
        }
    }

    private void Place(SceneObject? icon, SceneObject? point)
    {
        if (icon == null || point == null || mapUI.mapPlane == null) return;
        icon.EulerAngles = new Vector3(90, point.EulerAngles.Y, 0);
        var p = point.Position;
        icon.Position = new Vector3(p.X, mapUI.mapPlane.Position.Y + 5, p.Z);
    }

    /// <summary>The map buttons: open (true) or close (false) the big map.</summary>
    public void ShowBigMap(bool active)
    {
        if (mapUI.bigMapView != null) mapUI.bigMapView.Object.Position = curPosBigMap;
        var drag = mapUI.mapPlane?.Get<BigMapDrag>();
        if (drag != null) drag.IsEnabled = active;
        panels.bigMap?.SetActive(active);
        panels.miniMap?.SetActive(!active);
    }

    /// <summary>The zoom buttons: a step on the big map's (negative) orthographic size.</summary>
    public void MapSize(float value)
    {
        if (mapUI.bigMapView != null) mapUI.bigMapView.OrthographicSize += value;
    }
}
