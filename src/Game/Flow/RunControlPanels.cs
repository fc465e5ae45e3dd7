using TaxiShift.Engine.Animation;
using TaxiShift.Engine.Objects;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Flow;

/// <summary>
/// The driving scene's run control: the level switch and garage offer, the pause menu with its button,
/// the loading panels, and the buttons of the level-complete and game-over panels.
/// </summary>
public static class RunControlPanels
{
    public const int SortOrder = 45, LoadingSortOrder = 60;

    /// <summary>Builds it all; the level objects are "Level1".."Level20", the end panels those the level ends on.</summary>
    public static (LevelLoadManager Levels, GameManager Game) Build(UiKit ui, IReadOnlyList<SceneObject> levels, SceneObject? levelComplete, SceneObject? gameOver)
    {
        var scene = ui.Scene;
        scene.Create("Settings").Add<StoredSettings>();
        var screen = ui.Screen("RunControl", SortOrder);
        var cover = ui.Screen("RunLoading", LoadingSortOrder);
        var run = scene.Create("LevelLoadManager").Add(new LevelLoadManager { Level = levels.ToArray() });
        var game = scene.Create("GameManager").Add<GameManager>();
        scene.Create("CameraView").Add<CameraViewSetting>();
        scene.Create("FocusNavigation").Add<FocusNavigation>();

        run.Loadingg = LoadingPanel.Build(ui, cover, "Loadingg", LevelLoadManager.NextLevelWait, "NEXT FARE COMING UP");
        run.Loading_Pnl = LoadingPanel.Build(ui, cover, "Loading_Pnl", LevelLoadManager.GarageWait, "TO THE GARAGE");
        game.Loading = LoadingPanel.Build(ui, cover, "Loading", GameManager.LeaveWait);
        var pauseButton = ui.Button(screen, "PauseButton", "II", UiKit.At(0.5f, 0, -300, 14, 60, 52), () => game.Pause(true), ButtonKind.Quiet, UiStyle.Body);
        run.garageSelect_Pnl = GarageOffer(ui, screen, run);
        SceneObject? settings = null;
        // Only over a paused game: the menu's buttons still take clicks while it slides away after a resume.
        game.pause_Pnl = PauseMenu(ui, screen, game, () => settings?.SetActive(game.IsPaused), out var animation);
        game.animatedElement = animation;
        // The settings panel opens over the pause menu.
        settings = SettingsPanel.Build(ui, screen);

        if (levelComplete != null) EndButtons(ui, levelComplete, run, game, complete: true);
        if (gameOver != null) EndButtons(ui, gameOver, run, game, complete: false);

        var keys = scene.Create("PauseKeys").Add(new PauseControl { gameManager = game, pauseButton = pauseButton.Object, closeTopPanel = () => CloseIfOpen(settings) });
        keys.busyPanels.AddRange(new[] { run.garageSelect_Pnl, run.Loadingg, run.Loading_Pnl, game.Loading });
        if (levelComplete != null) keys.busyPanels.Add(levelComplete);
        if (gameOver != null) keys.busyPanels.Add(gameOver);
        return (run, game);
    }

    private static SceneObject GarageOffer(UiKit ui, SceneObject screen, LevelLoadManager run)
    {
        var (panel, box) = MenuDialogs.Dialog(ui, screen, "garageSelect_Pnl", "VISIT THE GARAGE?", 640, 320);
        ui.Label(box, "Text", "A faster taxi earns bigger fares. Have a look at the garage now?", UiKit.At(0.5f, 0, 0, 96, 560, 90), UiStyle.Body);
        ui.Button(box, "Garage", "GARAGE", UiKit.At(0.5f, 1, -130, -28, 220, UiStyle.ButtonHeight), run.GarageLoadButton);
        ui.Button(box, "NoThanks", "NO THANKS", UiKit.At(0.5f, 1, 130, -28, 220, UiStyle.ButtonHeight), run.NoThanks, ButtonKind.Quiet);
        panel.SetActive(false);
        return panel;
    }

    private static SceneObject PauseMenu(UiKit ui, SceneObject screen, GameManager game, Action openSettings, out PanelAnimation animation)
    {
        var (panel, box) = MenuDialogs.Dialog(ui, screen, "pause_Pnl", "PAUSED", 420, 530);
        animation = box.Add<PanelAnimation>();
        (string Name, string Caption, Action Click, ButtonKind Kind)[] rows =
        {
            ("Resume", "RESUME", () => game.Pause(false), ButtonKind.Primary),
            ("Restart", "RESTART", game.RestartLevel, ButtonKind.Secondary),
            ("Settings", "SETTINGS", openSettings, ButtonKind.Secondary),
            ("Garage", "GARAGE", () => game.MainMenuButton("Selection"), ButtonKind.Secondary),
            ("Main", "MAIN MENU", () => game.MainMenuButton("Main"), ButtonKind.Quiet),
        };
        for (int i = 0; i < rows.Length; i++)
            ui.Button(box, rows[i].Name, rows[i].Caption, UiKit.At(0.5f, 0, 0, 96 + i * 72, 300, 60), rows[i].Click, rows[i].Kind);
        MenuScreen.SoundButtons(ui, box, UiKit.At(0.5f, 0, 0, 96 + rows.Length * 72 + 6, 300, 48));
        return panel;
    }

    // The end panels' own box is their first child; the buttons sit along its foot.
    private static void EndButtons(UiKit ui, SceneObject endPanel, LevelLoadManager run, GameManager game, bool complete)
    {
        var box = endPanel.Children.Count > 0 ? endPanel.Child(0) : endPanel;
        var row = ui.Group(box, "RunButtons", r => r.At(0.5f, 1, 0, -24, 600, UiStyle.ButtonHeight));
        (string Name, string Caption, Action Click, ButtonKind Kind)[] buttons = complete
            ? new[]
            {
                ("NextLevel", "NEXT LEVEL", (Action)run.NextLevel, ButtonKind.Primary),
                ("Replay", "REPLAY", () => game.MainMenuButton("Play"), ButtonKind.Secondary),
                ("Garage", "GARAGE", () => game.MainMenuButton("Selection"), ButtonKind.Secondary),
                ("Menu", "MENU", () => game.MainMenuButton("Main"), ButtonKind.Quiet),
            }
            : new[]
            {
                ("Restart", "RESTART", (Action)run.RestartLevel, ButtonKind.Primary),
                ("Garage", "GARAGE", () => game.MainMenuButton("Selection"), ButtonKind.Secondary),
                ("Menu", "MENU", () => game.MainMenuButton("MainMenuWithAdd"), ButtonKind.Quiet),
            };
        float width = 600f / buttons.Length;
        for (int i = 0; i < buttons.Length; i++)
            ui.Button(row, buttons[i].Name, buttons[i].Caption, UiKit.At(0, 0, i * width + 4, 0, width - 8, UiStyle.ButtonHeight), buttons[i].Click, buttons[i].Kind, UiStyle.Small);
    }

    private static bool CloseIfOpen(SceneObject panel)
    {
        if (!panel.ActiveSelf) return false;
        panel.SetActive(false);
        return true;
    }
}
