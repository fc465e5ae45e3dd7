/*
 * Feeds key presses to a headless driving scene and reads back which panels opened, so each check
 * passes through key binding, button and game script together. The first two tests go through one
 * game step by step, and every press builds on the state the last one left. The third needs no
 * scene: it checks the binding table itself for gaps and clashes.
 */
using TaxiShift.Engine.Input;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Flow;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Tests.Driving;

/// <summary>The keyboard over the drive: the call panel, the HUD's buttons by their keys, and back closing what is on top.</summary>
public sealed class DrivingKeysTests
{
    /// <summary>
    /// Runs two frames after the press, so callers can assert on the outcome straight away.
    /// </summary>
    private static void Press(DrivingGame game, Key key)
    {
        game.Host.PressKey(key);
        game.Host.RunFrames(2);
    }

    private static bool Paused(DrivingGame game) => game.Runtime.Scenes.FindComponent<GameManager>()!.IsPaused;

    [Fact]
    public void Enter_accepts_the_call_and_the_drink_map_and_refuel_keys_press_their_buttons()
    {
        var game = DrivingGame.Start(1);
        game.Host.RunFrames(2);
        Assert.True(game.Runtime.Scenes.FindPath("VehicleCanvas/callPick_pnl/Accept")!.Get<UiButton>()!.Focused);
        Press(game, Key.Enter);
        Assert.False(game.Host.IsActive("VehicleCanvas/callPick_pnl"));

        var fatigue = game.Runtime.Scenes.FindWithTag("Level")!.Get<SleepManagerScript>()!;
        // A drink is refused when the shot bar is nearly full, so the bar is emptied first;
        // otherwise E would leave takeDrink false.
        fatigue.energyDrinkBar!.FillAmount = 0;
        Press(game, Key.E);
        Assert.True(fatigue.takeDrink);

        Press(game, Key.M);
        Assert.True(game.Host.IsActive("VehicleCanvas/BigMap"));
        Press(game, Key.M);
        Assert.False(game.Host.IsActive("VehicleCanvas/BigMap"));

        // With fuel left, R must do nothing. The same key opens the panel below once the tank is
        // empty and a few frames have let the game notice.
        Press(game, Key.R);
        Assert.False(game.Host.IsActive("VehicleCanvas/fuel_Pnl"));
        game.Car.Get<CarController>()!.CurrentFuel = 0;
        game.Host.RunSeconds(0.1);
        Press(game, Key.R);
        Assert.True(game.Host.IsActive("VehicleCanvas/fuel_Pnl"));
    }

    [Fact]
    public void Back_closes_the_refill_panel_then_the_big_map_and_only_then_pauses()
    {
        var game = DrivingGame.Start(1);
        game.Accept();
        Press(game, Key.M);
        game.Car.Get<CarController>()!.CurrentFuel = 0;
        game.Host.RunSeconds(0.1);
        Press(game, Key.R);

        // The map was opened first and the refill panel over it, so each Escape must take away one
        // layer, topmost first, and leave the rest and the clock alone.
        Press(game, Key.Escape);
        Assert.False(game.Host.IsActive("VehicleCanvas/fuel_Pnl"));
        Assert.True(game.Host.IsActive("VehicleCanvas/BigMap"));
        Assert.False(Paused(game));
        Press(game, Key.Escape);
        Assert.False(game.Host.IsActive("VehicleCanvas/BigMap"));
        Assert.True(game.Host.IsActive("VehicleCanvas/MiniMapPlace/MiniMap"));
        Assert.False(Paused(game));
        Press(game, Key.Escape);
        Assert.True(Paused(game));
    }

    // A key may drive and move through menus (the arrows do both), but not do two things of one kind.
    [Fact]
    public void Every_action_has_a_key_and_no_key_does_two_things_of_one_kind()
    {
        // Compares distinct bound actions with the enum's length, so an action added without a
        // binding fails here.
        Assert.Equal(Enum.GetValues<DrivingAction>().Length, DrivingKeys.All.Select(b => b.Action).Distinct().Count());
        foreach (var kind in DrivingKeys.All.GroupBy(b => b.InMenus))
        {
            // Keys are flattened across the group, so a key listed twice counts once in the
            // distinct list: three keys with one repeat give 3 against 2.
            var keys = kind.SelectMany(b => b.Keys).ToList();
            Assert.Equal(keys.Count, keys.Distinct().Count());
            var pads = kind.Where(b => b.Pad != PadButton.None).Select(b => b.Pad).ToList();
            Assert.Equal(pads.Count, pads.Distinct().Count());
        }
    }

}
