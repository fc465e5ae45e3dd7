/*
 * Exercises the driver's tiredness: the stock of drinks, the energy and shot bars, the warning,
 * the blinking dark edges and falling asleep. Most tests set the bars by hand on a HudScreensGame,
 * run the clock and read the bars, the panels and the darkness. Calling Accept starts the drive,
 * so tests that need the drain running do it first. The last test uses the full driving scene,
 * because it needs the real pause and level endings.
 */
namespace TaxiShift.Game.Tests.Driving;

public class FatigueTests
{
    /// <summary>
    /// The gift depends on both the level and the stored FreeDrink flag: 3 drinks become 4 on level
    /// 1 with the flag at 0, and stay 3 if either differs.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3, 4)]
    [InlineData(1, 1, 3, 3)]
    [InlineData(2, 0, 3, 3)]
    public void Only_the_first_start_of_level_one_gives_a_free_drink(int level, int freeDrinkTaken, int drinks, int drinksAfter)
    {
        // The store is filled through the before callback because the gift is decided while the
        // level starts.
        var game = HudScreensGame.Start(level: level, before: r =>
        {
            r.Store.SetInt("FreeDrink", freeDrinkTaken);
            r.Store.SetInt("EnergyDrinksSaved", drinks);
        });

        Assert.Equal(drinksAfter, game.Runtime.Store.GetInt("EnergyDrinksSaved"));
        Assert.Equal(drinksAfter.ToString(), game.Sleep.energyShotCountText!.Text);
        // Level 1 ends with the flag at 1 whether it was set just now or earlier; level 2 must
        // leave the 0 it was given, so the gift is still there for level 1.
        Assert.Equal(level == 1 ? 1 : 0, game.Runtime.Store.GetInt("FreeDrink"));
    }

    /// <summary>
    /// The last two cases close in on the limit of the shot bar: 0.98 still has room and 0.99 does
    /// not. The first has ample room but no stock.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, false)]
    [InlineData(2, 0.99f, false)]
    [InlineData(2, 0.98f, true)]
    public void A_drink_needs_one_in_stock_and_room_in_the_shot_bar(int drinks, float shots, bool taken)
    {
        var game = HudScreensGame.Start(level: 2, before: r => r.Store.SetInt("EnergyDrinksSaved", drinks));
        var sleep = game.Sleep;
        sleep.energyDrinkBar!.FillAmount = shots;

        game.Host.Click("VehicleCanvas/EnergyDrinkButton");

        Assert.Equal(taken, sleep.takeDrink);
        Assert.Equal(taken, game.Shown(sleep.takingDrinkObject));
        Assert.Equal(taken, game.Shown(sleep.canSound));
        Assert.Equal(!taken, game.Shown(sleep.energyDrinkDontHaveText));
        // By 5.1 s the refusal text has gone and a drink that was taken has left the stock, so 2
        // becomes 1; a refused one costs nothing.
        game.Host.RunSeconds(5.1);
        Assert.False(game.Shown(sleep.energyDrinkDontHaveText));
        Assert.Equal(taken ? drinks - 1 : drinks, game.Runtime.Store.GetInt("EnergyDrinksSaved"));
    }

    /// <summary>
    /// One shot is added to an energy bar that lacks half a shot, so half fills it and half is left
    /// over. The shot bar ends at that leftover from 0, 0.4 and 0.9 alike: its old content is
    /// replaced, not added to.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    [InlineData(0.9f)]
    public void A_drink_at_half_a_shot_below_full_fills_the_energy_and_puts_the_rest_in_the_shot_bar(float shotsBefore)
    {
        var game = HudScreensGame.Start(level: 2, before: r => r.Store.SetInt("EnergyDrinksSaved", 1));
        var sleep = game.Sleep;
        sleep.energyTimeBar!.FillAmount = sleep.totalEnergy - sleep.shotValue / 2;
        sleep.energyDrinkBar!.FillAmount = shotsBefore;
        // Darkness is planted so that the zero asserted later shows the drink clearing it.
        game.Darkness.Intensity = 0.7f;

        sleep.EnergyDrinkButton();
        game.Host.RunSeconds(4.1);

        Assert.False(sleep.takeDrink);
        Assert.Equal(sleep.totalEnergy, sleep.energyTimeBar.FillAmount);
        Assert.Equal(sleep.shotValue / 2, sleep.energyDrinkBar.FillAmount, 3);
        Assert.Equal(0, game.Darkness.Intensity);
        Assert.Equal(1, sleep.takingDrink!.FillAmount);
        Assert.Equal(4, sleep.takeEnergyCount);
    }

    /// <summary>
    /// Uses a low energy level to bring on the warning, then checks that energyDrinkStart stays
    /// false, holding the drain, until OK is clicked.
    /// </summary>
    [Fact]
    public void The_first_sleepy_moment_shows_the_warning_and_nothing_drains_until_it_is_dismissed()
    {
        var game = HudScreensGame.Start(level: 2).Accept();
        var sleep = game.Sleep;
        sleep.energyDrinkBar!.FillAmount = 0;
        sleep.energyTimeBar!.FillAmount = 0.2f;

        game.Host.RunSeconds(3);

        Assert.True(game.Shown(sleep.blinkStartText_Pnl));
        Assert.False(game.Park.energyDrinkStart);
        Assert.True(sleep.drinkButtonAni!.Get<Engine.Animation.PoseAnimator>()!.IsEnabled);
        // Read after the warning is up, not taken as 0.2, because the bar may have moved before
        // the warning appeared.
        float held = sleep.energyTimeBar.FillAmount;
        game.Host.RunSeconds(3);
        Assert.Equal(held, sleep.energyTimeBar.FillAmount);

        game.Host.Click("VehicleCanvas/blinkStartText_Pnl/OK");
        game.Host.RunSeconds(1);

        Assert.False(game.Shown(sleep.blinkStartText_Pnl));
        Assert.True(game.Park.energyDrinkStart);
        Assert.True(sleep.energyTimeBar.FillAmount < held);
    }

    [Fact]
    public void Once_the_warning_is_read_the_edges_blink_between_dark_and_lighter()
    {
        var game = HudScreensGame.Start(level: 2).Accept();
        var sleep = game.Sleep;
        sleep.energyDrinkBar!.FillAmount = 0;
        sleep.energyTimeBar!.FillAmount = 0.25f;
        // Without drain the energy stays at 0.25 for the whole run, so the blinking is not cut
        // short by the driver falling asleep.
        sleep.energyUseRate = 0;
        // Dismisses the warning through its handler, without waiting for it to be shown.
        sleep.BlinkStartText_PnlDeactivate();
        float darkest = 0, lightestAfter = 1;
        bool wasDark = false;

        for (int i = 0; i < 60 * 12; i++)
        {
            game.Host.Step();
            float d = game.Darkness.Intensity;
            darkest = MathF.Max(darkest, d);
            // The lightest value counts only after the first dark peak. Otherwise the fade-in from
            // a clear screen would be taken for the lighter turn and give a value near 0 instead
            // of 0.6.
            if (d >= 0.78f) wasDark = true;
            if (wasDark) lightestAfter = MathF.Min(lightestAfter, d);
        }

        // Each frame's instances move the darkness a little, so a frame can end just past either turn.
        Assert.InRange(darkest, 0.78f, 0.8f);
        Assert.InRange(lightestAfter, 0.6f, 0.62f);
    }

    /// <summary>
    /// At 0.005 the bar is not empty, so the driver does not fall asleep, yet it is too low for the
    /// warning. The darkness must therefore keep exactly the value planted here.
    /// </summary>
    [Fact]
    public void An_energy_bar_above_zero_but_below_a_hundredth_leaves_the_darkness_alone()
    {
        var game = HudScreensGame.Start(level: 2);
        var sleep = game.Sleep;
        sleep.energyTimeBar!.FillAmount = 0.005f;
        game.Darkness.Intensity = 0.3f;

        game.Host.RunSeconds(7);

        Assert.Equal(0.3f, game.Darkness.Intensity);
        Assert.False(game.Shown(sleep.blinkStartText_Pnl));
    }

    /// <summary>
    /// Names the expected outcome of a case, from which the energy, the bump flag and the panel are
    /// worked out.
    /// </summary>
    public enum Waker { Collision, Passenger, Alone }

    /// <summary>
    /// The second case settles the priority: with both an earlier bump and a passenger aboard, the
    /// passenger does the waking.
    /// </summary>
    [Theory]
    [InlineData(true, false, Waker.Collision)]
    [InlineData(true, true, Waker.Passenger)]
    [InlineData(false, true, Waker.Passenger)]
    [InlineData(false, false, Waker.Alone)]
    public void A_driver_asleep_is_woken_by_a_bump_the_passenger_or_on_his_own(bool bumpedEarlier, bool passenger, Waker waker)
    {
        var game = HudScreensGame.Start(level: 2);
        var sleep = game.Sleep;
        var pick = game.Pick;
        pick.wakeUpWithHit = bumpedEarlier;
        pick.passengerMove = passenger;
        sleep.energyTimeBar!.FillAmount = 0;

        // Both conditions are needed: the screen may still be clear before he dozes off, but the
        // energy is above zero only once he has been woken.
        Assert.True(game.Host.RunUntil(() => game.Darkness.Intensity == 0 && sleep.energyTimeBar.FillAmount > 0, 12));

        // Each waker gives back a different amount: a bump 15% of the total, a passenger that much
        // on top of the blink threshold, and waking alone a fixed 0.25.
        float expected = waker switch
        {
            Waker.Collision => sleep.totalEnergy * 0.15f,
            Waker.Passenger => sleep.blinkStartTime + sleep.totalEnergy * 0.15f,
            _ => 0.25f,
        };
        Assert.Equal(expected, sleep.energyTimeBar.FillAmount, 3);
        // The bump flag is used up only when the bump does the waking; if the passenger wakes him,
        // it stays set.
        Assert.Equal(bumpedEarlier && waker != Waker.Collision, pick.wakeUpWithHit);
        Assert.Equal(waker == Waker.Passenger, game.Shown(sleep.wakeUp_Pnl));
        Assert.True(game.Vibrations >= 1);
    }

    /// <summary>
    /// The flag set by a bump does not expire: after 30 s of driving it still decides how he wakes,
    /// and that waking clears it.
    /// </summary>
    [Fact]
    public void A_bump_long_before_the_driver_dozes_off_still_wakes_him_and_is_then_forgotten()
    {
        var game = HudScreensGame.Start(level: 2).Accept();
        game.Bump(5);
        Assert.True(game.Pick.wakeUpWithHit);
        game.Host.RunSeconds(30);
        game.Sleep.energyTimeBar!.FillAmount = 0;
        game.Sleep.energyDrinkBar!.FillAmount = 0;

        Assert.True(game.Host.RunUntil(() => game.Darkness.Intensity == 0 && game.Sleep.energyTimeBar.FillAmount > 0, 12));

        Assert.False(game.Pick.wakeUpWithHit);
        Assert.Equal(game.Sleep.totalEnergy * 0.15f, game.Sleep.energyTimeBar.FillAmount, 2);
    }

    // A sleepy driver close to the blink: with the drain running he would be warned and blinking well within 30 s.
    [Theory]
    [InlineData("paused")]
    [InlineData("level complete")]
    [InlineData("game over")]
    public void Fatigue_stands_still_while_the_game_is_paused_and_once_the_level_has_ended(string how)
    {
        var game = DrivingGame.Start(2);
        game.Accept();
        var sleep = game.Runtime.Scenes.FindWithTag("Level")!.Get<Game.Driving.SleepManagerScript>()!;
        var darkness = game.Runtime.Scenes.FindWithTag("MainCamera")!.Get<Engine.Rendering.EdgeDarkening>()!;
        sleep.energyDrinkBar!.FillAmount = 0.1f;
        // Just 0.05 above the blink threshold, so even a slow leak in the drain would show as a
        // warning or darkness within the run.
        sleep.energyTimeBar!.FillAmount = sleep.blinkStartTime + 0.05f;
        if (how == "paused") game.Runtime.Scenes.FindComponent<Game.Flow.GameManager>()!.Pause(true);
        else game.Trip.Run(how == "game over" ? game.Trip.GameOverAdd() : game.Trip.WaitAddShow());
        // One second lets the pause or ending take hold; the values read next are the baseline, so
        // any drain up to then does not count.
        game.Host.RunSeconds(1);
        float shots = sleep.energyDrinkBar.FillAmount, energy = sleep.energyTimeBar.FillAmount;
        int sequences = game.Runtime.Sequences.Count;

        game.Host.RunSeconds(30);

        Assert.Equal(shots, sleep.energyDrinkBar.FillAmount);
        Assert.Equal(energy, sleep.energyTimeBar.FillAmount);
        Assert.False(sleep.blinkStartText_Pnl!.ActiveInHierarchy);
        Assert.Equal(0, darkness.Intensity);
        // The count may fall as sequences finish, but must not grow: a script that started a new
        // one each frame while stopped would pile them up unseen.
        Assert.InRange(game.Runtime.Sequences.Count, 0, sequences);
    }
}
