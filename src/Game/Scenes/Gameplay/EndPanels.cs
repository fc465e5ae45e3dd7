/*
 * Fills the empty slots of a StakeScreens with simple panels, so a level can end even where no
 * fuller screen was built. Fill tests each slot for null, builds what is missing through Panel or
 * Banner, and stores it hidden. The buttons act through the runtime, either loading a scene
 * directly or first moving the stored level on in NextLevel.
 */
using TaxiShift.Engine;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>
/// Plain ends of a level for the screens the stakes do not fill in yet: a level-complete panel with the
/// reward lines, a game-over panel, the crash screen and the ad wait. Each only where none is there.
/// </summary>
public static class EndPanels
{
    /// <summary>
    /// Run this after any builder that sets its own screens: a slot that is already set is kept,
    /// while a null one gets the plain version.
    /// </summary>
    public static void Fill(UiKit ui, StakeScreens stakes)
    {
        var runtime = ui.Scene.Runtime;
        var screen = ui.Screen("EndScreen", HudBuilder.CoverSortOrder - 10);
        stakes.Crash ??= Banner(ui, screen, "CarCrashed", "CRASH!", UiStyle.Bad);
        stakes.AdLoading ??= Banner(ui, screen, "AdLoading", "LOADING...", UiStyle.TextMuted);
        if (stakes.LevelComplete == null)
        {
            var (dim, panel) = Panel(ui, screen, "levelComplete_pnl", "LEVEL COMPLETE!", UiStyle.Yellow);
            string[] names = { "FIXED REWARD", "TIME BONUS", "MOOD BONUS", "TOTAL" };
            for (int i = 0; i < names.Length; i++)
            {
                ui.Label(panel, names[i], names[i], UiKit.At(0, 0, 60, 110 + i * 44, 260, 40), UiStyle.Body, UiStyle.Text, TextAlign.Left);
                // Amounts join the list in the order of the names, so with an empty list at the
                // start index 0 is the fixed reward and index 3 the total. Rows start at 110 and
                // step by 44, which puts the total at 242.
                stakes.RewardTexts.Add(ui.Label(panel, names[i] + " $", "$0", UiKit.At(1, 0, -60, 110 + i * 44, 200, 40), UiStyle.Body, UiStyle.Yellow, TextAlign.Right, bold: true));
            }
            ui.Button(panel, "Next", "NEXT LEVEL", UiKit.At(0.5f, 1, 130, -24, 220, UiStyle.ButtonHeight), () => NextLevel(runtime));
            ui.Button(panel, "Menu", "MENU", UiKit.At(0.5f, 1, -130, -24, 220, UiStyle.ButtonHeight), () => runtime.Scenes.Load(SceneNames.MainMenu), ButtonKind.Secondary);
            // The slot takes the dim blocker, not the inner panel, so one SetActive shows or hides
            // both.
            stakes.LevelComplete = dim;
        }
        if (stakes.GameOver == null)
        {
            var (dim, panel) = Panel(ui, screen, "gameOver_Pnl", "GAME OVER", UiStyle.Bad);
            ui.Label(panel, "Why", "That trip is over. Try again!", UiKit.At(0.5f, 0, 0, 130, 480, 60), UiStyle.Body, UiStyle.Text);
            // LevelNo is left as it is here, so trying again does not move the player on.
            ui.Button(panel, "Restart", "TRY AGAIN", UiKit.At(0.5f, 1, 130, -24, 220, UiStyle.ButtonHeight), () => runtime.Scenes.Load(SceneNames.Gameplay));
            ui.Button(panel, "Menu", "MENU", UiKit.At(0.5f, 1, -130, -24, 220, UiStyle.ButtonHeight), () => runtime.Scenes.Load(SceneNames.MainMenu), ButtonKind.Secondary);
            stakes.GameOver = dim;
        }
    }

    private static void NextLevel(GameRuntime runtime)
    {
        int level = runtime.Store.GetInt("LevelNo");
        // Wraps within twenty levels: 19 gives 20, and 20 gives 1. The number is stored before the
        // scene load is requested.
        runtime.Store.SetInt("LevelNo", level < 20 ? level + 1 : 1);
        runtime.Scenes.Load(SceneNames.Gameplay);
    }

    /// <summary>
    /// Returns the hidden blocker, which is the object to switch on, and the panel inside it, which
    /// is the parent for further content.
    /// </summary>
    private static (SceneObject Dim, SceneObject Panel) Panel(UiKit ui, SceneObject screen, string name, string title, Engine.Rendering.Colour colour)
    {
        var dim = ui.Blocker(screen, name);
        var panel = ui.Panel(dim, "Panel", UiKit.Centre(0, 0, 620, 420));
        ui.Label(panel, "Title", title, UiKit.At(0.5f, 0, 0, 30, 560, 60), UiStyle.Title, colour, bold: true);
        dim.SetActive(false);
        return (dim, panel);
    }

    private static SceneObject Banner(UiKit ui, SceneObject screen, string name, string text, Engine.Rendering.Colour colour)
    {
        var banner = ui.Panel(screen, name, UiKit.Centre(0, 110, 520, 90));
        ui.Label(banner, "Text", text, r => r.Fill(), UiStyle.Heading, colour, bold: true);
        banner.SetActive(false);
        return banner;
    }
}
