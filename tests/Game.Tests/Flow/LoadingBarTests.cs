/*
 * Checks that each loading bar reads 100% at the moment the next scene loads, neither short of it
 * nor long before. A test opens the menu or a drive, sets off a departure, then hands the panel's
 * path to WatchUntilLoad, which steps the host until the scene change. The pair it returns goes to
 * FullJustAsTheWaitEnds, which holds the limits shared by all departures.
 */
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Flow;
using TaxiShift.Game.Scenes;
using TaxiShift.Game.Tests.Driving;

namespace TaxiShift.Game.Tests.Flow;

public sealed class LoadingBarTests
{
    /// <summary>Runs until the next scene load and says what the panel's percentage read then and for how many frames it had read 100%.</summary>
    private static (string AtLoad, int FullFrames) WatchUntilLoad(HeadlessHost host, string panel, double limit = 8)
    {
        // The label is looked up once, before the wait, so the Loaded handler still reads the
        // panel of the scene being left.
        var percent = host.Find(panel + "/Percent").Get<UiLabel>()!;
        string? atLoad = null;
        // Only the first load counts: ??= keeps its reading if another load follows before the run
        // stops.
        host.Runtime.Scenes.Loaded += _ => atLoad ??= percent.Text;
        int fullFrames = 0;
        Assert.True(host.RunUntil(() =>
        {
            // The condition runs again and again until the load, so this counts the times the bar
            // stood full while the scene had still not changed.
            if (atLoad == null && percent.Text == "100%") fullFrames++;
            return atLoad != null;
        }, limit), "the scene never changed");
        return (atLoad!, fullFrames);
    }

    private static void FullJustAsTheWaitEnds((string AtLoad, int FullFrames) seen)
    {
        Assert.Equal("100%", seen.AtLoad);
        // Zero is allowed because the bar may reach 100% in the very frame that loads the scene; a
        // third full frame means it filled too early.
        Assert.InRange(seen.FullFrames, 0, 2);
    }

    [Theory]
    [InlineData("Canvas/Buttons/Garage", "Canvas/Loading")]
    [InlineData("Canvas/Buttons/Continue", "Canvas/Loading")]
    [InlineData(LevelGrid.First, "Canvas/LevelSelection/LoadingPanel")]
    public void A_menu_loading_bar_is_full_just_as_its_wait_ends(string button, string panel)
    {
        var game = FlowGame.Start(rt => rt.Store.SetInt("LevelNo", 1)).Open(SceneNames.MainMenu);
        // The level grid's buttons sit in a panel that Play opens, so that click has to come first
        // for this row only.
        if (button.Contains("LevelSelection")) game.Host.Click("Canvas/Buttons/Play");
        game.Host.Click(button);
        FullJustAsTheWaitEnds(WatchUntilLoad(game.Host, panel));
    }

    [Theory]
    [InlineData("next level", "RunLoading/Loadingg")]
    [InlineData("garage offer", "RunLoading/Loading_Pnl")]
    [InlineData("Selection", "RunLoading/Loading")]
    [InlineData("Main", "RunLoading/Loading")]
    [InlineData("paused, Main", "RunLoading/Loading")]
    [InlineData("MainMenuWithAdd", "RunLoading/Loading")]
    public void A_driving_loading_bar_is_full_just_as_its_wait_ends(string leave, string panel)
    {
        var game = DrivingGame.Start(1);
        var run = game.Runtime.Scenes.FindComponent<LevelLoadManager>()!;
        var manager = game.Runtime.Scenes.FindComponent<GameManager>()!;
        switch (leave)
        {
            case "next level": run.NextLevel(); break;
            case "garage offer": run.GarageLoadButton(); break;
            case "paused, Main":
                // Leaving before the pause menu has finished opening must not stop the bar with the game.
                manager.Pause(true);
                game.Host.Step();
                manager.MainMenuButton("Main");
                break;
            default: manager.MainMenuButton(leave); break;
        }
        FullJustAsTheWaitEnds(WatchUntilLoad(game.Host, panel));
    }
}
