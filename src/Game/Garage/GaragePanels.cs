/*
 * Builds the garage's two offer dialogs and binds their answers to CarSelection, which does the
 * buying and paying. Each panel is stored on the selection, where the back key checks which one is
 * open and declines it through the same method as its cancel button.
 */
using TaxiShift.Engine.Objects;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Garage;

/// <summary>The garage's two dialogs: buying an energy drink, and watching a video for money.</summary>
public static class GaragePanels
{
    public static void EnergyDrink(UiKit ui, SceneObject canvas, CarSelection sel)
    {
        var (panel, box) = ui.Dialog(canvas, "addEnergyDrinkPnl", "ENERGY DRINK", 560, 300);
        // The price is written into the text once, so energyDrinkValue must have its final value
        // before this runs.
        ui.Label(box, "Text", $"Buy one energy drink for ${sel.energyDrinkValue}?", UiKit.At(0.5f, 0, 0, 90, 480, 80), UiStyle.Body);
        var answers = ui.Answers(box, 2);
        ui.Button(answers, "Buy", "BUY", UiKit.Grow(), sel.AddEnergyDrinks);
        ui.Button(answers, "Cancel", "CANCEL", UiKit.Grow(), sel.CancelEnergyDrinkPnl, ButtonKind.Quiet);
        sel.addEnergyDrinkPnl = panel;
        // Stays hidden until the plus button beside the drinks count switches it on.
        panel.SetActive(false);
    }

    public static void Video(UiKit ui, SceneObject canvas, CarSelection sel)
    {
        var (panel, box) = ui.Dialog(canvas, "Videopnl", "FREE MONEY", 560, 300);
        ui.Label(box, "Text", $"Watch a short video and get ${CarSelection.VideoReward}.", UiKit.At(0.5f, 0, 0, 90, 480, 80), UiStyle.Body);
        var answers = ui.Answers(box, 2);
        // Blue, since the video is an ad, but still the answer the dialog is asking for.
        ui.Button(answers, "Watch", "WATCH", UiKit.Grow(), sel.MoneyAdd, ButtonKind.Secondary).Main = true;
        ui.Button(answers, "Cancel", "NO THANKS", UiKit.Grow(), sel.Cancel, ButtonKind.Quiet);
        sel.videoNotReady = ui.Label(box, "NotReady", "The video is not ready yet. Try again in a moment.",
            UiKit.At(0.5f, 0, 0, 164, 500, 36), UiStyle.Small, UiStyle.Yellow, bold: true).Object;
        // The notice is part of the dialog but starts hidden; the selection keeps a reference to
        // show it when needed.
        sel.videoNotReady.SetActive(false);
        sel.Videopnl = panel;
    }
}
