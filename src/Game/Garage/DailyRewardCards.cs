/*
 * Draws what each of the seven days gives and makes the button that claims it. The caller makes
 * the row once, then builds the cards in it one by one and stores each returned label and button
 * on the DailyReward. Nothing is paid here: a click only passes the day's name to selectDay, which
 * gives the reward. Pictures and captions are fixed when the card is built, while the button's
 * text changes later through the returned label.
 */
using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Storage;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Garage;

/// <summary>The seven day cards of the calendar: what each day gives, pictured, and its claim button.</summary>
public static class DailyRewardCards
{
    private const float Width = 132, Height = 300, Gap = 10, TextWidth = Width - 10, PictureHeight = 82;
    private static readonly string[] Rewards = { "1 DRINK", "$4000", "2 DRINKS", "3 DRINKS", "$6000", "4 DRINKS" };
    /// <summary>
    /// Both tables are indexed by day − 1, and a 0 here marks a money day, which gets the coin.
    /// They only describe rewards that DailyReward.GiveReward pays, so change an amount in both
    /// places: day 4 reads 3 and "3 DRINKS" here and AddDrinks(3) there.
    /// </summary>
    private static readonly int[] Drinks = { 1, 0, 2, 3, 0, 4 };

    /// <summary>The row the seven cards stand in, in the calendar's box.</summary>
    public static SceneObject Row(UiKit ui, SceneObject box) =>
        ui.Row(box, "Days", UiKit.Centre(0, 30, 0, Height), spacing: Gap, fit: true);

    /// <summary>Builds day 1 to 7's card in the row; returns its label and button.</summary>
    public static (UiLabel, UiButton) Build(UiKit ui, SceneObject row, int day, DailyReward reward)
    {
        // Top to bottom: the day, its picture, what it gives, and at the foot its button.
        var card = ui.Panel(row, "Day" + day, UiKit.Sized(Width, Height), day == 7 ? UiStyle.YellowDark.WithAlpha(90) : UiStyle.NightLight);
        card.Add(new UiStack { Padding = new Vector2(12), Align = StackAlign.Centre });
        ui.Label(card, "Title", "DAY " + day, UiKit.Sized(TextWidth, 36), UiStyle.Body, UiStyle.Yellow, bold: true);
        var picture = ui.Group(card, "Picture", UiKit.Sized(TextWidth, PictureHeight));
        // The two tables stop at day 6, so day 7 must not index them; its reward depends on which
        // cars are owned.
        if (day < 7)
        {
            if (Drinks[day - 1] > 0) DrinkCans(ui, picture, Drinks[day - 1]);
            else Coin(ui, picture);
            ui.Label(card, "Reward", Rewards[day - 1], UiKit.Sized(TextWidth, 60), UiStyle.Small, bold: true);
        }
        else DaySeven(ui, card, picture, ui.Scene.Runtime.Store);
        // Takes the height left over, so the button stays at the foot although day 7 with a taxi
        // has two captions.
        ui.Group(card, "Space", UiKit.Grow());

        // selectDay ignores names other than "Day1" to "Day7", so this string must keep that form.
        var button = ui.Button(card, "timerButton" + day, "", UiKit.Sized(Width - 14, 64), () => reward.selectDay("Day" + day), ButtonKind.Primary, UiStyle.Tiny);
        // The button's own text serves as the day's status label, so what SetDay writes appears on
        // the button itself. It is looked up by its name "Text", and only then renamed.
        var label = button.Object.FindChild("Text")!.Get<UiLabel>()!;
        label.Object.Name = "timeLabel" + day;
        button.Object.Add(new DayCardLook { label = label, back = button.Object.Get<UiImage>() });
        return (label, button);
    }

    // Day 7 pictures the taxi it would give today, or the drinks and money once every taxi is owned.
    private static void DaySeven(UiKit ui, SceneObject card, SceneObject picture, StoredValues store)
    {
        // Car k is stored under CarUnlock(k − 1), and car 1 is left out. With keys 1 and 2 set to
        // 1 and key 3 at 0, the result is car 4. When nothing matches, FirstOrDefault gives 0,
        // which is no car's number and so marks that all are owned.
        int next = Enumerable.Range(2, CarCatalogue.Count - 1).FirstOrDefault(car => store.GetInt(StoredKeys.CarUnlock(car - 1)) != 1);
        if (next == 0)
        {
            DrinkCans(ui, picture, 3);
            ui.Label(card, "Reward", "3 DRINKS + $3000", UiKit.Sized(TextWidth, 60), UiStyle.Small, bold: true);
            return;
        }
        TaxiIcon.Build(ui, picture, "Icon", next, UiKit.Centre(0, 1, 120, 64), 120, 64);
        ui.Label(card, "Reward", "NEW TAXI", UiKit.Sized(TextWidth, 30), UiStyle.Small, bold: true);
        ui.Label(card, "CarName", CarCatalogue.Get(next).Name, UiKit.Sized(TextWidth, 26), UiStyle.Tiny, UiStyle.TextMuted);
    }

    private static void DrinkCans(UiKit ui, SceneObject picture, int count)
    {
        const float w = 20, h = 40, gap = 6;
        // The centre of the first can, chosen so the whole group is centred on the picture. Three
        // cans span 3×20 + 2×6 = 72, so they stand at −26, 0 and 26; a single can stands at 0.
        float start = -(count * w + (count - 1) * gap) / 2 + w / 2;
        for (int i = 0; i < count; i++)
        {
            var can = ui.Image(picture, "Can" + i, UiKit.Centre(start + i * (w + gap), -1, w, h), UiStyle.Good);
            can.CornerRadius = 5;
            ui.Image(can.Object, "Band", UiKit.Centre(0, 0, w, 10), UiStyle.Text);
            ui.Image(can.Object, "Top", UiKit.At(0.5f, 0, 0, -4, w - 6, 5), UiStyle.TextMuted);
        }
    }

    private static void Coin(UiKit ui, SceneObject picture)
    {
        var coin = ui.Image(picture, "Coin", UiKit.Centre(0, 1, 56, 56), UiStyle.Yellow, UiShape.Circle);
        ui.Image(coin.Object, "Edge", r => r.Fill(5), UiStyle.YellowDark, UiShape.Ring);
        ui.Label(coin.Object, "Sign", "$", r => r.Fill(), UiStyle.Heading, UiStyle.TextDark, bold: true);
    }
}
