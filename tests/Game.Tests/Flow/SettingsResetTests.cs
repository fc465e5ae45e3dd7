/*
 * Checks that a full-screen change outlives a restart and that the reset puts settings back while
 * leaving the money alone. The first test runs two games in turn on one data folder, so the second
 * can know the choice only from what the first stored. The second test changes settings through
 * the panel, refuses the reset once, then accepts it, and compares stored values, runtime state
 * and labels.
 */
using TaxiShift.Engine.Input;
using TaxiShift.Game.Flow;
using TaxiShift.Game.Scenes;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Tests.Flow;

public sealed class SettingsResetTests
{
    /// <summary>
    /// Both paths end in a slash so that child names can be appended directly.
    /// </summary>
    private const string Box = "Canvas/SettingsPanel/Box/", Confirm = "Canvas/SettingsPanel/ResetConfirm/";

    [Fact]
    public void Full_screen_from_the_F11_key_is_kept_for_the_next_start_like_the_settings_choice()
    {
        var folder = Directory.CreateTempSubdirectory("taxi-f11").FullName;
        try
        {
            var first = FlowGame.Start(dataFolder: folder).Open(SceneNames.MainMenu);
            // What the window loop does when F11 goes down.
            first.Runtime.Window.FullScreen = !first.Runtime.Window.FullScreen;
            first.Host.Step();
            Assert.Equal(1, first.Stored(GameSettings.FullScreenKey));
            // The first run has to end before the second opens the same folder.
            first.Runtime.Shutdown();

            // Opens the splash, where no settings panel has been used, so full screen must come
            // from the start itself.
            var second = FlowGame.Start(dataFolder: folder).Open(SceneNames.Splash);
            Assert.True(second.Runtime.Window.FullScreen);
            second.Runtime.Window.FullScreen = false;
            // No frame is stepped after the change, so the stored value must already have followed
            // it.
            Assert.Equal(0, second.Stored(GameSettings.FullScreenKey));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void Reset_all_asks_first_then_puts_every_setting_back_and_keeps_the_progress()
    {
        var game = FlowGame.Start(rt => rt.Store.SetInt("TotalMoney", 5000)).Open(SceneNames.MainMenu);
        game.Host.Click("Canvas/Buttons/Settings");
        game.Host.Click(Box + "Rows/MusicRow/MusicDown");
        game.Host.Click(Box + "Rows/ScreenRow/ScreenMode");
        game.Host.Click(Box + "Rows/SteeringRow/ControlMode");
        game.Host.Click(Box + "Rows/CameraRow/CameraView");
        game.Host.Click(Box + "Rows/GraphicsRow/GraphicsQuality");
        var gas = DrivingKeys.For(DrivingAction.Throttle);
        // Gives the throttle another key, so that the reset has a key choice to undo as well.
        PlayerKeys.Choose(game.Runtime, gas, [Key.I]);

        game.Host.Click(Box + "ResetAll");
        Assert.True(game.Host.IsActive(Confirm + "Box/Question"));
        game.Host.Click(Confirm + "Box/Answers/Keep");
        Assert.False(game.Host.IsActive(Confirm + "Box"));
        // Keep must leave the changes standing: one click on MusicDown took the music from 10 to
        // 9, and it is still 9.
        Assert.Equal(9, game.Stored(GameSettings.MusicKey));

        game.Host.Click(Box + "ResetAll");
        game.Host.Click(Confirm + "Box/Answers/Reset");

        Assert.False(game.Host.IsActive(Confirm + "Box"));
        // In order: music at its full 10 steps, windowed, first camera view, and steering value 1,
        // which is the steering wheel.
        Assert.Equal((10, 0, 0, 1), (game.Stored(GameSettings.MusicKey), game.Stored(GameSettings.FullScreenKey), game.Stored(GameSettings.CameraViewKey), game.Stored("Controlvalue")));
        Assert.Equal(1f, game.Runtime.Audio.MusicLevel);
        Assert.Equal((int)GameSettings.DefaultGraphics, game.Stored(GameSettings.GraphicsKey));
        Assert.Equal(GameSettings.DefaultGraphics, game.Runtime.Graphics);
        Assert.False(game.Runtime.Window.FullScreen);
        Assert.True(game.Runtime.Window.DefaultSizeWanted);
        Assert.Equal("100%", game.Host.Label(Box + "Rows/MusicRow/MusicValue"));
        Assert.Equal("WINDOW", game.Host.Label(Box + "Rows/ScreenRow/ScreenMode/Text"));
        Assert.Equal(gas.Keys, gas.KeysIn(game.Runtime.Input));
        Assert.Equal(5000, game.Stored("TotalMoney"));
    }
}
