using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>
/// The reward screen: a gold panel where the fare, the time bonus, the mood bonus and the total count up
/// to the coin ticks, with a badge when the driver has won a free energy drink. Its buttons come from the run control.
/// </summary>
public static class LevelCompletePanel
{
    public static readonly string[] Rows = { "FARE", "TIME BONUS", "MOOD BONUS" };

    private const float BillWidth = 560;

    public static void Build(UiKit ui, SceneObject screen, MoodAndEndScreens screens)
    {
        var dim = ui.Blocker(screen, "levelComplete_pnl");
        var panel = ui.Panel(dim, "Panel", UiKit.Centre(0, 0, 680, 560), UiStyle.DialogBack).Rim(UiStyle.Yellow, 4);
        var ribbon = ui.Panel(panel, "Ribbon", UiKit.At(0.5f, 0, 0, -26, 520, 84), UiStyle.Yellow);
        ui.Label(ribbon, "Title", "LEVEL COMPLETE!", r => r.Fill(), UiStyle.Heading + 6, UiStyle.TextDark, bold: true);
        Coins(ui, panel);
        ui.Label(panel, "Cheer", "Fare paid. Nice driving!", UiKit.At(0.5f, 0, 0, 96, 560, 34), UiStyle.Body, UiStyle.TextMuted);

        // The bill: one line a sum, a rule, and the total.
        var bill = ui.Column(panel, "Bill", UiKit.At(0.5f, 0, 0, 148, BillWidth, 0), spacing: 8, fit: true);
        foreach (var row in Rows) screens.RewardTexts.Add(Row(ui, bill, row, UiStyle.Body, UiStyle.Text));
        ui.Image(bill, "Rule", UiKit.Sized(BillWidth, 3), UiStyle.Yellow.WithAlpha(160));
        screens.RewardTexts.Add(Row(ui, bill, "TOTAL", UiStyle.Heading, UiStyle.Yellow));

        screens.FreeDrink = DrinkBadge(ui, panel);

        var count = ui.Scene.Create("countSound", screen);
        DrivingSounds.Attach(count, DrivingSounds.Counting);
        count.SetActive(false);
        screens.CountSound = count;
        dim.SetActive(false);
        screens.LevelComplete = dim;
    }

    // One line of the bill: its name on the left, a coin and the counting amount on the right.
    private static UiLabel Row(UiKit ui, SceneObject bill, string name, float size, Colour colour)
    {
        var row = ui.Row(bill, name, UiKit.Sized(BillWidth, size + 18), align: StackAlign.Centre);
        ui.Label(row, "Name", name, UiKit.Sized(300, size + 14), size, colour, TextAlign.Left, bold: true);
        ui.Group(row, "Space", UiKit.Grow());
        ui.Image(row, "Coin", UiKit.Sized(size * 0.9f, size * 0.9f), UiStyle.Yellow, UiShape.Circle).Border = UiStyle.YellowDark;
        return ui.Label(row, "Amount", "0", UiKit.Sized(size * 4, size + 14), size, colour, TextAlign.Right, bold: true);
    }

    private static void Coins(UiKit ui, SceneObject panel)
    {
        float[] xs = { -300, -262, 262, 300 };
        foreach (float x in xs)
        {
            var coin = ui.Image(panel, "Coin", UiKit.At(0.5f, 0, x, 16, 30, 30), UiStyle.Yellow, UiShape.Circle);
            coin.Border = UiStyle.YellowDark;
            coin.BorderWidth = 3;
        }
    }

    private static SceneObject DrinkBadge(UiKit ui, SceneObject panel)
    {
        var badge = ui.Panel(panel, "freeEnergyDrink", UiKit.At(0.5f, 1, 0, -104, 400, 52), UiStyle.Good).Rim(UiStyle.Text, 2);
        CanIcon(ui, badge, UiKit.At(0, 0.5f, 18, 0, 24, 40));
        ui.Label(badge, "Text", "FREE ENERGY DRINK  +1", UiKit.At(0, 0.5f, 56, 0, 330, 46), UiStyle.Body, UiStyle.Text, TextAlign.Left, bold: true);
        badge.SetActive(false);
        return badge;
    }

    /// <summary>A little energy-drink can: a blue body with a silver top and a yellow flash.</summary>
    public static SceneObject CanIcon(UiKit ui, SceneObject parent, Action<UiRect> place)
    {
        var can = ui.Group(parent, "Can", place);
        ui.Image(can, "Body", r => r.Fill(), UiStyle.Info).CornerRadius = 5;
        ui.Image(can, "Top", TopStrip, UiStyle.TextMuted);
        ui.Image(can, "Flash", r => r.At(0.5f, 0.5f, 0, 3, 12, 16), UiStyle.Yellow, UiShape.Triangle);
        return can;
    }

    private static void TopStrip(UiRect r)
    {
        r.AnchorMin = Vector2.Zero;
        r.AnchorMax = Vector2.UnitX;
        r.Pivot = new Vector2(0.5f, 0);
        r.Size = new Vector2(0, 6);
    }
}
