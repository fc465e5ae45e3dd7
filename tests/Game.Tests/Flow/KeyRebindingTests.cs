/*
 * Exercises the key settings panel: choosing, refusing, removing and resetting keys, and storing
 * them between runs. OpenKeys brings a fresh game to the panel, Rebind clicks a key slot and sends
 * the key it waits for, and InUse and Message read back the outcome. While a slot waits, the next
 * key belongs to it and not to the menus, so the order of click and press matters. The last tests
 * cover the same panel over the pause menu and its line about the pad.
 */
using TaxiShift.Engine.Input;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Flow;
using TaxiShift.Game.Scenes;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Tests.Flow;

public sealed class KeyRebindingTests
{
    /// <summary>
    /// The paths nest, Settings around Keys around Box, so a slot such as ThrottleKey1 is reached
    /// as Box + "ThrottleKey1".
    /// </summary>
    private const string Settings = "Canvas/SettingsPanel/", Keys = Settings + KeysPanel.Name + "/", Box = Keys + "Box/";

    /// <summary>
    /// The stored callback runs before the menu opens, so a test can plant saved keys for the game
    /// to find. A data folder is only needed when a second game must read what the first one saved.
    /// </summary>
    private static FlowGame OpenKeys(string? dataFolder = null, Action<Engine.GameRuntime>? stored = null)
    {
        var game = FlowGame.Start(stored, dataFolder).Open(SceneNames.MainMenu);
        game.Host.Click("Canvas/Buttons/Settings");
        game.Host.Click(Settings + "Box/Keys");
        return game;
    }

    private static void Press(FlowGame game, Key key)
    {
        game.Host.PressKey(key);
        game.Host.RunFrames(2);
    }

    private static void Rebind(FlowGame game, string slot, Key key)
    {
        game.Host.Click(Box + slot);
        Press(game, key);
    }

    /// <summary>
    /// Gives the keys now in force, first slot first. The binding's own Keys property holds the
    /// game's defaults instead, and the reset test compares the two.
    /// </summary>
    private static Key[] InUse(FlowGame game, DrivingAction action) => DrivingKeys.For(action).KeysIn(game.Runtime.Input);

    private static string Message(FlowGame game) => game.Host.Label(Box + "Message");

    private static string? Focused(FlowGame game) =>
        game.Runtime.Scenes.FindComponents<UiButton>().FirstOrDefault(b => b.Focused)?.Object.Path;

    [Fact]
    public void A_key_chosen_for_driving_and_one_for_the_menus_hold_after_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("taxi-keys").FullName;
        try
        {
            var first = OpenKeys(folder);
            Rebind(first, "ThrottleKey1", Key.I);
            Assert.Equal("I", first.Host.Label(Box + "ThrottleKey1/Text"));
            Assert.Equal("GAS: I or ↑", Message(first));
            Rebind(first, "MenuDownKey2", Key.K);
            // The first game is shut down before the second opens the same folder, so the second
            // has only the saved data to go by.
            first.Runtime.Shutdown();

            var second = FlowGame.Start(dataFolder: folder).Open(SceneNames.MainMenu);
            Assert.Equal(new[] { Key.I, Key.Up }, InUse(second, DrivingAction.Throttle));
            second.Host.HoldKey(Key.I, true);
            Assert.Equal(1f, DriverKeys.Keys(second.Runtime.Input).Throttle);
            second.Host.HoldKey(Key.I, false);
            second.Host.HoldKey(Key.W, true);
            Assert.Equal(0f, DriverKeys.Keys(second.Runtime.Input).Throttle);
            second.Host.HoldKey(Key.W, false);

            second.Host.RunFrames(2);
            Assert.Equal("Canvas/Buttons/Play", Focused(second));
            Press(second, Key.K);
            Assert.Equal("Canvas/Buttons/Garage", Focused(second));
        }
        finally
        {
            // Runs even when an assertion fails, so no temporary folder is left behind.
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// Four reasons to refuse: the key drives something else, the key moves something else in the
    /// menus, the key is reserved for the full screen, or Backspace would take away an action's
    /// only key.
    /// </summary>
    [Theory]
    [InlineData("BrakeKey1", Key.W, "W is already used for GAS: change that first.")]
    [InlineData("MenuPressKey1", Key.Down, "↓ is already used for DOWN: change that first.")]
    [InlineData("DrinkKey1", Key.F11, "F11 is the full-screen key: choose another.")]
    [InlineData("DrinkKey1", Key.Backspace, "ENERGY DRINK needs a key: choose another one instead.")]
    public void A_key_refused_says_why_and_changes_nothing(string slot, Key key, string why)
    {
        var game = OpenKeys();
        // ToList reads the keys now. Left as a lazy query, it would be read only at the
        // comparison, after the attempt, and the two sides would match whatever had changed.
        var before = DrivingKeys.All.Select(b => b.KeysIn(game.Runtime.Input)).ToList();
        Rebind(game, slot, key);
        Assert.Equal(why, Message(game));
        Assert.Equal(before, DrivingKeys.All.Select(b => b.KeysIn(game.Runtime.Input)));
        Assert.Equal("", game.Runtime.Store.GetText(GameSettings.KeysKey("Brake")));
    }

    [Fact]
    public void A_driving_key_may_also_move_through_menus_and_backspace_takes_a_second_key_away()
    {
        var game = OpenKeys();
        // W stays the throttle key: a key may serve one driving action and one menu action, and
        // only a clash within the same group is refused.
        Rebind(game, "MenuUpKey2", Key.W);
        Assert.Equal(new[] { Key.Up, Key.W }, InUse(game, DrivingAction.MenuUp));
        Rebind(game, "ThrottleKey2", Key.Backspace);
        Assert.Equal(new[] { Key.W }, InUse(game, DrivingAction.Throttle));
        Assert.Equal("—", game.Host.Label(Box + "ThrottleKey2/Text"));
        // Up can go to the brake only because the step before took it from the throttle. It
        // remains a menu key as well.
        Rebind(game, "BrakeKey2", Key.Up);
        Assert.Equal(new[] { Key.S, Key.Up }, InUse(game, DrivingAction.Brake));
    }

    [Fact]
    public void While_a_key_is_awaited_escape_or_the_pads_back_only_stop_the_wait_and_no_key_moves_the_focus()
    {
        var game = OpenKeys();
        game.Host.Click(Box + "HandbrakeKey1");
        Assert.Equal("PRESS A KEY", game.Host.Label(Box + "HandbrakeKey1/Text"));
        Press(game, Key.Escape);
        Assert.True(game.Host.IsActive(Keys + "Box"));
        Assert.Equal("Space", game.Host.Label(Box + "HandbrakeKey1/Text"));
        Assert.Equal(KeyRebinding.Hint, Message(game));

        game.Host.Click(Box + "HandbrakeKey1");
                // A pad button other than back leaves the slot waiting; East then ends the wait
                // with Space still in place.
                game.Host.PressPadButton(PadButton.DpadDown);
        game.Host.RunFrames(2);
        Assert.Equal("PRESS A KEY", game.Host.Label(Box + "HandbrakeKey1/Text"));
        game.Host.PressPadButton(PadButton.East);
        game.Host.RunFrames(2);
        Assert.Equal("Space", game.Host.Label(Box + "HandbrakeKey1/Text"));
        Assert.True(game.Host.IsActive(Keys + "Box"));
        Assert.Equal(new[] { Key.Space }, InUse(game, DrivingAction.Handbrake));

        // Not waiting, back closes the key settings, then the settings.
        Press(game, Key.Escape);
        Assert.False(game.Host.IsActive(Keys + "Box"));
        Assert.True(game.Host.IsActive(Settings + "Box"));
        Press(game, Key.Escape);
        Assert.False(game.Host.IsActive(Settings + "Box"));
    }

    [Fact]
    public void The_keyboard_alone_reaches_a_key_button_and_closing_the_panel_mid_wait_lets_the_keys_go_again()
    {
        var game = OpenKeys();
        game.Host.RunFrames(2);
        Assert.Equal(Box + "Done", Focused(game));
        Press(game, Key.Up);
        var slot = Focused(game)!;
        Press(game, Key.Enter);
        Assert.Contains("Press a key for", Message(game));
        // The waiting slot takes this Down, so the wait ends and the focus stays where it was
        // instead of moving on.
        Press(game, Key.Down);
        Assert.Equal(slot, Focused(game));
        Assert.DoesNotContain("Press a key for", Message(game));

        Press(game, Key.Enter);
        // Closing the panel must end the wait too. Otherwise the Escape below would go to the slot
        // and the settings would stay open.
        game.Host.Click(Box + "Done");
        Assert.False(game.Runtime.Input.TakesNextKey);
        Press(game, Key.Escape);
        Assert.False(game.Host.IsActive(Settings + "Box"));
    }

    [Fact]
    public void Reset_keys_puts_the_games_own_back_and_stored_junk_is_left_for_them()
    {
        var game = OpenKeys(stored: rt =>
        {
            // Four entries that cannot be used: an unknown name, a bare number, the same key twice
            // and three keys for one action. Each of these actions falls back to the game's own
            // keys, while the valid Q for the drink is kept, so one bad entry does not cost the
            // player the others.
            rt.Store.SetText(GameSettings.KeysKey("Throttle"), "Bogus");
            rt.Store.SetText(GameSettings.KeysKey("Brake"), "5");
            rt.Store.SetText(GameSettings.KeysKey("SteerLeft"), "J J");
            rt.Store.SetText(GameSettings.KeysKey("SteerRight"), "L Right K");
            rt.Store.SetText(GameSettings.KeysKey("Drink"), "Q");
        });
        Assert.All(new[] { DrivingAction.Throttle, DrivingAction.Brake, DrivingAction.SteerLeft, DrivingAction.SteerRight },
            a => Assert.Equal(DrivingKeys.For(a).Keys, InUse(game, a)));
        Assert.Equal(new[] { Key.Q }, InUse(game, DrivingAction.Drink));

        game.Host.Click(Box + "ResetKeys");
        Assert.Equal(new[] { Key.E }, InUse(game, DrivingAction.Drink));
        Assert.Equal("E", game.Host.Label(Box + "DrinkKey1/Text"));
        Assert.Equal("", game.Runtime.Store.GetText(GameSettings.KeysKey("Drink")));
    }

    [Fact]
    public void Over_the_pause_menu_a_key_changes_and_back_closes_the_key_settings_then_the_settings_and_the_drive_stays_paused()
    {
        var game = FlowGame.Start(rt => rt.Store.SetInt("LevelNo", 2)).Open(SceneNames.Gameplay);
        game.Host.Click("RunControl/PauseButton");
        game.Host.RunSeconds(0.5);
        game.Host.Click("RunControl/pause_Pnl/Box/Buttons/Settings");
        game.Host.Click("RunControl/SettingsPanel/Box/Keys");
        // The panel hangs under RunControl here and not under the menu's Canvas, so the path
        // constants above do not apply.
        game.Host.Click("RunControl/SettingsPanel/" + KeysPanel.Name + "/Box/DrinkKey1");
        Press(game, Key.Q);
        Assert.Equal(new[] { Key.Q }, InUse(game, DrivingAction.Drink));
        Press(game, Key.Escape);
        Assert.False(game.Host.IsActive("RunControl/SettingsPanel/" + KeysPanel.Name));
        Assert.True(game.Host.IsActive("RunControl/SettingsPanel"));
        Press(game, Key.Escape);
        Assert.False(game.Host.IsActive("RunControl/SettingsPanel"));
        Assert.True(game.Find<GameManager>().IsPaused);
    }

    [Fact]
    public void The_panel_names_the_pad_in_use_or_says_there_is_none()
    {
        var game = OpenKeys();
        Assert.Equal(KeyRebinding.NoPad, game.Host.Label(Box + "PadName"));
        // Naming a pad does not connect it; SetPad does that, and the label follows on the next
        // frame. Once the pad is gone the label says so, although the name was never cleared.
        game.Runtime.Input.SetPadName("Wireless Pad 2");
        game.Runtime.Input.SetPad(true, default, 0, 0);
        game.Host.Step();
        Assert.Equal("Wireless Pad 2", game.Host.Label(Box + "PadName"));
        game.Runtime.Input.SetPad(false, default, 0, 0);
        game.Host.Step();
        Assert.Equal(KeyRebinding.NoPad, game.Host.Label(Box + "PadName"));
    }
}
