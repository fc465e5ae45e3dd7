/*
 * Builds two dialogs of the main menu and ties them to the components that run them. Exit hands
 * its panel and answers to MenuAppear, while Controls does the same with MainMenuManager. Each
 * method stores its panel in its component's field, through which that component later shows it.
 */
using TaxiShift.Engine.Objects;
using TaxiShift.Game.Ads.Promo;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Flow;

/// <summary>The menu's dialogs: the exit dialog with the back-screen promotion, and the control choice.</summary>
public static class MenuDialogs
{
    public static SceneObject Exit(UiKit ui, SceneObject canvas, MenuAppear appear)
    {
        var (panel, box) = ui.Dialog(canvas, "exit_pnl", "LEAVING ALREADY?", 760, 420);
        ui.Label(box, "Question", "Your taxi will wait for you. Quit the game?", UiKit.At(0.5f, 0, 0, 84, 680, 40), UiStyle.Body);
        PromoSlots.AddStrip(ui, box, "BackPromotion", back: true, 3, UiKit.At(0.5f, 0, 0, 136, 640, 140));
        // Three 200-wide buttons and two gaps of 35 make up the row's 670.
        var row = ui.Row(box, "Answers", UiKit.At(0.5f, 1, 0, -30, 670, UiStyle.ButtonHeight), spacing: 35);
        ui.Button(row, "Quit", "QUIT", UiKit.Sized(200, UiStyle.ButtonHeight), appear.ClickExit, ButtonKind.Danger);
        ui.Button(row, "Stay", "STAY", UiKit.Sized(200, UiStyle.ButtonHeight), appear.Nobutton);
        ui.Button(row, "Rate", "RATE US", UiKit.Sized(200, UiStyle.ButtonHeight), appear.RateUrl, ButtonKind.Secondary);
        // The panel is still active here; MenuAppear hides it before its first frame.
        appear.exit_pnl = panel;
        return panel;
    }

    public static SceneObject Controls(UiKit ui, SceneObject canvas, MainMenuManager menu)
    {
        var (panel, box) = ui.Dialog(canvas, "controllerPnl", "CHOOSE YOUR CONTROLS", 760, 330);
        // A caption's index is the value passed to Controlvalue, so reordering these changes what
        // each button stores.
        string[] names = { "BUTTONS", "STEERING WHEEL", "TILT" };
        string[] notes = { "Arrows on screen", "Turn the wheel", "Lean to steer" };
        var marks = new ControlChoiceMarks();
        for (int mode = 0; mode < names.Length; mode++)
        {
            // The handlers need a copy for each pass: they would share the loop variable and all
            // see 3 once the loop ends.
            int chosen = mode;
            // Offsets of -235, 0 and 235 centre the three buttons, 20 apart at a width of 215.
            var place = UiKit.At(0.5f, 0, (mode - 1) * 235, 110, 215, 90);
            void Choose()
            {
                menu.Controlvalue(chosen);
                panel.SetActive(false);
            }
            // Both forms take the same place and handler, so a tap does the same whichever one
            // shows.
            var plain = ui.Button(box, "Control" + mode, names[mode], place, Choose, ButtonKind.Secondary, UiStyle.Small).Object;
            var current = ui.Button(box, "Control" + mode + "Chosen", names[mode], place, Choose, ButtonKind.Primary, UiStyle.Small).Object;
            marks.choices.Add((plain, current));
            ui.Label(box, "Note" + mode, notes[mode], UiKit.At(0.5f, 0, (mode - 1) * 235, 212, 215, 30), UiStyle.Tiny, UiStyle.TextMuted);
        }
        panel.Add(marks);
        ui.Button(box, "Close", "CLOSE", UiKit.At(0.5f, 1, 0, -24, 200, 56), () => panel.SetActive(false), ButtonKind.Quiet);
        menu.controllerPnl = panel;
        panel.SetActive(false);
        return panel;
    }
}
