using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Town;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>
/// The minimap and the big map with zoom and drag: two orthographic cameras looking down from above the
/// rooftops into pictures on the HUD, the map plane they hover over, and the icon templates. The minimap
/// hangs from its own place on the HUD, where the taxi's set-up moves it to sit beside its dashboard.
/// </summary>
public static class MapScreens
{
    /// <summary>Height of the map plane: above every roof, so the map cameras see the whole town.</summary>
    public const float PlaneHeight = 100f;
    // Both maps use negative sizes: the picture turns half round, so the minimap's top is ahead of the car.
    public const float MiniMapSize = -75f;
    public const float BigMapStartSize = -320f;
    public const float ZoomStep = 100f;

    /// <summary>The minimap's side: small enough that each of its three places stays clear of the controls.</summary>
    public const float MiniMapSide = 130f;

    /// <summary>
    /// The point the minimap's places are measured from (its top-left corner, on the reference screen): the
    /// classic dashboard's place then puts the map in the top-left corner, the sporty one's on the left
    /// above the controls.
    /// </summary>
    public static readonly Vector2 MiniMapOrigin = new(103, 69);

    private static readonly Colour MapBackground = new(70, 110, 60);

    /// <summary>
    /// The place the minimap hangs from. Made before the driving controls, so the controls, the trip
    /// panels and the dashboard draw over the small map.
    /// </summary>
    public static SceneObject MiniMapPlace(UiKit ui, SceneObject canvas) =>
        ui.Group(canvas, "MiniMapPlace", UiKit.At(0, 0, MiniMapOrigin.X, MiniMapOrigin.Y, MiniMapSide, MiniMapSide));

    public static GameUI Build(UiKit ui, SceneObject canvas, SceneObject miniMapPlace)
    {
        var scene = ui.Scene;
        var plane = scene.Create("MapPlane");
        plane.Position = new Vector3(0, PlaneHeight, 0);

        var mini = MapCamera(scene, "MiniMapCamera", MiniMapSize, 256, new Vector3(0, PlaneHeight + 10, 0));
        // Half the street view's sixty frames is smooth enough for the small map.
        mini.MaxRedrawsPerSecond = 30;
        var big = MapCamera(scene, "BigMapCamera", BigMapStartSize, 640, new Vector3(0, PlaneHeight + 10, -20));
        // Turned to face south: the negative size turns it back, north up.
        big.Object.EulerAngles = new Vector3(90, 180, 0);
        big.IsEnabled = false;

        var templates = scene.Create("MapIconTemplates");
        var mapUi = new MapUI
        {
            playerIcon = MapIcons.Player(scene, templates),
            pickicon = MapIcons.Marker(scene, templates, "PickIcon", TripPointModels.PickColour, shown: true),
            dropIcon = MapIcons.Marker(scene, templates, "DropIcon", TripPointModels.DropColour, shown: false),
            parkIcon = MapIcons.Marker(scene, templates, "ParkIcon", TripPointModels.ParkColour, shown: false),
            miniMapView = mini, bigMapView = big, mapPlane = plane,
        };
        templates.SetActive(false);

        var game = new GameUI { mapUI = mapUi };
        game.panels.miniMap = MiniMap(ui, miniMapPlace, mini, game);
        game.panels.bigMap = BigMap(ui, canvas, big, game, plane);
        canvas.Add(game);
        return game;
    }

    /// <summary>Keeps the big map's drag over the town.</summary>
    public static void KeepInTown(GameUI map, GroundRect town)
    {
        if (map.mapUI.mapPlane?.Get<BigMapDrag>() is not { } drag) return;
        drag.townMin = new Vector2(town.MinX, town.MinZ);
        drag.townMax = new Vector2(town.MaxX, town.MaxZ);
    }

    /// <summary>Enough bars for a drive right across the town with every bend in it.</summary>
    public const int RouteBars = 48;

    /// <summary>The route line on both maps, planned on the town's streets.</summary>
    public static RouteLine AddRoute(SceneBuilder scene, GameUI map, TownMap town)
    {
        var root = scene.Create("MapRoute");
        var line = root.Add(new RouteLine { town = town, map = map });
        for (int i = 0; i < RouteBars; i++) line.bars.Add(MapIcons.RouteBar(scene, root));
        return line;
    }

    private static ViewCamera MapCamera(SceneBuilder scene, string name, float size, int pixels, Vector3 at)
    {
        var o = scene.Create(name);
        o.Position = at;
        o.EulerAngles = new Vector3(90, 0, 0);
        return o.Add(new ViewCamera
        {
            Projection = Projection.Orthographic, OrthographicSize = size, Target = Texture.RenderTarget(pixels, pixels),
            LayerMask = 1 | (1 << MapIcons.MapLayer), Order = -1, Background = MapBackground, Near = 1, Far = 400,
        });
    }

    // Laid out in the classic dashboard's place, as a drive started straight into the scene has it.
    private static SceneObject MiniMap(UiKit ui, SceneObject place, ViewCamera view, GameUI game)
    {
        var home = Garage.CarSetup.MapPositionFor(0);
        var panel = ui.Panel(place, "MiniMap", UiKit.At(0, 0, home.X, home.Y, MiniMapSide, MiniMapSide));
        ui.Group(panel, "Picture", r => r.Fill(6)).Add(new UiRawImage { Texture = view.Target });
        // At the top, clear of the steering wheel when the map sits above the controls.
        ui.Button(panel, "Open", "MAP", UiKit.At(1, 0, -6, 6, 56, 30), () => game.ShowBigMap(true), ButtonKind.Secondary, UiStyle.Tiny);
        panel.Add(new MapCameraSwitch { view = view });
        return panel;
    }

    private static SceneObject BigMap(UiKit ui, SceneObject canvas, ViewCamera view, GameUI game, SceneObject plane)
    {
        // Low enough to stay clear of the top-centre ad banner and of the pause button beside it.
        var panel = ui.Panel(canvas, "BigMap", UiKit.Centre(0, 28, 624, 624));
        var picture = ui.Group(panel, "Picture", r => r.Fill(20));
        picture.Add(new UiRawImage { Texture = view.Target });
        // On a dark strip of its own: the map's colours under it would swallow the words.
        var hint = ui.Image(panel, "Hint", UiKit.At(0.5f, 0, 0, 30, 260, 32), UiStyle.Night.WithAlpha(210));
        hint.CornerRadius = 8;
        ui.Label(hint.Object, "Text", "Drag to look around", r => r.Fill(), UiStyle.Tiny, UiStyle.Text, bold: true);
        ui.Button(panel, "ZoomIn", "+", UiKit.At(1, 0, -30, 30, 56, 56), () => game.MapSize(ZoomStep), ButtonKind.Secondary, UiStyle.Heading);
        ui.Button(panel, "ZoomOut", "-", UiKit.At(1, 0, -30, 96, 56, 56), () => game.MapSize(-ZoomStep), ButtonKind.Secondary, UiStyle.Heading);
        ui.Button(panel, "Close", "CLOSE", UiKit.At(0.5f, 1, 0, -30, 180, 56), () => game.ShowBigMap(false));
        panel.Add(new MapCameraSwitch { view = view });
        panel.Add(new BigMapIconSize { map = game });
        var drag = plane.Add(new BigMapDrag { view = view, picture = picture });
        drag.IsEnabled = false;
        panel.SetActive(false);
        return panel;
    }
}
