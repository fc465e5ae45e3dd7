/*
 * Checks that the camera view, the dashboard and the touch control mode change together, whichever
 * way the view is chosen: the stored first view, the C key, the on-screen button, the settings row
 * or the approach to the parking bay. Drive starts level 1 with the wanted settings stored, and
 * AssertViewAgrees compares all the parts with the expected view. The last test covers a steering
 * choice that is refused in the wheel view.
 */
using TaxiShift.Engine.Input;
using TaxiShift.Game.Flow;
using TaxiShift.Vehicle.Cameras;
using TaxiShift.Vehicle.Controls;

namespace TaxiShift.Game.Tests.Driving;

public sealed class CameraViewTests
{
    private const string Settings = "RunControl/SettingsPanel/Box/";

    /// <summary>Level 1 after a visit to the menu (steering wheel stored), call accepted, in the stored first view.</summary>
    private static DrivingGame Drive(int firstView = 0)
    {
        // The values must be in the store before the scene loads, as the drive takes its first
        // view from there. In these tests 0 starts in Chase and 2 in Wheel.
        var game = DrivingGame.Start(1, before: rt =>
        {
            rt.Store.SetInt("Controlvalue", 1);
            rt.Store.SetInt(GameSettings.CameraViewKey, firstView);
        });
        game.Accept();
        return game;
    }

    private static VehicleCamera Camera(DrivingGame game) => game.Runtime.Scenes.FindComponent<VehicleCamera>()!;

    // By the wheel: no dashboard, touch buttons; behind the taxi and in the driver's seat: dashboard and the stored wheel.
    private static void AssertViewAgrees(DrivingGame game, CameraView expected)
    {
        var camera = Camera(game);
        bool wheel = expected == CameraView.Wheel;
        Assert.Equal(expected, camera.CurrentView);
        // hoodCamera is true in the chase view as well as in the hood view; only the wheel view
        // clears it. It can't tell the first two apart, which is why CurrentView is compared too.
        Assert.Equal(!wheel, camera.hoodCamera);
        Assert.Equal(!wheel, game.Host.IsActive("VehicleCanvas/Dashboard"));
        Assert.Equal(wheel ? MobileControlMode.TouchButtons : MobileControlMode.SteeringWheel, VehicleSettings.Of(game.Runtime).MobileMode);
    }

    private static void OpenSettings(DrivingGame game)
    {
        game.Host.Click("RunControl/PauseButton");
        // Gives the pause menu time to come in before its Settings button is clicked.
        game.Host.RunSeconds(0.5);
        game.Host.Click("RunControl/pause_Pnl/Box/Buttons/Settings");
    }

    [Fact]
    public void A_drive_that_starts_by_the_wheel_starts_with_all_the_wheel_view_brings_and_C_moves_on()
    {
        var game = Drive(firstView: 2);
        AssertViewAgrees(game, CameraView.Wheel);

        game.Host.PressKey(Key.C);
        game.Host.RunFrames(2);
        AssertViewAgrees(game, CameraView.Chase);
    }

    [Fact]
    public void C_goes_round_all_three_views_and_the_view_button_keeps_to_seat_and_wheel()
    {
        var game = Drive();
        AssertViewAgrees(game, CameraView.Chase);
        foreach (var view in new[] { CameraView.Hood, CameraView.Wheel, CameraView.Chase })
        {
            game.Host.PressKey(Key.C);
            game.Host.RunFrames(2);
            AssertViewAgrees(game, view);
        }
        // The key has just come back to Chase. From there the button goes to Wheel and then swaps
        // between Wheel and Hood, without returning to Chase.
        foreach (var view in new[] { CameraView.Wheel, CameraView.Hood, CameraView.Wheel })
        {
            game.Host.Click("VehicleCanvas/Controls/Camera");
            AssertViewAgrees(game, view);
        }
    }

    [Fact]
    public void A_view_chosen_in_the_settings_agrees_with_dashboard_and_control_and_the_row_shows_the_view_in_use()
    {
        var game = Drive();
        game.Host.PressKey(Key.C);
        game.Host.RunFrames(2);
        OpenSettings(game);
        Assert.Equal("DRIVER'S SEAT", game.Host.Label(Settings + "Rows/CameraRow/CameraView/Text"));

        game.Host.Click(Settings + "Rows/CameraRow/CameraView");
        Assert.Equal("BY THE WHEEL", game.Host.Label(Settings + "Rows/CameraRow/CameraView/Text"));
        AssertViewAgrees(game, CameraView.Wheel);
        game.Host.Click(Settings + "Rows/CameraRow/CameraView");
        AssertViewAgrees(game, CameraView.Chase);
    }

    [Fact]
    public void Nearing_the_parking_bay_puts_the_camera_in_the_whole_wheel_view_and_the_button_brings_it_back_in()
    {
        var game = Drive();
        // Runs the routine for the parking approach directly, so the taxi does not have to drive
        // there.
        game.Trip.Run(game.Trip.ParkCollider());
        game.Host.Step();
        AssertViewAgrees(game, CameraView.Wheel);

        game.Host.Click("VehicleCanvas/Controls/Camera");
        AssertViewAgrees(game, CameraView.Hood);
    }

    [Fact]
    public void A_steering_choice_refused_in_the_settings_says_why_there_at_once_and_leaves_nothing_behind_the_pause_menu()
    {
        var game = Drive(firstView: 2);
        OpenSettings(game);
        game.Host.Click(Settings + "Rows/SteeringRow/ControlMode");

        Assert.True(game.Host.IsActive(Settings + "ControlRefused"));
        Assert.False(game.Host.IsActive(Settings + "ControlNote"));
        Assert.False(game.Host.IsActive("VehicleCanvas/Controls/ControlCantChange"));
        Assert.Equal(MobileControlMode.TouchButtons, VehicleSettings.Of(game.Runtime).MobileMode);
        // The stored choice remains the steering wheel although touch buttons are in use, so the
        // refused press must not have overwritten it.
        Assert.Equal(1, game.Runtime.Store.GetInt("Controlvalue"));

        // The notice goes on real time, as the paused game stands still; a second try keeps it up its full time.
        game.Host.RunSeconds(2);
        game.Host.Click(Settings + "Rows/SteeringRow/ControlMode");
        // This is 3.5 seconds after the first press but 1.5 after the second. The next check comes
        // 3.1 seconds after the second, so the notice must count from the latest press and last
        // between 1.5 and 3.1 seconds.
        game.Host.RunSeconds(1.5);
        Assert.True(game.Host.IsActive(Settings + "ControlRefused"));
        game.Host.RunSeconds(1.6);
        Assert.False(game.Host.IsActive(Settings + "ControlRefused"));
        // The first Escape leaves the settings and the second the pause menu. The 4 seconds that
        // follow would show a notice that had been held back until the game ran again.
        game.Host.PressKey(Key.Escape);
        game.Host.RunFrames(2);
        game.Host.PressKey(Key.Escape);
        game.Host.RunSeconds(4);
        Assert.False(game.Runtime.Scenes.FindComponent<GameManager>()!.IsPaused);
        Assert.False(game.Host.IsActive("VehicleCanvas/Controls/ControlCantChange"));
    }
}
