/*
 * Checks the daily reward on the small menu screen of RewardMenuFixture. Open stores an earlier
 * claim, fixes the wall clock, loads the screen and runs three frames; a test then reads the
 * offered day, claims it by a click and looks at the stored values and labels. RunSeconds moves
 * game time while the wall clock waits for Advance, so the countdown and the clock can be driven
 * apart. ClaimableDay throws when two days are open, so its result also shows that no other day
 * is.
 */
using TaxiShift.Engine.Animation;
using TaxiShift.Game.Garage;
using static TaxiShift.Game.Tests.Garage.RewardMenuFixture;

namespace TaxiShift.Game.Tests.Garage;

public class DailyRewardTests
{
    private static readonly DateTime Morning = new(2026, 3, 14, 9, 30, 0);

    [Fact]
    public void On_the_first_run_day_one_is_offered_with_the_dot_and_pulse_and_the_calendar_opens_by_itself()
    {
        var host = Open(Morning);

        Assert.True(host.IsActive("Canvas/rewardPnl"));
        Assert.Equal(1, host.ClaimableDay());
        // Range takes a start and a count, so this covers days 2 to 7.
        Assert.All(Enumerable.Range(2, 6), d => Assert.Equal(DailyReward.NotReady, host.DayLabel(d)));
        Assert.True(host.IsActive("Canvas/DailyRewardButton/redDot"));
        Assert.False(host.IsActive("Canvas/DailyRewardButton/Timer"));
        Assert.True(host.Find("Canvas/DailyRewardButton").Get<PoseAnimator>()!.IsEnabled);
    }

    [Fact]
    public void Claiming_day_two_pays_at_once_then_records_the_claim_time_and_starts_the_wait()
    {
        var host = Open(Morning, s =>
        {
            s.SetInt("TotalMoneySaved", 100);
            s.Claimed(1, Morning.AddDays(-1));
        });
        Assert.Equal(2, host.ClaimableDay());

        host.Claim(2);

        var store = host.Runtime.Store;
        // The 100 saved beforehand plus 4000 for day two, read before another frame has run.
        Assert.Equal(4100, store.GetInt("TotalMoneySaved"));
        Assert.Equal("4100 $", host.Label("Canvas/Money"));
        Assert.Equal(2, store.GetInt("RewardSelectedSaved"));
        Assert.Equal(DailyReward.Collected, host.DayLabel(2));
        Assert.Equal(0, host.ClaimableDay());
        Assert.True(host.IsActive("Canvas/CollectedSound"));
        Assert.False(host.IsActive("Canvas/DailyRewardButton/redDot"));

        // The claim time is looked for only after these frames, because it is recorded separately
        // from the payment made by the click.
        host.RunFrames(2);
        Assert.Equal("09:30:00", store.GetText("_timer"));
        // The date is kept as MMddyyyy in an int, so 03142026 loses its leading zero.
        Assert.Equal(3142026, store.GetInt("_date"));
        Assert.Equal("12:00:00", host.Label("Canvas/DailyRewardButton/Timer/timerText"));

        host.RunSeconds(2);
        Assert.False(host.IsActive("Canvas/CollectedSound"));
    }

    // What the menu offers when it opens, from the last claim and today's clock (same-day wait 12 h).
    [Theory]
    [InlineData("2026-03-13 23:00:00", 3, "2026-03-14 00:30:00", 4)]   // the next calendar day, before the wait is over
    [InlineData("2026-12-31 23:00:00", 3, "2027-01-01 00:30:00", 4)]   // over the new year
    [InlineData("2026-03-14 09:00:00", 3, "2026-03-14 20:59:59", 0)]   // same day, still waiting
    [InlineData("2026-03-14 09:00:00", 3, "2026-03-14 21:00:00", 4)]   // same day, the wait is over
    [InlineData("2026-03-15 09:00:00", 3, "2026-03-14 10:00:00", 0)]   // the clock was set back
    [InlineData("2026-02-20 09:00:00", 4, "2026-03-14 10:00:00", 5)]   // days skipped: the next day in order
    public void The_clock_decides_which_day_opens(string claimedAt, int lastDay, string now, int offered)
    {
        // Dates in the stored form do not sort as numbers: 31 December 2026 is 12312026 but 1
        // January 2027 is 1012027. The new year row therefore fails if the two ints are simply
        // compared for size.
        var host = Open(DateTime.Parse(now), s => s.Claimed(lastDay, DateTime.Parse(claimedAt)));

        Assert.Equal(offered, host.ClaimableDay());
        Assert.Equal(offered != 0, host.IsActive("Canvas/DailyRewardButton/redDot"));
    }

    [Fact]
    public void After_day_seven_the_next_open_day_starts_a_new_cycle_at_day_one()
    {
        var host = Open(Morning, s => s.Claimed(7, Morning.AddDays(-1)));

        Assert.Equal(1, host.ClaimableDay());
        Assert.All(Enumerable.Range(2, 6), d => Assert.Equal(DailyReward.NotReady, host.DayLabel(d)));
        host.Step();
        // Starting over also clears the stored day, so the 7 of the last cycle has become 0 before
        // anything is claimed.
        Assert.Equal(0, host.Runtime.Store.GetInt("RewardSelectedSaved"));
    }

    [Fact]
    public void Day_seven_gives_the_lowest_numbered_car_not_owned_with_its_picture()
    {
        var host = Open(Morning, s =>
        {
            s.Claimed(6, Morning.AddDays(-1));
            s.SetInt("CarUnlock1", 1);
            s.SetInt("CarUnlock2", 1);
        });

        host.Claim(7);

        var store = host.Runtime.Store;
        // Unlock flags run one behind the car numbers: flags 1 and 2 stand for cars 2 and 3, so
        // the next free flag is 3 and the car given is 4.
        Assert.Equal(1, store.GetInt("CarUnlock3"));
        Assert.Equal(0, store.GetInt("CarUnlock4"));
        Assert.Equal(4, store.GetInt("RewardCarUnlocked"));
        Assert.True(host.IsActive("Canvas/rewardCar_Pnl"));
        Assert.Equal(new[] { 4 }, Enumerable.Range(2, 10).Where(c => host.IsActive($"Canvas/rewardCar_Pnl/Box/Car{c}")));
    }

    [Fact]
    public void Day_seven_with_every_car_owned_gives_three_drinks_and_3000()
    {
        var host = Open(Morning, s =>
        {
            s.Claimed(6, Morning.AddDays(-1));
            // Flags 1 to 10 cover cars 2 to 11, which leaves no car to give.
            for (int j = 1; j <= 10; j++) s.SetInt("CarUnlock" + j, 1);
            s.SetInt("EnergyDrinksSaved", 2);
        });

        host.Claim(7);

        Assert.Equal(5, host.Runtime.Store.GetInt("EnergyDrinksSaved"));
        Assert.Equal(3000, host.Runtime.Store.GetInt("TotalMoneySaved"));
        Assert.Equal("5", host.Label("Canvas/Drinks"));
        Assert.True(host.IsActive("Canvas/rewardMoney_Pnl"));
        Assert.False(host.IsActive("Canvas/rewardCar_Pnl"));
    }

    [Fact]
    public void The_countdown_running_out_only_asks_the_clock_again()
    {
        var host = Open(Morning, wait: TimeSpan.FromMinutes(1));
        host.Claim(1);

        // The one-minute countdown runs out in game time, but the wall clock still shows the
        // moment of the claim, so day two must stay closed.
        host.RunSeconds(61);
        Assert.Equal(0, host.ClaimableDay());
        Assert.True(host.Reward()._timerIsReady);
        Assert.False(host.Reward()._timerComplete);

        host.Clock().Advance(TimeSpan.FromSeconds(61));
        // With the wall clock now 61 seconds past the claim, this leaves room for another whole
        // countdown, after which the clock is asked again and the wait is found to be over.
        host.RunSeconds(61);
        Assert.Equal(2, host.ClaimableDay());
    }

    [Fact]
    public void A_reward_changed_elsewhere_in_the_meantime_is_added_to_not_written_over()
    {
        var host = Open(Morning, s => s.SetInt("EnergyDrinksSaved", 2));
        host.Runtime.Store.AddInt("EnergyDrinksSaved", 5);

        host.Claim(1);

        // 2 at opening, 5 added behind the menu's back and 1 from day one. Paying from the amount
        // read at opening would give 3.
        Assert.Equal(8, host.Runtime.Store.GetInt("EnergyDrinksSaved"));
    }

    [Fact]
    public void Closing_the_calendar_stops_it_opening_by_itself()
    {
        var host = Open(Morning);
        host.Click("Canvas/rewardPnl/Box/Close");
        Assert.Equal(1, host.Runtime.Store.GetInt("RewardPnlOpen"));

        // The mark set by closing lives in the store, which outlasts the scene, so loading again
        // in the same runtime must still find it.
        host.Load(Scene);
        host.Step();
        Assert.False(host.IsActive("Canvas/rewardPnl"));

        host.Click("Canvas/DailyRewardButton");
        Assert.True(host.IsActive("Canvas/rewardPnl"));
    }
}
