/*
 * Builds the widgets of the daily reward and ties them to one DailyReward component. The component
 * is created first so that buttons can be bound to its methods, its fields are filled as the
 * widgets appear, and it joins the scene last. From then on the component decides what is shown,
 * including whether the calendar starts open.
 */
using TaxiShift.Engine.Animation;
using TaxiShift.Engine.Audio;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Garage;

/// <summary>
/// Builds the daily reward on a menu screen: the reward button (red dot, pulse, countdown), the seven-day
/// calendar, the two reward panels, the claim sound and the shared clock. The menu passes its own
/// money and drinks labels, which the calendar keeps up to date.
/// </summary>
public static class DailyRewardPanel
{
    public static DailyRewardParts Build(UiKit ui, SceneObject parent, Action<UiRect> buttonPlace, UiLabel? moneyLabel, UiLabel? drinksLabel)
    {
        ui.Scene.Create("TimeManager").Add<TimeManager>();
        // Either label may be null; the component then still counts the money and drinks but
        // writes no text.
        var reward = new DailyReward { totalMoneyShow_Text = moneyLabel, totalEnergyDrinkTextGet = drinksLabel };

        var button = ui.Button(parent, "DailyRewardButton", "DAILY REWARD", buttonPlace, reward.RewardPnlOpen, ButtonKind.Primary, UiStyle.Small);
        button.Object.Add(new PoseAnimator { Clip = AnimationClip.Pulse, Speed = 1.2f, UnscaledTime = true });
        // ShowAttention looks for the PoseAnimator on this very object, so the animator and this
        // reference must stay on the same one.
        reward.buttonAnimation = button.Object;
        reward.redDot = ui.Image(button.Object, "redDot", UiKit.At(1, 0, 8, -8, 22, 22), UiStyle.Bad, UiShape.Circle).Object;
        // ShowAttention hides this whole panel while a day can be claimed, and the countdown text
        // goes with it as its child.
        reward.timeTextObject = ui.Panel(button.Object, "Timer", r => r.At(0.5f, 1, 0, 40, 150, 32), UiStyle.PanelBack, 8);
        reward.timerText = ui.Label(reward.timeTextObject, "timerText", "", r => r.Fill(2), UiStyle.Small, UiStyle.Text);

        var panel = ui.Blocker(parent, "rewardPnl");
        var box = ui.Panel(panel, "Box", UiKit.Centre(0, 0, 1040, 460), UiStyle.DialogBack);
        ui.Label(box, "Title", "DAILY REWARD", UiKit.At(0.5f, 0, 0, 18, 600, 56), UiStyle.Heading, UiStyle.Yellow, bold: true);
        // Closing goes through the component because it also stores RewardPnlOpen as 1, which
        // keeps the calendar shut the next time the menu is built; a stored 0 opens it.
        ui.Button(box, "Close", "X", UiKit.At(1, 0, -14, 14, 56, 56), reward.RewardPnlClose, ButtonKind.Quiet, UiStyle.Heading);
        var slots = new (UiLabel, UiButton)[7];
        var days = DailyRewardCards.Row(ui, box);
        // Day N goes in slot N − 1, and the assignments below must keep that order, or SetDay
        // would change another day's card.
        for (int day = 1; day <= 7; day++) slots[day - 1] = DailyRewardCards.Build(ui, days, day, reward);
        ((reward.timeLabel1, reward.timerButton1), (reward.timeLabel2, reward.timerButton2), (reward.timeLabel3, reward.timerButton3)) = (slots[0], slots[1], slots[2]);
        ((reward.timeLabel4, reward.timerButton4), (reward.timeLabel5, reward.timerButton5), (reward.timeLabel6, reward.timerButton6)) = (slots[3], slots[4], slots[5]);
        (reward.timeLabel7, reward.timerButton7) = slots[6];
        reward.rewardPnl = panel;

        reward.rewardCar_Pnl = Notice(ui, parent, "rewardCar_Pnl", "NEW TAXI!", out var carBox);
        // Starts at car 2 because day 7 gives only cars 2 and up. Car k fills element k − 2, the
        // element Day7Unlocking switches on: for car 4 its j is 3, and it shows element j − 1 = 2.
        for (int car = 2; car <= CarCatalogue.Count; car++)
        {
            var image = ui.Group(carBox, "Car" + car, UiKit.Centre(0, -12, 300, 170));
            TaxiIcon.Build(ui, image, "Icon", car, UiKit.At(0.5f, 0, 0, 0, 260, 120));
            ui.Label(image, "Name", CarCatalogue.Get(car).Name, UiKit.At(0.5f, 1, 0, -6, 300, 36), UiStyle.Body, bold: true);
            ui.Label(image, "Where", "It waits for you in the garage", UiKit.At(0.5f, 1, 0, 22, 400, 26), UiStyle.Tiny, UiStyle.TextMuted);
            reward.carsImage[car - 2] = image;
        }
        reward.rewardMoney_Pnl = Notice(ui, parent, "rewardMoney_Pnl", "DAY 7 BONUS", out var moneyBox);
        ui.Label(moneyBox, "Text", "3 DRINKS + $3000", UiKit.Centre(0, 0, 460, 60), UiStyle.Heading, UiStyle.Yellow, bold: true);

        reward.CollectedSound = ui.Scene.Create("CollectedSound", parent);
        // SoundWait plays the chime by activating this object and switches it off two seconds
        // later, so that a later claim can activate it again.
        reward.CollectedSound.Add(new SoundSource { Clip = ClaimChime.Create(), PlayOnActivate = true });
        // Added only now because BeforeFirstFrame uses the panels, buttons, pictures and sound set
        // above, and would silently skip those still null.
        ui.Scene.Create("DailyReward", parent).Add(reward);
        return new DailyRewardParts(button.Object, panel, reward);
    }

    // A small panel over the menu that the player closes with OK.
    private static SceneObject Notice(UiKit ui, SceneObject parent, string name, string title, out SceneObject box)
    {
        var panel = ui.Blocker(parent, name);
        box = ui.Panel(panel, "Box", UiKit.Centre(0, 0, 560, 360), UiStyle.DialogBack);
        ui.Label(box, "Title", title, UiKit.At(0.5f, 0, 0, 18, 480, 56), UiStyle.Heading, UiStyle.Yellow, bold: true);
        var shown = panel;
        // OK only hides the panel; Day7Unlocking has already stored the reward by the time it
        // appears.
        ui.Button(box, "Ok", "OK", UiKit.At(0.5f, 1, 0, -20, 200, 60), () => shown.SetActive(false));
        return panel;
    }
}
