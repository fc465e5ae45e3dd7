/*
 * Stores a CarNo before level 1 starts, then checks that the matching car is the only object
 * tagged Player and that a passenger can board it; a stored 0 gives Car1.
 */
namespace TaxiShift.Game.Tests.Driving;

public class TaxiChoiceTests
{
    [Theory]
    [InlineData(0, "Car1")]
    [InlineData(9, "Car9")]
    public void The_garage_choice_drives_and_a_direct_start_gets_car_1(int carNo, string driven)
    {
        var game = DrivingGame.Start(1, before: r => r.Store.SetInt("CarNo", carNo));
        Assert.Equal(driven, game.Car.Name);
        Assert.Single(game.Runtime.Scenes.FindAllWithTag("Player"));
        game.Accept();
        game.PlaceCar(game.Trip.CurrentPoint(true)!);
        game.TryPick();
        Assert.True(game.Host.RunUntil(() => !game.Passenger.ActiveSelf, 20), "the passenger never got into the chosen taxi");
    }
}
