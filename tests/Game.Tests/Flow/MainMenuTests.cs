/*
 * Runs the main menu headless, from what it stores and shows on opening to its exit dialog, its
 * waits for other scenes, mute, camera and music. Tests seed the store through the callback given
 * to FlowGame.Start, open a scene, then act by clicks, keys and pointer moves, or now and then by
 * calling a manager directly. They read the outcome from the store, the labels, the active
 * objects, and the time scale and volume, which together tell whether the game is stopped.
 */
using System.Numerics;
using TaxiShift.Engine;
using TaxiShift.Engine.Device;
using TaxiShift.Engine.Input;
using TaxiShift.Game.Flow;
using TaxiShift.Game.Scenes;

namespace TaxiShift.Game.Tests.Flow;

using Ads = TaxiShift.Game.Ads.Promo.Ads;

public sealed class MainMenuTests
{
    [Fact]
    public void Every_opening_of_the_menu_sets_the_steering_wheel_control_again()
    {
        var game = FlowGame.Start().Open(SceneNames.MainMenu);
        Assert.Equal(1, game.Stored("Controlvalue"));
        game.Host.Click("Canvas/Buttons/Controls");
        Assert.True(game.Host.IsActive("Canvas/controllerPnl/Box/Control1Chosen"));
        game.Host.Click("Canvas/controllerPnl/Box/Control2");
        Assert.Equal(2, game.Stored("Controlvalue"));
        Assert.False(game.Host.IsActive("Canvas/controllerPnl"));
        // Opened again, the panel marks the choice now in use, and only that one.
        game.Host.Click("Canvas/Buttons/Controls");
        // Control 2 has two looks, plain and chosen: the chosen one must show, its plain one must
        // give way, and control 1 must have lost its mark.
        Assert.Equal((true, false, false), (game.Host.IsActive("Canvas/controllerPnl/Box/Control2Chosen"),
            game.Host.IsActive("Canvas/controllerPnl/Box/Control2"), game.Host.IsActive("Canvas/controllerPnl/Box/Control1Chosen")));
        game.Host.Click("Canvas/controllerPnl/Box/Close");

        // The store still holds 2 from the click above, so reading 1 afterwards shows that the
        // opening itself writes the value.
        game.Open(SceneNames.MainMenu);
        Assert.Equal(1, game.Stored("Controlvalue"));
    }

    /// <summary>
    /// The modes 0, 1 and 2 are stored as asked, and a value on either side ends as 1. Opening the
    /// menu has already stored 1, so the rows for -1 and 3 hold whether the bad value is ignored or
    /// replaced by 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    public void Only_the_three_control_modes_are_stored(int asked, int stored)
    {
        var game = FlowGame.Start().Open(SceneNames.MainMenu);
        game.Find<MainMenuManager>().Controlvalue(asked);
        Assert.Equal(stored, game.Stored("Controlvalue"));
    }

    [Fact]
    public void A_fresh_install_stores_car_1_and_a_chosen_car_is_left_alone()
    {
        var fresh = FlowGame.Start().Open(SceneNames.MainMenu);
        Assert.Equal(1, fresh.Stored("CarNo"));

        // The car is stored before the menu opens, because the opening is what fills in car 1 when
        // none is there.
        var later = FlowGame.Start(rt => rt.Store.SetInt("CarNo", 7)).Open(SceneNames.MainMenu);
        Assert.Equal(7, later.Find<MainMenuManager>().carSelect);
        Assert.Equal(7, later.Stored("CarNo"));
    }

    [Fact]
    public void The_menu_opens_with_time_and_sound_running_and_shows_the_wallet()
    {
        // Time scale and volume start at 0 on purpose, as a stopped game would leave them, so the
        // values of 1 checked below can only come from starting up and opening the menu.
        var game = FlowGame.Start(rt =>
        {
            rt.Store.SetInt("TotalMoneySaved", 1234);
            rt.Store.SetInt("EnergyDrinksSaved", 5);
            rt.Time.TimeScale = 0;
            rt.Audio.GlobalVolume = 0;
        }).Open(SceneNames.MainMenu);

        Assert.Equal(1, game.Runtime.Time.TimeScale);
        Assert.Equal(1, game.Runtime.Audio.GlobalVolume);
        Assert.True(game.Runtime.Device.KeepScreenAwake);
        Assert.Equal("1234 $", game.Host.Label("Canvas/Money/TotalMoneyText"));
        Assert.Equal("5", game.Host.Label("Canvas/Drinks/totalEnergyDrinksText"));
    }

    [Fact]
    public void The_privacy_options_button_is_there_only_for_players_asked_for_consent()
    {
        var notAsked = FlowGame.Start().Open(SceneNames.Splash);
        // Long enough for the splash to hand over to the menu, as the scene check in the second
        // half confirms for the same wait.
        notAsked.Host.RunSeconds(8.1);
        Assert.False(notAsked.Host.IsActive("Canvas/privcy_options"));

        var asked = FlowGame.Start(consentAsked: true).Open(SceneNames.Splash);
        // The consent form needs a moment to come up before its button can be clicked; the splash
        // wait is run in full after the answer.
        asked.Host.RunSeconds(0.5);
        asked.Host.Click("ConsentForm/Dim/Panel/Consent");
        asked.Host.RunSeconds(8.1);
        Assert.Equal(SceneNames.MainMenu, asked.Scene);
        Assert.True(asked.Host.IsActive("Canvas/privcy_options"));
    }

    /// <summary>
    /// Only a level from 1 to 20 counts as chosen: 0 means none yet, and 21 lies past the last
    /// level.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(9, true)]
    [InlineData(21, false)]
    public void Continue_is_offered_only_after_a_level_was_chosen(int stored, bool offered)
    {
        var game = FlowGame.Start(rt => rt.Store.SetInt("LevelNo", stored)).Open(SceneNames.MainMenu);
        // FindPath also finds inactive objects, so null means the button is missing from the scene
        // altogether, not just hidden.
        Assert.Equal(offered, game.Runtime.Scenes.FindPath("Canvas/Buttons/Continue") != null);
    }

    [Fact]
    public void Play_from_a_fresh_install_drives_level_1()
    {
        var game = FlowGame.Start().Open(SceneNames.MainMenu);
        // Nothing was stored for LevelNo, so Play has to write level 1 itself before the gameplay
        // scene can read it. The test ends at the loading panel and does not wait for the load.
        game.Find<MainMenuManager>().MainMenuButton("Play");
        Assert.True(game.Host.IsActive("Canvas/Loading"));
        Assert.Equal(1, game.Stored("LevelNo"));
    }

    [Fact]
    public void The_exit_dialog_stops_the_game_half_a_second_after_the_back_key()
    {
        var game = FlowGame.Start().Open(SceneNames.MainMenu);
        game.Host.PressKey(Key.Escape);
        // The dialog must be up within two frames of the key, while the stop is still to come.
        game.Host.RunFrames(2);
        Assert.True(game.Host.IsActive("Canvas/exit_pnl"));
        // This leaves the clock just short of the half second, with the game still running; the
        // further 0.15 seconds carry it to about 0.55, past the stop. Changing the delay means
        // moving both waits.
        game.Host.RunSeconds(0.4);
        Assert.Equal(1, game.Runtime.Time.TimeScale);
        game.Host.RunSeconds(0.15);
        Assert.Equal(0, game.Runtime.Time.TimeScale);
        Assert.Equal(0, game.Runtime.Audio.GlobalVolume);

        game.Host.Click("Canvas/exit_pnl/Box/Answers/Stay");
        // The game runs again at once on the click, with no wait in between; only the dialog's
        // disappearance is given 0.15 seconds.
        Assert.Equal(1, game.Runtime.Time.TimeScale);
        Assert.Equal(1, game.Runtime.Audio.GlobalVolume);
        game.Host.RunSeconds(0.15);
        Assert.False(game.Host.IsActive("Canvas/exit_pnl"));
    }

    [Fact]
    public void Staying_before_the_half_second_is_up_leaves_the_game_running()
    {
        var game = FlowGame.Start().Open(SceneNames.MainMenu);
        game.Host.PressKey(Key.Escape);
        // At 0.2 seconds the stop is still pending. The full second after the click runs past the
        // moment it was due, so a stop that was not called off would show as a time scale of 0.
        game.Host.RunSeconds(0.2);
        game.Host.Click("Canvas/exit_pnl/Box/Answers/Stay");
        game.Host.RunSeconds(1);

        Assert.False(game.Host.IsActive("Canvas/exit_pnl"));
        Assert.Equal(1, game.Runtime.Time.TimeScale);
        Assert.Equal(1, game.Runtime.Audio.GlobalVolume);
    }

    [Fact]
    public void A_second_back_key_keeps_the_dialog_and_refreshes_the_promotion()
    {
        var game = FlowGame.Start().Open(SceneNames.MainMenu);
        var ads = Ads.Current(game.Runtime)!;
        // Each refresh moves the front slots on to the next games in their rotation.
        var shown = new List<string>();
        // Waits until the front promotions are ready, then notes their addresses as one string, so
        // that two rounds can be compared as a whole. The later calls come after the dialog has
        // stopped the game, so loading promotions must not depend on the time scale.
        void Rotation()
        {
            Assert.True(game.StepUntil(() => ads.fronadReady));
            shown.Add(string.Join(" ", ads.frontAdURL));
        }

        Rotation();
        game.Host.PressKey(Key.Escape);
        // Longer than the half second, so the game is already stopped when the promotion is read
        // and when the second key comes.
        game.Host.RunSeconds(0.6);
        Rotation();
        game.Host.PressKey(Key.Escape);
        game.Host.RunSeconds(0.6);
        Rotation();

        // Only neighbouring rounds are compared, since a rotation may come back to its first games
        // by the third.
        Assert.NotEqual(shown[0], shown[1]);
        Assert.NotEqual(shown[1], shown[2]);
        Assert.True(game.Host.IsActive("Canvas/exit_pnl"));
        Assert.Equal(0, game.Runtime.Time.TimeScale);
    }

    [Theory]
    [InlineData("Canvas/Buttons/Garage", SceneNames.Garage)]
    [InlineData("Canvas/Buttons/Continue", SceneNames.Gameplay)]
    [InlineData(LevelGrid.First, SceneNames.Gameplay)]
    public void Back_during_the_wait_for_the_next_scene_opens_no_dialog_and_the_scene_still_comes(string button, string next)
    {
        // A stored level is needed for the Continue row, because without one that button is not in
        // the scene.
        var game = FlowGame.Start(rt => rt.Store.SetInt("LevelNo", 1)).Open(SceneNames.MainMenu);
        if (button.Contains("LevelSelection")) game.Host.Click("Canvas/Buttons/Play");
        game.Host.Click(button);
        // The key falls in the middle of the wait. The second that follows outlasts the dialog's
        // half-second delay, so a dialog opened by mistake would also have stopped the game by the
        // checks below.
        game.Host.RunSeconds(0.5);
        game.Host.PressKey(Key.Escape);
        game.Host.RunSeconds(1);

        Assert.False(game.Host.IsActive("Canvas/exit_pnl"));
        Assert.Equal(1, game.Runtime.Time.TimeScale);
        // A null here would mean that no load came, which is how a wait broken off by the back key
        // would show.
        Assert.NotNull(game.SecondsUntilLoad(3));
        Assert.Equal(next, game.Scene);
    }

    [Fact]
    public void Rate_opens_the_games_store_page_and_quit_ends_the_game()
    {
        var game = FlowGame.Start().Open(SceneNames.MainMenu);
        game.Host.PressKey(Key.Escape);
        game.Host.RunSeconds(0.6);
        game.Host.Click("Canvas/exit_pnl/Box/Answers/Rate");

        // The test device keeps the opened pages and the quit request instead of acting on them,
        // so both buttons can be checked afterwards.
        var device = (RecordingDevice)game.Runtime.Device;
        Assert.Equal(StoreLinks.DefaultDetailsPage + Game.Ads.Promo.PromoSlots.OwnBundle, Assert.Single(device.OpenedUrls));
        // Rate starts the game again but leaves the dialog up, which is why Quit can be clicked on
        // it next.
        Assert.Equal(1, game.Runtime.Time.TimeScale);
        Assert.True(game.Host.IsActive("Canvas/exit_pnl"));

        game.Host.Click("Canvas/exit_pnl/Box/Answers/Quit");
        Assert.True(device.QuitRequested);
    }

    [Fact]
    public void Back_closes_an_open_panel_before_it_offers_to_quit()
    {
        var game = FlowGame.Start().Open(SceneNames.MainMenu);
        game.Host.Click("Canvas/Buttons/Settings");
        game.Host.PressKey(Key.Escape);
        // One key press does one thing: it closes the settings and must not go on to open the exit
        // dialog as well.
        game.Host.RunFrames(2);
        Assert.False(game.Host.IsActive("Canvas/SettingsPanel"));
        Assert.False(game.Host.IsActive("Canvas/exit_pnl"));
    }

    [Fact]
    public void While_the_age_gate_asks_the_back_key_opens_no_exit_dialog_behind_it()
    {
        // A stored 0 makes the age gate come up over the menu.
        var game = FlowGame.Start(rt => rt.Store.SetInt("AgedSaved", 0)).Open(SceneNames.MainMenu);
        Assert.True(game.Host.IsActive("AgeGate/ageVarification_Pnl"));
        game.Host.PressKey(Key.Escape);
        // Waits past the half second, so a dialog opened unseen behind the gate would be caught by
        // its stopping the game too.
        game.Host.RunSeconds(1);
        Assert.False(game.Host.IsActive("Canvas/exit_pnl"));
        Assert.Equal(1, game.Runtime.Time.TimeScale);
    }

    [Fact]
    public void Mute_is_remembered_when_the_game_starts_again()
    {
        // Both games get the same data folder, which is the only thing that carries the mute from
        // the first to the second.
        var folder = Directory.CreateTempSubdirectory("taxi-mute").FullName;
        try
        {
            var first = FlowGame.Start(dataFolder: folder).Open(SceneNames.MainMenu);
            Assert.False(first.Runtime.Audio.Paused);
            first.Host.Click("Canvas/mute");
            Assert.True(first.Runtime.Audio.Paused);
            // The first game is shut down before the second opens the same folder, as when a
            // player quits and starts again.
            first.Runtime.Shutdown();

            var second = FlowGame.Start(dataFolder: folder).Open(SceneNames.MainMenu);
            Assert.True(second.Runtime.Audio.Paused);
            // The two buttons stand in for each other, so just one of them may show: the one that
            // undoes the present state.
            Assert.True(second.Host.IsActive("Canvas/unmunte"));
            Assert.False(second.Host.IsActive("Canvas/mute"));
            second.Host.Click("Canvas/unmunte");
            Assert.False(second.Runtime.Audio.Paused);
            Assert.Equal(0, second.Stored("Mute"));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void Dragging_turns_the_orbit_camera_five_degrees_per_unit_and_releasing_stops_it()
    {
        var game = FlowGame.Start().Open(SceneNames.MainMenu);
        var camera = game.Find<CameraScript>();
        var target = camera.RotateTarget!.Position;
        // The camera's direction from its target on the ground plane, in degrees from -180 to 180.
        // It is 0 when the camera lies toward +Z and 90 toward +X; height plays no part.
        float Bearing() => MathF.Atan2(camera.Object.Position.X - target.X, camera.Object.Position.Z - target.Z) * 180 / MathF.PI;
        // The pointer is first brought to its starting place unheld, and then pressed there
        // without moving, so neither step counts as a drag.
        game.Host.MovePointer(new Vector2(600, 360), held: false);
        game.Host.Step();
        float start = Bearing();

        game.Host.MovePointer(new Vector2(600, 360), held: true);
        game.Host.Step();
        // The drag covers 3 mouse units, and at 5 degrees each the bearing changes by 15. The sign
        // is left open, so either direction of turning passes.
        game.Host.MovePointer(new Vector2(600 + 3 * Engine.Input.InputState.PixelsPerMouseUnit, 360), held: true);
        game.Host.Step();
        Assert.Equal(15f, MathF.Abs(Bearing() - start), 2);

        float turned = Bearing();
        // With the button up, the pointer moves twice more, and the bearing has to stay where the
        // drag left it.
        game.Host.MovePointer(new Vector2(700, 360), held: false);
        game.Host.Step();
        game.Host.MovePointer(new Vector2(800, 360), held: false);
        game.Host.Step();
        Assert.Equal(turned, Bearing(), 3);
    }

    [Fact]
    public void One_music_object_plays_on_through_the_scenes()
    {
        var game = FlowGame.Start().Open(SceneNames.Splash);
        // The object is taken from the splash scene, so the last check can compare it by identity
        // with the one left at the end.
        var music = game.Runtime.Scenes.FindByName(MusicObject.Name)!;
        game.Open(SceneNames.MainMenu);
        game.Host.Step();
        game.Open(SceneNames.Garage);
        game.Open(SceneNames.MainMenu);
        game.Host.Step();

        // Destroyed roots are left out, so what must be single is the living music object. A later
        // scene that made its own and kept it would give two, and one that replaced the first
        // would fail the identity check.
        var all = game.Runtime.Scenes.Roots.Where(r => r.Name == MusicObject.Name && !r.IsDestroyed).ToList();
        Assert.Same(music, Assert.Single(all));
        Assert.True(music.Get<Engine.Audio.SoundSource>()!.IsPlaying);
    }
}
