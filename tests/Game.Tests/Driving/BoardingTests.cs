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
        passenger.Position = passenger.Position with { Y = 0.3f };
        var start = passenger.Position;
        game.PlaceCar(game.Trip.CurrentPoint(true)!);
        game.TryPick();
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
}
