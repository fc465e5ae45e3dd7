using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Storage;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Garage;

/// <summary>The seven day cards of the calendar: what each day gives, pictured, and its claim button.</summary>
public static class DailyRewardCards
{
    private const float Width = 132, Gap = 10;
    private static readonly string[] Rewards = { "1 DRINK", "$4000", "2 DRINKS", "3 DRINKS", "$6000", "4 DRINKS" };
    private static readonly int[] Drinks = { 1, 0, 2, 3, 0, 4 };

    /// <summary>Builds day 1 to 7's card; returns its label and button.</summary>
    public static (UiLabel, UiButton) Build(UiKit ui, SceneObject box, int day, DailyReward reward)
    {
        float x = (day - 4) * (Width + Gap);
        var card = ui.Panel(box, "Day" + day, UiKit.Centre(x, 30, Width, 300), day == 7 ? UiStyle.YellowDark.WithAlpha(90) : UiStyle.NightLight);
        ui.Label(card, "Title", "DAY " + day, UiKit.At(0.5f, 0, 0, 12, Width - 10, 36), UiStyle.Body, UiStyle.Yellow, bold: true);
        if (day < 7)
        {
            if (Drinks[day - 1] > 0) DrinkCans(ui, card, Drinks[day - 1]);
            else Coin(ui, card);
            ui.Label(card, "Reward", Rewards[day - 1], UiKit.At(0.5f, 0, 0, 130, Width - 10, 60), UiStyle.Small, bold: true);
        }
        else DaySeven(ui, card, ui.Scene.Runtime.Store);

        var button = ui.Button(card, "timerButton" + day, "", UiKit.At(0.5f, 1, 0, -12, Width - 14, 64), () => reward.selectDay("Day" + day), ButtonKind.Primary, UiStyle.Tiny);
        var label = button.Object.FindChild("Text")!.Get<UiLabel>()!;
        label.Object.Name = "timeLabel" + day;
        button.Object.Add(new DayCardLook { label = label, back = button.Object.Get<UiImage>() });
        return (label, button);
    }

    // Day 7 pictures the taxi it would give today, or the drinks and money once every taxi is owned.
    private static void DaySeven(UiKit ui, SceneObject card, StoredValues store)
    {
        int next = Enumerable.Range(2, CarCatalogue.Count - 1).FirstOrDefault(car => store.GetInt(StoredKeys.CarUnlock(car - 1)) != 1);
        if (next == 0)
        {
            DrinkCans(ui, card, 3);
            ui.Label(card, "Reward", "3 DRINKS + $3000", UiKit.At(0.5f, 0, 0, 130, Width - 10, 60), UiStyle.Small, bold: true);
            return;
        }
        TaxiIcon.Build(ui, card, "Icon", next, UiKit.At(0.5f, 0, 0, 58, 120, 64), 120, 64);
        ui.Label(card, "Reward", "NEW TAXI", UiKit.At(0.5f, 0, 0, 130, Width - 10, 30), UiStyle.Small, bold: true);
        ui.Label(card, "CarName", CarCatalogue.Get(next).Name, UiKit.At(0.5f, 0, 0, 160, Width - 10, 26), UiStyle.Tiny, UiStyle.TextMuted);
    }

    private static void DrinkCans(UiKit ui, SceneObject card, int count)
    {
        const float w = 20, h = 40, gap = 6;
        float start = -(count * w + (count - 1) * gap) / 2 + w / 2;
        for (int i = 0; i < count; i++)
        {
            var can = ui.Image(card, "Can" + i, UiKit.At(0.5f, 0, start + i * (w + gap), 68, w, h), UiStyle.Good);
            can.CornerRadius = 5;
            ui.Image(can.Object, "Band", UiKit.Centre(0, 0, w, 10), UiStyle.Text);
            ui.Image(can.Object, "Top", UiKit.At(0.5f, 0, 0, -4, w - 6, 5), UiStyle.TextMuted);
        }
    }

    private static void Coin(UiKit ui, SceneObject card)
    {
        var coin = ui.Image(card, "Coin", UiKit.At(0.5f, 0, 0, 62, 56, 56), UiStyle.Yellow, UiShape.Circle);
        ui.Image(coin.Object, "Edge", r => r.Fill(5), UiStyle.YellowDark, UiShape.Ring);
        ui.Label(coin.Object, "Sign", "$", r => r.Fill(), UiStyle.Heading, UiStyle.TextDark, bold: true);
    }
}
