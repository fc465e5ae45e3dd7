/*
 * Checks the daily reward calendar as the main menu presents it: when it opens by itself, what a
 * claim adds, and how the wait for the next day is shown. Each test seeds the store, opens the
 * menu, claims a day by clicking its button, then compares the store with the labels, since the
 * menu must show the new amount without being opened again.
 */
using TaxiShift.Engine.Input;
using TaxiShift.Game.Garage;
using TaxiShift.Game.Scenes;
using TaxiShift.Game.Tests.Garage;

namespace TaxiShift.Game.Tests.Flow;

public sealed class MenuRewardTests
{
    private const string Calendar = "Canvas/rewardPnl/Box";

    [Fact]
    public void A_fresh_install_opens_the_calendar_on_day_one_and_the_claim_fills_the_menus_wallet()
    {
        // With RewardPnlOpen at 0 the calendar opens by itself; closing it stores 1, and from then
        // on only the menu's button brings it up.
        var game = FlowGame.Start(rt => rt.Store.SetInt("RewardPnlOpen", 0)).Open(SceneNames.MainMenu);
        game.Host.RunFrames(3);
        Assert.True(game.Host.IsActive("Canvas/rewardPnl"));
        Assert.True(game.Host.IsActive("Canvas/DailyRewardButton/redDot"));
        Assert.Equal(DailyReward.Claimable, game.Host.Label($"{Calendar}/Days/Day1/timerButton1/timeLabel1"));

        game.Host.Click($"{Calendar}/Days/Day1/timerButton1");
        Assert.Equal(1, game.Stored("EnergyDrinksSaved"));
        Assert.Equal("1", game.Host.Label("Canvas/Drinks/totalEnergyDrinksText"));
        Assert.False(game.Host.IsActive("Canvas/DailyRewardButton/redDot"));

        // Back closes the calendar for good instead of offering to quit; the menu's button opens it again.
        game.Host.PressKey(Key.Escape);
        // Long enough for an exit dialog to have come up and stopped the game, had the back key
        // opened one as well.
        game.Host.RunSeconds(1);
        Assert.False(game.Host.IsActive("Canvas/rewardPnl"));
        Assert.False(game.Host.IsActive("Canvas/exit_pnl"));
        Assert.Equal(1, game.Stored("RewardPnlOpen"));
        game.Host.Click("Canvas/DailyRewardButton");
        Assert.True(game.Host.IsActive("Canvas/rewardPnl"));
    }

    [Fact]
    public void After_a_claim_the_menus_countdown_counts_down_every_second()
    {
        var host = GarageGame.Start(rt =>
        {
            rt.Store.SetInt("AgedSaved", 1);
            rt.Store.SetInt("RewardPnlOpen", 1);
        });
        host.Load(SceneNames.MainMenu);
        host.RunFrames(3);
        host.Click("Canvas/DailyRewardButton");
        host.Click($"{Calendar}/Days/Day1/timerButton1");
        host.RunFrames(2);
        const string Countdown = "Canvas/DailyRewardButton/Timer/timerText";
        Assert.Equal("12:00:00", host.Label(Countdown));

        var seen = new List<string>();
        // One reading after each second: a label refreshed less often would repeat a value here.
        for (int i = 0; i < 3; i++)
        {
            host.RunSeconds(1);
            seen.Add(host.Label(Countdown));
        }
        Assert.Equal(new[] { "11:59:59", "11:59:58", "11:59:57" }, seen);
        Assert.True(host.IsActive(Countdown));
    }

    [Fact]
    public void A_money_day_claimed_from_the_menu_adds_to_the_money_the_wallet_shows()
    {
        var game = FlowGame.Start(rt =>
        {
            rt.Store.SetInt("TotalMoneySaved", 250);
            // The earlier claim lies a full day back, further than the 12 hours the countdown
            // starts from, so day 2 can be claimed at once.
            rt.Store.Claimed(1, rt.Clock.Now.AddDays(-1));
        }).Open(SceneNames.MainMenu);
        game.Host.RunFrames(3);
        Assert.Equal("250 $", game.Host.Label("Canvas/Money/TotalMoneyText"));

        game.Host.Click("Canvas/DailyRewardButton");
        game.Host.RunFrames(3);
        game.Host.Click($"{Calendar}/Days/Day2/timerButton2");

        // Day 2 pays 4000 on top of the 250 already there; a claim that overwrote the wallet would
        // leave 4000.
        Assert.Equal(4250, game.Stored("TotalMoneySaved"));
        Assert.Equal("4250 $", game.Host.Label("Canvas/Money/TotalMoneyText"));
    }
}
