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

    /// <summary>
    /// Builds it all; the level objects are "Level1".."Level20", the end panels those the level ends on, and
    /// the HUD's panels that back closes (top-most first) those over the drive.
    /// </summary>
    public static (LevelLoadManager Levels, GameManager Game) Build(UiKit ui, IReadOnlyList<SceneObject> levels, SceneObject? levelComplete, SceneObject? gameOver,
        IEnumerable<(SceneObject Panel, Action Close)>? closedByBack = null)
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

        var keys = scene.Create("PauseKeys").Add(new PauseControl { gameManager = game, pauseButton = pauseButton.Object, closeTopPanel = () => KeysPanel.CloseIfOpen(settings) || CloseIfOpen(settings) });
        keys.busyPanels.AddRange(new[] { run.garageSelect_Pnl, run.Loadingg, run.Loading_Pnl, game.Loading });
        if (levelComplete != null) keys.busyPanels.Add(levelComplete);
        if (gameOver != null) keys.busyPanels.Add(gameOver);
        // Back on the garage offer says no thanks: the level goes on as it would.
        keys.closedByBack.Add((run.garageSelect_Pnl, run.NoThanks));
        if (closedByBack != null) keys.closedByBack.AddRange(closedByBack);
        return (run, game);
    }

    private static SceneObject GarageOffer(UiKit ui, SceneObject screen, LevelLoadManager run)
    {
        var (panel, box) = ui.Dialog(screen, "garageSelect_Pnl", "VISIT THE GARAGE?", 640, 320);
        ui.Label(box, "Text", "A faster taxi earns bigger fares. Have a look at the garage now?", UiKit.At(0.5f, 0, 0, 96, 560, 90), UiStyle.Body);
        var answers = ui.Answers(box, 2);
        ui.Button(answers, "Garage", "GARAGE", UiKit.Grow(), run.GarageLoadButton);
        ui.Button(answers, "NoThanks", "NO THANKS", UiKit.Grow(), run.NoThanks, ButtonKind.Quiet);
        panel.SetActive(false);
        return panel;
    }

    private static SceneObject PauseMenu(UiKit ui, SceneObject screen, GameManager game, Action openSettings, out PanelAnimation animation)
    {
        var (panel, box) = ui.Dialog(screen, "pause_Pnl", "PAUSED", 420, 530);
        animation = box.Add<PanelAnimation>();
        (string Name, string Caption, Action Click, ButtonKind Kind)[] rows =
        {
            ("Resume", "RESUME", () => game.Pause(false), ButtonKind.Primary),
            ("Restart", "RESTART", game.RestartLevel, ButtonKind.Secondary),
            ("Settings", "SETTINGS", openSettings, ButtonKind.Secondary),
            ("Garage", "GARAGE", () => game.MainMenuButton(GameManager.Selection), ButtonKind.Secondary),
            ("Main", "MAIN MENU", () => game.MainMenuButton(GameManager.Main), ButtonKind.Quiet),
        };
        var column = ui.Column(box, "Buttons", UiKit.At(0.5f, 0, 0, 96, 300, 0), spacing: 12, fit: true);
        foreach (var row in rows) ui.Button(column, row.Name, row.Caption, UiKit.Sized(300, 60), row.Click, row.Kind);
        // The two sound buttons share one place: only the one for the current state shows.
        MenuScreen.SoundButtons(ui, ui.Group(column, "SoundPlace", UiKit.Sized(300, 48)), r => r.Fill());
        return panel;
    }

    // The end panels' own box is their first child; the buttons sit along its foot.
    private static void EndButtons(UiKit ui, SceneObject endPanel, LevelLoadManager run, GameManager game, bool complete)
    {
        var box = endPanel.Children.Count > 0 ? endPanel.Child(0) : endPanel;
        var row = ui.Row(box, "RunButtons", UiKit.At(0.5f, 1, 0, -24, 600, UiStyle.ButtonHeight), spacing: 8);
        (string Name, string Caption, Action Click, ButtonKind Kind)[] buttons = complete
            ? new[]
            {
                ("NextLevel", "NEXT LEVEL", (Action)run.NextLevel, ButtonKind.Primary),
                ("Replay", "REPLAY", () => game.MainMenuButton(GameManager.Play), ButtonKind.Secondary),
                ("Garage", "GARAGE", () => game.MainMenuButton(GameManager.Selection), ButtonKind.Secondary),
                ("Menu", "MENU", () => game.MainMenuButton(GameManager.Main), ButtonKind.Quiet),
            }
            : new[]
            {
                ("Restart", "RESTART", (Action)run.RestartLevel, ButtonKind.Primary),
                ("Garage", "GARAGE", () => game.MainMenuButton(GameManager.Selection), ButtonKind.Secondary),
                ("Menu", "MENU", () => game.MainMenuButton(GameManager.MainMenuWithAdd), ButtonKind.Quiet),
            };
        // The row shares its width among the buttons, however many the panel has.
        foreach (var b in buttons) ui.Button(row, b.Name, b.Caption, UiKit.Grow(), b.Click, b.Kind, UiStyle.Small);
    }

    private static bool CloseIfOpen(SceneObject panel)
    {
        if (!panel.ActiveSelf) return false;
        panel.SetActive(false);
        return true;
    }
}
