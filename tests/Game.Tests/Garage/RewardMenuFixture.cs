using TaxiShift.Engine;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Scenes;
using TaxiShift.Engine.Storage;
using TaxiShift.Game.Garage;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Tests.Garage;

/// <summary>A menu screen with money and drinks labels and the daily reward on it.</summary>
internal static class RewardMenuFixture
{
    public const string Scene = "RewardMenu";
    public const string Calendar = "Canvas/rewardPnl/Box";

    public static void Build(SceneBuilder scene, TimeSpan wait)
    {
        var ui = new UiKit(scene);
        var canvas = ui.Screen("Canvas");
        var money = ui.Label(canvas, "Money", "", UiKit.At(1, 0, -20, 20, 200, 40));
        var drinks = ui.Label(canvas, "Drinks", "", UiKit.At(1, 0, -240, 20, 100, 40));
        var parts = DailyRewardPanel.Build(ui, canvas, UiKit.At(0, 1, 20, -100, 220, 64), money, drinks);
        (parts.Reward.hours, parts.Reward.minutes, parts.Reward.seconds) = (wait.Hours, wait.Minutes, wait.Seconds);
    }

    /// <summary>Opens the menu at the given moment, with the stored values set first; runs the opening clock check.</summary>
    public static HeadlessHost Open(DateTime now, Action<StoredValues>? stored = null, TimeSpan? wait = null)
    {
        var host = GarageGame.Start(r => stored?.Invoke(r.Store), now, (Scene, s => Build(s, wait ?? TimeSpan.FromHours(12))));
        host.Load(Scene);
        host.RunFrames(3);
        return host;
    }

    public static DailyReward Reward(this HeadlessHost host) => host.Find("Canvas/DailyReward").Get<DailyReward>()!;

    public static string DayLabel(this HeadlessHost host, int day) => host.Label($"{Calendar}/Days/Day{day}/timerButton{day}/timeLabel{day}");

    public static bool DayEnabled(this HeadlessHost host, int day) =>
        host.Find($"{Calendar}/Days/Day{day}/timerButton{day}").Get<Engine.Ui.UiButton>()!.Interactable;

    /// <summary>The one day offered, or 0 when none is.</summary>
    public static int ClaimableDay(this HeadlessHost host) =>
        Enumerable.Range(1, 7).SingleOrDefault(d => host.DayEnabled(d) && host.DayLabel(d) == DailyReward.Claimable);

    public static void Claim(this HeadlessHost host, int day) => host.Click($"{Calendar}/Days/Day{day}/timerButton{day}");

    /// <summary>Stores a claim of the given day recorded at a moment.</summary>
    public static void Claimed(this StoredValues store, int day, DateTime at)
    {
        store.SetInt("RewardSelectedSaved", day);
        store.SetText("_timer", at.ToString("HH:mm:ss"));
        store.SetInt("_date", int.Parse(at.ToString("MMddyyyy")));
    }

    public static GameRuntime Runtime(this HeadlessHost host) => host.Runtime;
}
