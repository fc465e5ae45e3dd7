/*
 * Checks what a finished level pays: the fuel-based time bonus, the mood bonus, the free drink,
 * the stored totals and the counters on the end panel. The tests set fuel or mood directly and
 * then run the pick component's own routines, so no trip has to be driven. Money is stored as soon
 * as WaitAddShow starts, while the panel and its counting come later, so the two are checked at
 * different times.
 */
namespace TaxiShift.Game.Tests.Driving;

public class RewardTests
{
    // Starting fuel 200; the fuel left as a share of it.
    [Theory]
    [InlineData(0f, 300, false)]
    [InlineData(9.9f, 300, false)]
    [InlineData(10f, 400, false)]
    [InlineData(20f, 500, false)]
    [InlineData(29.9f, 500, false)]
    [InlineData(30f, 600, true)]
    [InlineData(50f, 700, true)]
    [InlineData(70f, 800, true)]
    [InlineData(80f, 900, true)]
    [InlineData(100f, 900, true)]
    [InlineData(140f, 900, true)]
    public void The_time_bonus_follows_the_fuel_left_and_more_than_the_start_counts_as_full(float percent, int bonus, bool drink)
    {
        var game = HudScreensGame.Start(fuel: 200);
        // With a start of 200, 10 percent is 20 units and earns 400, while 9.9 percent is 19.8 and
        // earns 300. The free drink begins at 30 percent, and 140 percent pays the same 900 as a
        // full tank.
        game.Controller.CurrentFuel = 200 * percent / 100;

        game.Pick.RewardMoneyAddFromTime();

        Assert.Equal(bonus, game.Pick.timeBonusMoney);
        Assert.Equal(drink ? 1 : 0, game.Pick.energyDrinks);
        Assert.Equal(drink, game.Pick.freeEnergyDrink!.ActiveSelf);
    }

    [Fact]
    public void A_finished_level_stores_exactly_the_total_it_counts_up_and_marks_the_level_in_the_same_save()
    {
        var game = HudScreensGame.Start(fuel: 100, level: 7, before: r =>
        {
            r.Store.SetInt("TotalMoneySaved", 1000);
            r.Store.SetInt("EnergyDrinksSaved", 2);
        }).Accept().Aboard();
        game.Controller.CurrentFuel = 60;
        var pick = game.Pick;

        pick.Run(pick.WaitAddShow());
        // The 1400 is 300 for the level, 700 for having 60 of 100 fuel left, and 400 for an
        // untouched mood.
        Assert.Equal(1000 + 1400, game.Runtime.Store.GetInt("TotalMoneySaved"));
        Assert.Equal(3, game.Runtime.Store.GetInt("EnergyDrinksSaved"));
        Assert.Equal("3", game.Sleep.energyShotCountText!.Text);
        Assert.True(game.Shown(pick.adLoading_Pnl));
        // The reward and the level's mark go to disk in one save, before the panel's waits.
        Assert.Equal(1, game.Runtime.Store.GetInt("SavedLevel7"));
        Assert.False(game.Shown(pick.levelComplete_pnl));
        game.Host.RunSeconds(3.05);
        Assert.True(game.Shown(pick.levelComplete_pnl));
        game.Host.RunSeconds(9);

        Assert.Equal("300", pick.reward_BonusText!.Text);
        Assert.Equal("700", pick.timeBonusMoney_Text!.Text);
        Assert.Equal("400", pick.moodbonusMoney_Text!.Text);
        Assert.Equal("1400", pick.totalBonusMoney_Text!.Text);
        Assert.True(game.Shown(pick.freeEnergyDrink));
        Assert.Equal(1, game.Ads.Shown);
    }

    [Fact]
    public void Two_passengers_three_counted_bumps_with_the_first_and_a_clean_second_ride_pay_300_for_mood()
    {
        var game = HudScreensGame.Start(passengers: 2).Accept().Aboard();
        var pick = game.Pick;
        for (int i = 0; i < 3; i++)
        {
            game.Bump(10);
            game.Host.RunSeconds(8);
        }
        // Three counted bumps have brought the mood bonus down to 300. The drop fills the bar
        // again for the second passenger but does not restore the bonus, so the clean ride still
        // ends at 300.
        pick.Run(pick.DropFunction());
        game.Host.RunSeconds(1);
        Assert.Equal(1, pick.passengerLeft);
        Assert.Equal(1, game.Mood);

        game.Aboard();
        pick.Run(pick.DropFunction());
        game.Host.RunSeconds(5);

        Assert.Equal(300, pick.moodBonusMoney);
        Assert.Equal(300 + pick.timeBonusMoney + 300, pick.totalBonusMoney);
    }

    [Theory]
    [InlineData(0, 1, "untouched", true)]
    [InlineData(300, 60, "300", true)]
    [InlineData(1500, 60, "305", true)]
    [InlineData(1500, 122, "1500", false)]
    public void A_counter_climbs_five_a_frame_and_jumps_to_its_amount_after_two_seconds(int amount, int frames, string shown, bool soundOn)
    {
        var game = HudScreensGame.Start();
        var label = game.Pick.totalBonusMoney_Text!;
        label.Text = "untouched";
        game.Pick.countSound!.SetActive(true);

        // Each frame adds 5, and Run already takes the first step: after 60 frames a target of
        // 1500 shows 305, while 300 has stopped at its amount. By frame 122 steps alone would be
        // near 615, so showing 1500 proves the jump. An amount of 0 leaves the label alone.
        game.Pick.Run(game.Pick.DigitAnimt(0.0001f, amount, label));
        game.Host.RunFrames(frames);

        Assert.Equal(shown, label.Text);
        Assert.Equal(soundOn, game.Shown(game.Pick.countSound));
    }

    [Fact]
    public void The_panel_counts_only_when_it_is_shown()
    {
        var game = HudScreensGame.Start();
        var label = game.Pick.reward_BonusText!;
        game.Pick.rewardBonusMoney = 300;

        // The end panel was never opened, so the label stays at 0 although 300 is waiting to be
        // counted.
        game.Pick.Run(game.Pick.DigitSequence(2.1f));
        game.Host.RunSeconds(3);

        Assert.Equal("0", label.Text);
        Assert.False(game.Shown(game.Pick.countSound));
    }

    [Fact]
    public void A_drink_finished_after_the_reward_was_stored_keeps_the_drink_just_won()
    {
        var game = HudScreensGame.Start(fuel: 100, before: r =>
        {
            r.Store.SetInt("EnergyDrinksSaved", 2);
            r.Store.SetInt("FreeDrink", 1);
        }).Accept();
        game.Sleep.energyDrinkBar!.FillAmount = 0.5f;
        game.Controller.CurrentFuel = 90;

        // The drink is started while 2 are stored, the reward makes it 3, and finishing the drink
        // takes one away. The result must be 2: subtracting from the count held at the start would
        // give 1 and lose the prize.
        game.Sleep.EnergyDrinkButton();
        game.Host.RunSeconds(1);
        game.Pick.Run(game.Pick.WaitAddShow());
        Assert.Equal(3, game.Runtime.Store.GetInt("EnergyDrinksSaved"));
        game.Host.RunSeconds(4);

        Assert.Equal(2, game.Runtime.Store.GetInt("EnergyDrinksSaved"));
        Assert.Equal("2", game.Sleep.energyShotCountText!.Text);
    }
}
