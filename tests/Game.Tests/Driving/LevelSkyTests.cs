using TaxiShift.Engine.Rendering;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Tests.Driving;

/// <summary>A level's time of day and weather reach the driving scene: the lamps, the rain and the tyres' grip.</summary>
public class LevelSkyTests
{
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(6, false, true)]
    [InlineData(8, true, false)]
    [InlineData(15, true, true)]
    public void The_level_sets_the_lamps_the_rain_and_the_grip(int level, bool lightsOn, bool rain)
    {
        var game = DrivingGame.Start(level);
        var air = game.Runtime.Scenes.FindComponent<Atmosphere>()!;
        Assert.Equal(lightsOn, air.LightsOn);
        Assert.Equal(rain, air.Raining);
        Assert.Equal(rain ? CarController.WetRoadGrip : 1f, game.Car.Get<CarController>()!.RoadGrip);
    }
}
