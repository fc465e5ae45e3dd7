/*
 * Builds the date-of-birth screen and wires it to a DropDownScript, which holds all the behaviour.
 * AddTo creates the parts, hands the script those it must read, show or hide, and adds the script
 * last, when its fields are filled. List builds one column, a label above a box that opens the
 * choices.
 */
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Scenes;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Ads.AgeGate;

/// <summary>The date-of-birth panel, modal over the screen it is added to, until a date has been confirmed.</summary>
public static class AgeGatePanel
{
    public const int SortOrder = 700;
    public const string ThanksText = "Thank you! Your answer is saved: your shift starts in a moment.";

    public static DropDownScript AddTo(SceneBuilder scene)
    {
        var ui = new UiKit(scene);
        var screen = ui.Screen("AgeGate", SortOrder);
        var gate = new DropDownScript();
        var blocker = ui.Blocker(screen, "ageVarification_Pnl");
        var panel = ui.Panel(blocker, "Panel", UiKit.Centre(0, 0, 760, 430), UiStyle.DialogBack);
        ui.Label(panel, "Title", "Your date of birth", UiKit.At(0.5f, 0, 0, 28, 680, 56), UiStyle.Heading, UiStyle.Yellow, bold: true);
        ui.Label(panel, "Hint", "Choose the month, day and year you were born.", UiKit.At(0.5f, 0, 0, 92, 680, 40),
            UiStyle.Body, UiStyle.TextMuted);
        gate.month = List(ui, panel, "Month", -230);
        gate.day = List(ui, panel, "Day", 0);
        gate.year = List(ui, panel, "Year", 230);
        // A change in one list makes OkButton check all three: Confirm appears only when each
        // index is above 0, as index 0 is "Select".
        foreach (var list in new[] { gate.month, gate.day, gate.year }) list.ValueChanged += gate.OkButton;
        gate.wrongDate_Text = ui.Label(panel, "WrongDate", "That day does not exist in that month. Please choose again.",
            UiKit.At(0.5f, 0, 0, 262, 680, 36), UiStyle.Small, UiStyle.Bad).Object;
        gate.selectButton = ui.Button(panel, "Confirm", "Confirm", UiKit.At(0.5f, 1, 0, -28, 260, UiStyle.ButtonHeight),
            gate.SelectButton).Object;
        gate.thanks = ui.Label(panel, "Thanks", ThanksText, UiKit.At(0.5f, 0, 0, 160, 680, 120), UiStyle.Body, UiStyle.Text).Object;
        // Runs after the parts are made, because it gathers the panel's children as they stand
        // now; SelectButton hides these once a date is accepted, leaving the title and the thanks.
        foreach (var part in panel.Children)
            if (part.Name is not ("Title" or "Thanks")) gate.question.Add(part);
        gate.ageVarification_Pnl = blocker;
        // The script sits on the screen, not on the blocker, so hiding the blocker when an age is
        // already stored leaves the script's own object active.
        screen.Add(gate);
        return gate;
    }

    private static UiDropDown List(UiKit ui, SceneObject panel, string name, float x)
    {
        ui.Label(panel, name + "Label", name, UiKit.At(0.5f, 0, x, 146, 200, 30), UiStyle.Small, UiStyle.Text);
        var box = ui.Group(panel, name, UiKit.At(0.5f, 0, x, 180, 200, 60));
        box.Add(new UiImage { Colour = UiStyle.Text, CornerRadius = UiStyle.Corner });
        // The caption must stay the box's first child: OkButton recolours Child(0).
        ui.Label(box, "Caption", "Select", r => r.Fill(8), UiStyle.Body, DropDownScript.SelectColour, bold: true);
        var list = box.Add<UiDropDown>();
        // As a button the list takes the keyboard and pad focus, and Enter or A opens it like a click.
        var screens = ui.Scene.Runtime.Ui;
        box.Add<UiButton>().OnClick(() => screens.OpenList(list));
        return list;
    }
}
