/*
 * Covers the fuel tank's effect on the drive: the low-fuel warning, the freeze when empty, the
 * refill and the two gauges. Tests set CurrentFuel on the car's controller, step the game and look
 * at the HUD and the car's body. Accept has to come first, since before it the level counts as
 * complete and the fuel rules rest.
 */
using System.Numerics;

namespace TaxiShift.Game.Tests.Driving;

public class FuelTimerTests
{
    /// <summary>
    /// Accept is left out on purpose: levelComplete is then still true, and that is the state in
    /// which an empty tank must have no effect.
    /// </summary>
    [Fact]
    public void Outside_free_play_an_empty_tank_neither_burns_warns_nor_freezes()
    {
        var game = HudScreensGame.Start(fuel: 0);
        var fuel = game.Pick.gettingCarControllerScript!;

        game.Host.RunSeconds(1);

        Assert.True(game.Park.levelComplete);
        Assert.Equal(0, fuel.CurrentFuel);
        Assert.False(game.Shown(game.Timer.fuelCanButton));
        Assert.False(game.Shown(game.Timer.fuelTankWarningText));
        Assert.False(game.Body.IsKinematic);
    }

    /// <summary>
    /// 25 already warns and 30 does not, so the limit lies from 25 up to somewhere below 30.
    /// </summary>
    [Theory]
    [InlineData(25f, true)]
    [InlineData(20f, true)]
    [InlineData(30f, false)]
    public void A_level_starting_low_warns_on_its_first_driving_step(float start, bool warns)
    {
        var game = HudScreensGame.Start(fuel: start).Accept();

        game.Host.Step();

        Assert.Equal(warns, game.Shown(game.Timer.fuelTankWarningText));
    }

    [Fact]
    public void The_warning_shows_for_six_seconds_once_per_fill_and_again_after_a_refill()
    {
        var game = HudScreensGame.Start(fuel: 20).Accept();
        var tank = game.Controller;
        var warning = game.Timer.fuelTankWarningText;

        game.Host.Step();
        Assert.True(game.Shown(warning));
        game.Host.RunSeconds(6.1);
        Assert.False(game.Shown(warning));
        // Still low, in fact lower, but the warning has been given for this fill and must not
        // return until a refill re-arms it.
        tank.CurrentFuel = 10;
        game.Host.RunSeconds(1);
        Assert.False(game.Shown(warning));

        game.Timer.Refill();
        Assert.Equal(120, tank.CurrentFuel);
        game.Host.Step();
        Assert.False(game.Shown(warning));
        // Back to a level that warns: this time the text shows, because the refill came in
        // between.
        tank.CurrentFuel = 25;
        game.Host.Step();
        Assert.True(game.Shown(warning));
    }

    [Fact]
    public void A_refill_into_a_small_tank_ends_at_its_capacity_after_the_next_step()
    {
        var game = HudScreensGame.Start(fuel: 50).Accept();
        game.Controller.FuelCapacity = 100;

        // The capacity is checked after a step, not straight after the refill, because that is
        // when the level is sure to be within it.
        game.Timer.Refill();
        game.Host.Step();

        Assert.Equal(100, game.Controller.CurrentFuel, 2);
    }

    [Fact]
    public void An_empty_tank_freezes_the_taxi_at_once_and_the_refill_lets_it_go()
    {
        var game = HudScreensGame.Start(fuel: 100).Accept();
        // A moving car shows that the freeze also wipes the speed, not just blocks new forces.
        game.Body.Velocity = new Vector3(0, 0, -10);
        game.Controller.CurrentFuel = 0.01f;
        // Half speed and silence are planted so that the final checks for 1 show that the refill
        // puts both back.
        game.Runtime.Time.TimeScale = 0.5f;
        game.Runtime.Audio.GlobalVolume = 0;

        game.Host.Step();

        Assert.True(game.Body.IsKinematic);
        Assert.Equal(Vector3.Zero, game.Body.Velocity);
        Assert.True(game.Shown(game.Timer.fuelCanButton));

        game.Host.Click("VehicleCanvas/fuelCanButton");
        Assert.True(game.Shown(game.Timer.fuel_Pnl));
        game.Host.Click("VehicleCanvas/fuel_Pnl/Panel/Answers/Refill");

        Assert.False(game.Body.IsKinematic);
        Assert.True(game.Controller.EngineRunning);
        Assert.False(game.Shown(game.Timer.fuelCanButton));
        Assert.False(game.Shown(game.Timer.fuel_Pnl));
        Assert.Equal(1, game.Runtime.Time.TimeScale);
        Assert.Equal(1, game.Runtime.Audio.GlobalVolume);
    }

    [Fact]
    public void The_gauges_show_the_fuel_left_and_the_outside_one_only_without_the_dashboard()
    {
        var game = HudScreensGame.Start(fuel: 80).Accept();
        game.Host.Find("VehicleCanvas/Dashboard").SetActive(true);
        game.Controller.CurrentFuel = 40.3f;
        game.Host.Step();

        // The label rounds up: 40.3 reads 41, where ordinary rounding would give 40.
        Assert.Equal("41", game.Host.Label("VehicleCanvas/Dashboard/FuelGauge/Amount"));
        Assert.False(game.Host.IsActive("VehicleCanvas/OutsideFuel/FuelGauge"));

        game.Host.Find("VehicleCanvas/Dashboard").SetActive(false);
        game.Host.Step();

        Assert.True(game.Host.IsActive("VehicleCanvas/OutsideFuel/FuelGauge"));
        Assert.Equal("41", game.Host.Label("VehicleCanvas/OutsideFuel/FuelGauge/Amount"));
        // About 40.3 of the 80 the level started with is 0.504, which matches 0.5 at two decimals.
        Assert.Equal(0.5f, game.Host.Find("VehicleCanvas/OutsideFuel/FuelGauge/Bar/Fill").Get<Engine.Ui.UiImage>()!.FillAmount, 2);
    }
}
