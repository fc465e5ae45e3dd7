/*
 * Checks that choices in the settings panel act at once and are stored. The tests click the
 * panel's rows and compare runtime state, labels and stored values, and two of them start a second
 * game on the same data folder to prove that the values last. The panel is tried in the main menu,
 * in the driving scene and in a small scene registered only for the steering test. Choices with
 * several values are clicked round, so the order of the values is part of what is checked.
 */
using TaxiShift.Engine.Input;
using TaxiShift.Engine.Rendering;
using TaxiShift.Game.Flow;
using TaxiShift.Game.Scenes;
using TaxiShift.Game.Ui;
using TaxiShift.Vehicle.Cameras;
using TaxiShift.Vehicle.Controls;

namespace TaxiShift.Game.Tests.Flow;

public sealed class SettingsTests
{
    /// <summary>
    /// Fits the menu and the small DriveSettings scene, whose screen is also called Canvas. In the
    /// driving scene the panel sits under RunControl, so those tests spell out their own paths.
    /// </summary>
    private const string Box = "Canvas/SettingsPanel/Box/";

    [Fact]
    public void Volumes_and_the_window_mode_take_effect_at_once_and_last_into_the_next_run()
    {
        var folder = Directory.CreateTempSubdirectory("taxi-settings").FullName;
        try
        {
            var first = FlowGame.Start(dataFolder: folder).Open(SceneNames.MainMenu);
            first.Host.Click("Canvas/Buttons/Settings");
            // One click takes off a tenth: three clicks bring the music from 1.0 to 0.7, shown as
            // 70%.
            for (int i = 0; i < 3; i++) first.Host.Click(Box + "Rows/MusicRow/MusicDown");
            // Twelve clicks are two more than the ten tenths of a full volume, so the level has to
            // stop at 0 and not go below it.
            for (int i = 0; i < 12; i++) first.Host.Click(Box + "Rows/EffectsRow/EffectsDown");
            first.Host.Click(Box + "Rows/ScreenRow/ScreenMode");
            // Compared to three decimals, because 0.7 has no exact float value.
            Assert.Equal(0.7f, first.Runtime.Audio.MusicLevel, 3);
            Assert.Equal(0f, first.Runtime.Audio.EffectsLevel);
            Assert.True(first.Runtime.Window.FullScreen);
            Assert.Equal("70%", first.Host.Label(Box + "Rows/MusicRow/MusicValue"));
            Assert.Equal("FULL SCREEN", first.Host.Label(Box + "Rows/ScreenRow/ScreenMode/Text"));
            first.Runtime.Shutdown();

            // The second run never opens the settings, so the stored values must be applied by the
            // start itself.
            var second = FlowGame.Start(dataFolder: folder).Open(SceneNames.Splash);
            Assert.Equal(0.7f, second.Runtime.Audio.MusicLevel, 3);
            Assert.Equal(0f, second.Runtime.Audio.EffectsLevel);
            Assert.True(second.Runtime.Window.FullScreen);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void The_graphics_choice_goes_round_the_three_qualities_at_once_and_is_kept_for_the_next_run()
    {
        var folder = Directory.CreateTempSubdirectory("taxi-graphics").FullName;
        try
        {
            var first = FlowGame.Start(dataFolder: folder).Open(SceneNames.MainMenu);
            // The folder is new and nothing is stored in it, so Low here is the default.
            Assert.Equal(GraphicsQuality.Low, first.Runtime.Graphics);
            first.Host.Click("Canvas/Buttons/Settings");
            Assert.Equal("LOW: FASTEST", first.Host.Label(Box + "Rows/GraphicsRow/GraphicsQuality/Text"));
            // Four clicks on three qualities: the third comes back to Low and the fourth lands on
            // Medium. A choice that stopped at the last quality would fail here.
            first.Host.Click(Box + "Rows/GraphicsRow/GraphicsQuality");
            first.Host.Click(Box + "Rows/GraphicsRow/GraphicsQuality");
            first.Host.Click(Box + "Rows/GraphicsRow/GraphicsQuality");
            first.Host.Click(Box + "Rows/GraphicsRow/GraphicsQuality");
            Assert.Equal(GraphicsQuality.Medium, first.Runtime.Graphics);
            Assert.Equal("MEDIUM: SHADOWS", first.Host.Label(Box + "Rows/GraphicsRow/GraphicsQuality/Text"));
            first.Runtime.Shutdown();

            var second = FlowGame.Start(dataFolder: folder).Open(SceneNames.Splash);
            Assert.Equal(GraphicsQuality.Medium, second.Runtime.Graphics);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void Steering_and_camera_choices_reach_the_next_drive()
    {
        var game = FlowGame.Start().Open(SceneNames.MainMenu);
        game.Host.Click("Canvas/Buttons/Settings");
        Assert.Equal("STEERING WHEEL", game.Host.Label(Box + "Rows/SteeringRow/ControlMode/Text"));
        // The reminder that the menu puts the wheel back shows only once the steering is off the wheel.
        Assert.False(game.Host.IsActive(Box + "ControlNote"));
        game.Host.Click(Box + "Rows/SteeringRow/ControlMode");
        game.Host.Click(Box + "Rows/CameraRow/CameraView");
        Assert.Equal("TILT", game.Host.Label(Box + "Rows/SteeringRow/ControlMode/Text"));
        Assert.True(game.Host.IsActive(Box + "ControlNote"));
        // Controlvalue is 2 for tilt, 1 for the steering wheel and 0 for the touch buttons, and a
        // click steps from 1 to 2 to 0.
        Assert.Equal(2, game.Stored("Controlvalue"));
        Assert.Equal(1, game.Stored(GameSettings.CameraViewKey));
    }

    [Fact]
    public void The_pause_menu_opens_the_settings_and_back_closes_them_before_resuming()
    {
        var game = FlowGame.Start(rt => rt.Store.SetInt("LevelNo", 2)).Open(SceneNames.Gameplay);
        game.Host.Click("RunControl/PauseButton");
        game.Host.RunSeconds(0.5);
        game.Host.Click("RunControl/pause_Pnl/Box/Buttons/Settings");
        Assert.True(game.Host.IsActive("RunControl/SettingsPanel"));
        game.Host.PressKey(Key.Escape);
        // Runs two frames, so that a resume following one frame after the panel closes would be
        // caught as well.
        game.Host.RunFrames(2);
        Assert.False(game.Host.IsActive("RunControl/SettingsPanel"));
        // The one press of Escape may close only the settings. The game must still be paused
        // underneath.
        Assert.True(game.Find<GameManager>().IsPaused);
    }

    // During a drive the new steering shows at once, not only from the next drive on.
    [Fact]
    public void A_steering_change_during_a_drive_switches_the_on_screen_controls_at_once()
    {
        var game = FlowGame.Start();
        // Holds just the on-screen controls and the settings panel, which is enough to see one act
        // on the other without a whole drive.
        game.Runtime.Scenes.Register("DriveSettings", scene =>
        {
            var ui = new UiKit(scene);
            var canvas = ui.Screen("Canvas");
            MobileControlsUi.Create(scene.Runtime, canvas);
            // No button in this scene opens the panel, so it is switched on here.
            SettingsPanel.Build(ui, canvas).SetActive(true);
        });
        // Must be stored before the scene opens, so that the drive begins on the steering wheel.
        game.Runtime.Store.SetInt("Controlvalue", 1);
        game.Open("DriveSettings");
        var settings = VehicleSettings.Of(game.Runtime);
        Assert.Equal(MobileControlMode.SteeringWheel, settings.MobileMode);

        // The scene is not loaded again between the clicks, so the mode can change only by the
        // panel reaching the running drive's settings.
        game.Host.Click(Box + "Rows/SteeringRow/ControlMode");
        Assert.Equal(MobileControlMode.Tilt, settings.MobileMode);
        Assert.Equal(2, game.Stored("Controlvalue"));
        Assert.Equal("TILT", game.Host.Label(Box + "Rows/SteeringRow/ControlMode/Text"));
        game.Host.Click(Box + "Rows/SteeringRow/ControlMode");
        Assert.Equal(MobileControlMode.TouchButtons, settings.MobileMode);
        Assert.Equal(0, game.Stored("Controlvalue"));
    }

    [Fact]
    public void A_camera_view_chosen_in_the_pause_menu_is_taken_at_once()
    {
        var host = Garage.GarageGame.Start(rt => rt.Store.SetInt("LevelNo", 1));
        host.Load(SceneNames.Gameplay);
        host.RunFrames(3);
        var camera = host.Runtime.Scenes.FindComponent<VehicleCamera>()!;
        Assert.Equal(CameraView.Chase, camera.CurrentView);
        // Opens the panel directly and skips the pause button, since only the effect on the camera
        // matters here.
        host.Find("RunControl/SettingsPanel").SetActive(true);
        host.Step();

        var seen = new List<CameraView>();
        for (int i = 0; i < 3; i++)
        {
            host.Click("RunControl/SettingsPanel/Box/Rows/CameraRow/CameraView");
            // Read straight after the click with no extra frames, so the camera must have taken
            // the view by then. Three clicks go from Chase through Hood and Wheel back to Chase.
            seen.Add(camera.CurrentView);
        }
        Assert.Equal(new[] { CameraView.Hood, CameraView.Wheel, CameraView.Chase }, seen);
    }
}
