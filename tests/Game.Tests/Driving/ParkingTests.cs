/*
 * Checks what a parking bay does when the taxi passes through, leaves early or stays until the
 * park bar is empty, using level 4 of the full driving scene. AtTheBay accepts the call and shows
 * the bay without playing the trip, and PlaceCar then puts the taxi in it. Standing in the bay
 * drains the bar, leaving refills it, and an empty bar freezes the taxi and completes the level
 * after a delay.
 */
using TaxiShift.Engine.Objects;
using TaxiShift.Game.Driving;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Tests.Driving;

public class ParkingTests
{
    // Level 4 ends in a bay; the bay is shown as the last drop would show it.
    private static (DrivingGame Game, SceneObject Bay) AtTheBay()
    {
        var game = DrivingGame.Start(4);
        game.Accept();
        var bay = game.Trip.parkBoxPoint![0];
        bay.SetActive(true);
        return (game, bay);
    }

    private static void DriveOn(DrivingGame game)
    {
        // The velocity gives the taxi its 7 m/s at once, and the autopilot command keeps it
        // driving in the frames that follow.
        game.Body.Velocity = game.Car.Forward * 7;
        game.Car.Get<CarController>()!.Autopilot = new DriveCommand(0.6f, 0, 0, false);
    }

    [Fact]
    public void Passing_through_the_bay_fast_marks_it_reached_without_the_bar()
    {
        var (game, bay) = AtTheBay();
        game.PlaceCar(bay, 25);
        // Starting 3 m further back makes the taxi cross the bay while already moving.
        game.Car.Position -= game.Car.Forward * 3;
        DriveOn(game);
        game.Host.RunSeconds(3);
        Assert.True(game.Park.Parkpnldisable);
        Assert.False(game.Park.ParkLoad!.ActiveSelf);
    }

    [Fact]
    public void Leaving_the_bay_refills_the_bar_before_it_hides()
    {
        var (game, bay) = AtTheBay();
        game.PlaceCar(bay);
        Assert.True(game.Host.RunUntil(() => game.Park.ParkLoad!.ActiveSelf, 4), "the park bar never showed");
        game.Host.RunSeconds(1.2);
        var bar = game.Park.Park!.loadingBar!;
        // The bar must be partly drained here: if it were still full, the refill checked below
        // would prove nothing, and if it were empty, the level would be ending.
        Assert.InRange(bar.FillAmount, 0.2f, 0.9f);

        // Drive off: a taxi still standing next to the bay would start the bar again.
        game.Car.Position += game.Car.Forward * 8;
        DriveOn(game);
        game.Host.RunSeconds(0.3);
        Assert.True(game.Park.Parktriggerexit);
        // The bar stays visible while it refills and hides only when it is full again, which is
        // why the fill is compared with exactly 1 once it has gone.
        Assert.True(game.Park.ParkLoad!.ActiveSelf);
        Assert.True(game.Host.RunUntil(() => !game.Park.ParkLoad.ActiveSelf, 4), "the bar never refilled");
        Assert.Equal(1f, bar.FillAmount);
        Assert.False(game.Park.callOneTime);
    }

    [Fact]
    public void An_empty_bar_freezes_the_taxi_hides_the_bar_and_completes_the_level_two_seconds_later()
    {
        var (game, bay) = AtTheBay();
        game.PlaceCar(bay);
        var bar = game.Park.Park!.loadingBar!;
        Assert.True(game.Host.RunUntil(() => bar.FillAmount == 0, 8), "the park bar never emptied");
        game.Host.RunFrames(2);

        Assert.True(game.Body.IsKinematic);
        Assert.False(game.Park.ParkLoad!.ActiveSelf);
        // The checks bracket the two-second delay: nothing has started after about 1.8 s, and
        // completion must begin within the next 0.3 s.
        game.Host.RunSeconds(1.8);
        Assert.False(game.Trip.LevelCompleteStarted);
        Assert.False(game.Park.ParkLoad.ActiveSelf);

        Assert.True(game.Host.RunUntil(() => game.Trip.LevelCompleteStarted, 0.3), "the level was not completed 2 s after parking");
        Assert.True(game.Trip.adLoading_Pnl!.ActiveSelf);
        game.Host.RunSeconds(4);
        Assert.True(game.Trip.levelComplete_pnl!.ActiveSelf);
        Assert.False(game.Park.ParkLoad.ActiveSelf);
    }

    [Fact]
    public void Reaching_the_bay_while_the_park_prompt_shows_replaces_it_with_the_park_carefully_prompt()
    {
        var game = DrivingGame.Start(4);
        game.Accept();
        game.Board();
        // CurrentPoint(false) is the drop point. With the passenger boarded, placing the taxi
        // there makes the last drop, which brings up the park prompt.
        game.PlaceCar(game.Trip.CurrentPoint(false)!);
        Assert.True(game.Host.RunUntil(() => game.Trip.parkText!.ActiveInHierarchy, 2), "no park prompt after the last drop");

        game.PlaceCar(game.Trip.parkBoxPoint![0]);
        game.Host.RunFrames(2);

        Assert.True(game.Trip.parkCarefullyText!.ActiveInHierarchy);
        Assert.False(game.Trip.parkText!.ActiveInHierarchy);
    }

    [Fact]
    public void Accepting_the_call_does_nothing_while_the_taxi_is_switched_off()
    {
        var game = DrivingGame.Start(4);
        var park = game.Park;
        game.Car.SetActive(false);
        park.CallAccepted();
        Assert.True(park.callPick_pnl!.ActiveSelf);
        // levelComplete still being true and the call panel still showing mean that the call was
        // not taken.
        Assert.True(park.levelComplete);
        Assert.False(park.energyDrinkStart);
    }
}
