/*
 * Checks what points the driver to the next stop: the map icons, the arrow over the taxi and the
 * big map's zoom. Each test starts a full driving scene, changes one thing, such as the trip
 * stage, camera view or map state, and compares positions after a frame or so.
 */
using TaxiShift.Game.Driving;
using TaxiShift.Vehicle.Cameras;

namespace TaxiShift.Game.Tests.Driving;

public class GuidanceTests
{
    [Fact]
    public void The_drop_icon_is_over_the_drop_point_on_the_first_frame_after_the_pick_up()
    {
        var game = DrivingGame.Start(2);
        game.Accept();
        game.PlaceCar(game.Trip.CurrentPoint(true)!);
        game.TryPick();
        // A single step only: the icon must already be in place on the first frame, not drift
        // there later.
        game.Host.Step();
        var drop = game.Trip.CurrentPoint(false)!;
        var icon = game.Map.instDropIcon!;
        Assert.True(icon.ActiveSelf);
        Assert.False(game.Map.instPickIcon!.ActiveSelf);
        // X and Z are compared but not height, as the icon floats above the point.
        Assert.Equal(drop.Position.X, icon.Position.X, 3);
        Assert.Equal(drop.Position.Z, icon.Position.Z, 3);
        Assert.Equal(Locations.Drop, game.Trip.loc);
    }

    // From the driver's seat or beside the wheel the roof is out of sight: the arrow moves ahead of the bonnet.
    [Theory]
    [InlineData(CameraView.Hood)]
    [InlineData(CameraView.Wheel)]
    public void In_the_in_car_views_the_arrow_floats_ahead_of_the_driver_and_goes_back_over_the_roof(CameraView view)
    {
        var game = DrivingGame.Start(1);
        var camera = game.Runtime.Scenes.FindWithTag("Can")!.Get<VehicleCamera>()!;
        var pivot = game.Car.FindChild("ArrowPivot")!;
        // Noted before any view change, so the return to the chase view can be compared with the
        // exact starting place.
        var roof = pivot.LocalPosition;
        var eyes = game.Car.FindChild(VehicleCamera.HoodMount)!.LocalPosition;

        camera.SetView(view);
        game.Host.Step();
        // More than 3 units ahead of the hood camera's mount, and below the roof position, to come
        // into the driver's view.
        Assert.True(pivot.LocalPosition.Z > eyes.Z + 3, $"arrow at {pivot.LocalPosition}");
        Assert.True(pivot.LocalPosition.Y < roof.Y);

        camera.SetView(CameraView.Chase);
        game.Host.Step();
        Assert.Equal(roof, pivot.LocalPosition);
    }

    [Fact]
    public void The_big_map_freezes_the_icons_until_it_closes()
    {
        var game = DrivingGame.Start(1);
        game.Accept();
        game.Host.Click("VehicleCanvas/MiniMapPlace/MiniMap/Open");
        var icon = game.Map.instPlayerIcon!;
        var before = icon.Position;
        // Moves the taxi while the map is open; the icon must ignore this until the close click,
        // after which it has caught up.
        game.Car.Position += game.Car.Forward * 20;
        game.Host.RunFrames(3);
        Assert.Equal(before, icon.Position);

        game.Host.Click("VehicleCanvas/BigMap/Close");
        Assert.NotEqual(before, icon.Position);
        Assert.True(game.Map.panels.miniMap!.ActiveSelf);
    }

    /// <summary>
    /// The size is negative, so a positive step brings it nearer zero and zooms in: -320 + 100 =
    /// -220. The steps of 2000 overshoot and must land on the limits.
    /// </summary>
    [Theory]
    [InlineData(-2000f, GameUI.WidestZoom)]
    [InlineData(2000f, GameUI.ClosestZoom)]
    [InlineData(100f, -220f)]
    public void Zoom_steps_are_clamped_on_the_next_frame(float step, float size)
    {
        var game = DrivingGame.Start(1);
        game.Map.ShowBigMap(true);
        var view = game.Map.mapUI.bigMapView!;
        view.OrthographicSize = -320;
        game.Map.MapSize(step);
        // The clamp is applied in the frame, not in MapSize, so the size is read after a step.
        game.Host.Step();
        Assert.Equal(size, view.OrthographicSize);
    }
}
