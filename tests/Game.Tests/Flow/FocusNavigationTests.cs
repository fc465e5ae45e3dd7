/*
 * Checks that the menus can be worked from the keyboard by following which button holds the focus.
 * A test starts its own game through FlowGame, opens a scene, sends keys with Press and compares
 * the scene path from Focused with the button it expects. The presses build on one another, since
 * where an arrow leads depends on where the focus already is. The driving scene here is FlowGame's
 * small one, so the pause menu is tested without a real level.
 */
using TaxiShift.Engine.Input;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Flow;
using TaxiShift.Game.Scenes;

namespace TaxiShift.Game.Tests.Flow;

public sealed class FocusNavigationTests
{
    /// <summary>
    /// The two frames let the game read the key and act on it before the caller looks at the
    /// result.
    /// </summary>
    private static void Press(FlowGame game, Key key)
    {
        game.Host.PressKey(key);
        game.Host.RunFrames(2);
    }

    /// <summary>
    /// Null means that no button on screen has the focus, which one test below expects while
    /// driving.
    /// </summary>
    private static string? Focused(FlowGame game) =>
        game.Runtime.Scenes.FindComponents<UiButton>().FirstOrDefault(b => b.Focused)?.Object.Path;

    [Fact]
    public void Arrows_walk_the_menu_buttons_and_enter_presses_the_one_in_focus()
    {
        var game = FlowGame.Start().Open(SceneNames.MainMenu);
        game.Host.RunFrames(2);
        // The focus is on Play before any key is pressed. Two Downs then reach Controls and one Up
        // goes back to Garage, which fixes the order of the three buttons.
        Assert.Equal("Canvas/Buttons/Play", Focused(game));
        Press(game, Key.Down);
        Press(game, Key.Down);
        Assert.Equal("Canvas/Buttons/Controls", Focused(game));
        Press(game, Key.Up);
        Assert.Equal("Canvas/Buttons/Garage", Focused(game));

        Press(game, Key.Enter);
        Assert.True(game.Host.IsActive("Canvas/Loading"));
    }

    [Fact]
    public void Only_the_buttons_of_the_dialog_on_top_take_the_focus()
    {
        var game = FlowGame.Start().Open(SceneNames.MainMenu);
        Press(game, Key.Down);
        Press(game, Key.Escape);
        game.Host.RunSeconds(0.6);
        Assert.StartsWith("Canvas/exit_pnl/", Focused(game));
        // The check above accepts any button of the dialog, so Left is pressed twice to end on
        // Quit before Right is tried.
        Press(game, Key.Left);
        Press(game, Key.Left);
        Assert.Equal("Canvas/exit_pnl/Box/Answers/Quit", Focused(game));
        Press(game, Key.Right);
        Assert.Equal("Canvas/exit_pnl/Box/Answers/Stay", Focused(game));
        Press(game, Key.Enter);
        game.Host.RunSeconds(0.2);
        Assert.False(game.Host.IsActive("Canvas/exit_pnl"));
        Assert.Equal(1, game.Runtime.Time.TimeScale);
    }

    [Fact]
    public void While_driving_the_arrows_steer_and_the_pause_menu_takes_them()
    {
        var game = FlowGame.Start(rt => rt.Store.SetInt("LevelNo", 2)).Open(SceneNames.Gameplay);
        Press(game, Key.Down);
        Assert.Null(Focused(game));

        Press(game, Key.Escape);
        game.Host.RunSeconds(0.4);
        Assert.Equal("RunControl/pause_Pnl/Box/Buttons/Resume", Focused(game));
        Press(game, Key.Down);
        Assert.Equal("RunControl/pause_Pnl/Box/Buttons/Restart", Focused(game));
        // Up goes back from Restart to Resume, so that Enter resumes the drive instead of starting
        // it again.
        Press(game, Key.Up);
        Press(game, Key.Enter);
        Assert.False(game.Find<GameManager>().IsPaused);
        Assert.Equal(1, game.Runtime.Time.TimeScale);
    }

    [Fact]
    public void The_keyboard_answers_the_consent_form_over_the_splash()
    {
        var game = FlowGame.Start(consentAsked: true).Open(SceneNames.Splash);
        game.Host.RunSeconds(0.5);
        Press(game, Key.Right);
        Assert.StartsWith("ConsentForm/", Focused(game));
        Press(game, Key.Enter);
        Assert.True(game.Host.RunUntil(() => game.Scene == SceneNames.MainMenu, 10));
    }

    [Fact]
    public void The_focus_goes_on_into_the_garage()
    {
        var game = FlowGame.Start().Open(SceneNames.MainMenu);
        game.Open(SceneNames.Garage);
        game.Host.RunFrames(2);
        Assert.Equal("Canvas/Buy/selectButton", Focused(game));
        Press(game, Key.Enter);
        Assert.Equal(SceneNames.MainMenu, game.Scene);
    }

    [Fact]
    public void The_age_gate_is_answered_with_the_keyboard_alone()
    {
        const string panel = "AgeGate/ageVarification_Pnl/Panel/";
        // FlowGame.Start stores the gate as answered and runs this callback afterwards, so the 0
        // written here brings the gate back.
        var game = FlowGame.Start(rt => rt.Store.SetInt("AgedSaved", 0)).Open(SceneNames.MainMenu);
        Press(game, Key.Down);
        Assert.Equal(panel + "Month", Focused(game));

        // Each list: Enter opens it, down walks its entries (Escape shuts it too), Enter keeps the one reached.
        foreach (var (list, rows) in new[] { ("Month", 3), ("Day", 2), ("Year", 40) })
        {
            Assert.Equal(panel + list, Focused(game));
            Press(game, Key.Enter);
            Assert.NotNull(game.Runtime.Ui.OpenDropDown);
            // One Down too many and one Up test both directions: Month takes 4 Downs and 1 Up, a
            // net 3 rows, and ends on Mar. Year is shut with Escape and must still keep the row
            // reached, 1989.
            for (int i = 0; i < rows + 1; i++) Press(game, Key.Down);
            Press(game, Key.Up);
            Press(game, list == "Year" ? Key.Escape : Key.Enter);
            Assert.Null(game.Runtime.Ui.OpenDropDown);
            Press(game, Key.Right);
        }
        var gate = game.Find<TaxiShift.Game.Ads.AgeGate.DropDownScript>();
        Assert.Equal(("Mar", "2", "1989"), (gate.month!.Options[gate.month.Value], gate.day!.Options[gate.day.Value], gate.year!.Options[gate.year.Value]));

        Press(game, Key.Down);
        Assert.Equal(panel + "Confirm", Focused(game));
        Press(game, Key.Enter);
        Assert.Equal(1, game.Stored("AgedSaved"));
    }

    [Fact]
    public void The_level_screen_starts_on_the_next_level_to_play()
    {
        var game = FlowGame.Start(rt =>
        {
            // With levels 1 to 3 completed, level 4 is open but not yet done, so it should have
            // the focus once Enter on Play opens the grid.
            for (int n = 1; n <= 3; n++) rt.Store.SetInt("SavedLevel" + n, 1);
        }).Open(SceneNames.MainMenu);
        game.Host.RunFrames(2);
        Press(game, Key.Enter);
        Assert.Equal(LevelGrid.Form(4), Focused(game));
    }
}
