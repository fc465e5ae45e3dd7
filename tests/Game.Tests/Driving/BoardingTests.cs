/*
 * Checks when a passenger gets into the taxi and what happens to the controls meanwhile. Each test
 * accepts the call on level 1 and places the taxi by hand instead of driving it. Touching the door
 * must do nothing before a pick-up has started; once it has, the passenger must get in, even if
 * the door already covers them, and the taxi must come free again.
 */
using System.Numerics;
using TaxiShift.Game.Driving;

namespace TaxiShift.Game.Tests.Driving;

public class BoardingTests
{
    [Fact]
    public void A_waiting_passenger_touching_the_door_does_not_board()
    {
        var game = DrivingGame.Start(1);
        game.Accept();
        var passenger = game.Passenger;
        var door = game.Runtime.Scenes.FindWithTag("Door")!;
        // The taxi's door trigger covers the waiting passenger; the pick point is out of the way.
        game.Trip.CurrentPoint(true)!.SetActive(false);
        // Moves the taxi by the distance from door to passenger, which puts the door itself on the
        // passenger wherever it sits on the car.
        game.Car.Position += passenger.Position - door.Position;
        game.Host.RunSeconds(1);
        var walk = passenger.Get<PassengerWalk>()!;
        Assert.True(passenger.ActiveSelf);
        Assert.True(walk.doorNotRepeat);
        Assert.False(walk.getDropNotiPnl_Bool);
        Assert.False(game.Trip.passengerMove);
    }

    [Fact]
    public void The_walk_keeps_its_height_and_hides_the_controls_until_boarding()
    {
        var game = DrivingGame.Start(1);
        game.Accept();
        var passenger = game.Passenger;
        // An unusual height, so that a walk that snapped to the ground or to the door's height
        // would fail the exact comparison below.
        passenger.Position = passenger.Position with { Y = 0.3f };
        var start = passenger.Position;
        game.PlaceCar(game.Trip.CurrentPoint(true)!);
        game.TryPick();
        // Long enough for the walk to have begun, short enough that the passenger is still
        // outside.
        game.Host.RunSeconds(0.6);

        Assert.Equal(0.3f, passenger.Position.Y);
        Assert.NotEqual(start, passenger.Position);
        Assert.False(game.Park.control_Pnl!.ActiveSelf);
        Assert.False(game.Park.dashboard_Pnl!.ActiveSelf);

        Assert.True(game.Host.RunUntil(() => !passenger.ActiveSelf, 20), "the passenger never got in");
        Assert.True(game.Park.control_Pnl.ActiveSelf);
        Assert.False(game.Body.IsKinematic);
        Assert.True(game.Trip.dropNoti_Pnl!.ActiveSelf);
    }

    // Level 1's passenger waits 3 m from the lane centre: a taxi stopped this much nearer the kerb already
    // has its door over them when the pick-up starts, so the door is never entered again.
    [Theory]
    [InlineData(1.2f)]
    [InlineData(1.6f)]
    public void A_taxi_stopped_with_its_door_over_the_waiting_passenger_still_takes_them_aboard(float towardKerb)
    {
        var game = DrivingGame.Start(1);
        game.Accept();
        var passenger = game.Passenger;
        game.PlaceCar(game.Trip.CurrentPoint(true)!);
        game.Car.Position += game.Car.Right * towardKerb;

        Assert.True(game.Host.RunUntil(() => game.Trip.passengerMove, 2), "the pick-up never started");
        Assert.True(game.Host.RunUntil(() => !passenger.ActiveSelf, 5), "the passenger never got in");
        // Leaves time after boarding for the taxi to be released and the black screen to go.
        game.Host.RunSeconds(0.6);
        Assert.False(game.Body.IsKinematic);
        Assert.True(game.Park.control_Pnl!.ActiveSelf);
        Assert.False(game.Trip.blackScreen!.ActiveSelf);
    }
}
