using System.Numerics;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Game.Tests.Driving;

/// <summary>The big map's drag and icons, as a player meets them with the mouse.</summary>
public class BigMapTests
{
    private const string Picture = "VehicleCanvas/BigMap/Picture";

    private static DrivingGame OpenMap()
    {
        var game = DrivingGame.Start(1);
        game.Accept();
        game.Host.Click("VehicleCanvas/MiniMapPlace/MiniMap/Open");
        game.Host.Step();
        return game;
    }

    // Press at a point, move by steps, let go: a frame per move, as a hand on the mouse would.
    private static void Drag(DrivingGame game, Vector2 from, Vector2 by, int steps)
    {
        game.Host.MovePointer(from, true);
        game.Host.Step();
        for (int i = 1; i <= steps; i++)
        {
            game.Host.MovePointer(from + by * i / steps, true);
            game.Host.Step();
        }
        game.Host.MovePointer(from + by, false);
        game.Host.Step();
    }

    private static Vector3 MapCamera(DrivingGame game) => game.Map.mapUI.bigMapView!.Object.Position;

    [Fact]
    public void Dragging_pans_the_map_but_its_edge_never_runs_far_past_the_town()
    {
        var game = OpenMap();
        var centre = game.Runtime.Ui.RectOf(game.Host.Find(Picture))!.Value.Centre;
        var before = MapCamera(game);

        Drag(game, centre, new Vector2(60, 0), 3);
        Assert.NotEqual(before, MapCamera(game));

        for (int i = 0; i < 20; i++) Drag(game, centre, new Vector2(250, 250), 5);
        // The town runs ±300 m; the picture shows 320 m each way from its middle, and may run 60 m past;
        // zoomed in to 220 m, it may go 140 m from the middle.
        var after = MapCamera(game);
        Assert.Equal(60f, MathF.Abs(after.X), 2);
        Assert.Equal(60f, MathF.Abs(after.Z), 2);

        game.Host.Click("VehicleCanvas/BigMap/ZoomIn");
        for (int i = 0; i < 20; i++) Drag(game, centre, new Vector2(250, 250), 5);
        Assert.Equal(140f, MathF.Abs(MapCamera(game).X), 2);
    }

    [Fact]
    public void Under_the_pause_menu_a_drag_over_the_map_does_nothing()
    {
        var game = OpenMap();
        var centre = game.Runtime.Ui.RectOf(game.Host.Find(Picture))!.Value.Centre;
        game.Host.Click("RunControl/PauseButton");
        var before = MapCamera(game);

        // During the menu's entrance and once the game has stopped.
        Drag(game, centre + new Vector2(-250, 0), new Vector2(200, 150), 4);
        game.Host.RunSeconds(0.5);
        Drag(game, centre + new Vector2(-250, 0), new Vector2(200, 150), 4);

        Assert.Equal(before, MapCamera(game));
    }

    [Fact]
    public void A_drag_that_starts_on_a_zoom_button_does_not_pan()
    {
        var game = OpenMap();
        var zoom = game.Runtime.Ui.RectOf(game.Host.Find("VehicleCanvas/BigMap/ZoomOut"))!.Value.Centre;
        var before = MapCamera(game);

        Drag(game, zoom, new Vector2(-200, 100), 4);

        Assert.Equal(before, MapCamera(game));
    }

    [Fact]
    public void On_the_big_map_the_icons_grow_with_the_zoom_and_shrink_back_for_the_minimap()
    {
        var game = OpenMap();
        var taxi = game.Map.instPlayerIcon!;
        float opened = taxi.LocalScale.X;
        game.Host.Click("VehicleCanvas/BigMap/ZoomOut");
        game.Host.Step();
        Assert.True(opened > 3, $"scale {opened}");
        Assert.True(taxi.LocalScale.X > opened);
        Assert.True(game.Map.instPickIcon!.LocalScale.X > 1);

        game.Host.Click("VehicleCanvas/BigMap/Close");
        Assert.Equal(Vector3.One, taxi.LocalScale);
    }
}
