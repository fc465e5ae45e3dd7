using TaxiShift.Engine.Objects;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Garage;

/// <summary>The garage's two dialogs: buying an energy drink, and watching a video for money.</summary>
public static class GaragePanels
{
    public static void EnergyDrink(UiKit ui, SceneObject canvas, CarSelection sel)
    {
        var (panel, box) = Dialog(ui, canvas, "addEnergyDrinkPnl", "ENERGY DRINK");
        ui.Label(box, "Text", $"Buy one energy drink for ${sel.energyDrinkValue}?", UiKit.At(0.5f, 0, 0, 90, 480, 80), UiStyle.Body);
        ui.Button(box, "Buy", "BUY", UiKit.At(0.5f, 1, -120, -28, 200, 64), sel.AddEnergyDrinks);
        ui.Button(box, "Cancel", "CANCEL", UiKit.At(0.5f, 1, 120, -28, 200, 64), sel.CancelEnergyDrinkPnl, ButtonKind.Quiet);
        sel.addEnergyDrinkPnl = panel;
        panel.SetActive(false);
    }

    public static void Video(UiKit ui, SceneObject canvas, CarSelection sel)
    {
        var (panel, box) = Dialog(ui, canvas, "Videopnl", "FREE MONEY");
        ui.Label(box, "Text", $"Watch a short video and get ${CarSelection.VideoReward}.", UiKit.At(0.5f, 0, 0, 90, 480, 80), UiStyle.Body);
        ui.Button(box, "Watch", "WATCH", UiKit.At(0.5f, 1, -120, -28, 200, 64), sel.MoneyAdd, ButtonKind.Secondary);
        ui.Button(box, "Cancel", "NO THANKS", UiKit.At(0.5f, 1, 120, -28, 200, 64), sel.Cancel, ButtonKind.Quiet);
        sel.videoNotReady = ui.Label(box, "NotReady", "The video is not ready yet. Try again in a moment.",
            UiKit.At(0.5f, 0, 0, 164, 500, 36), UiStyle.Small, UiStyle.Yellow, bold: true).Object;
        sel.videoNotReady.SetActive(false);
        sel.Videopnl = panel;
    }

    private static (SceneObject Panel, SceneObject Box) Dialog(UiKit ui, SceneObject canvas, string name, string title)
    {
        var panel = ui.Blocker(canvas, name);
        var box = ui.Panel(panel, "Box", UiKit.Centre(0, 0, 560, 300));
        ui.Label(box, "Title", title, UiKit.At(0.5f, 0, 0, 22, 480, 56), UiStyle.Heading, UiStyle.Yellow, bold: true);
        return (panel, box);
    }
}
