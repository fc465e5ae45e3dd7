using TaxiShift.Game.Driving;

namespace TaxiShift.Game.Tests.Driving;

public sealed class StoredLevelTests
{
    // A fresh install stores no level (reads 0); a stale store may hold anything.
    [Theory]
    [InlineData(0)]
    [InlineData(21)]
    public void A_stored_level_outside_1_to_20_is_level_1_for_every_part_of_the_driving_scene(int stored)
    {
        var game = DrivingGame.Start(stored);
        var sleep = game.Runtime.Scenes.FindWithTag("Level")!.Get<SleepManagerScript>()!;

        Assert.True(game.Host.IsActive("Level1"));
        Assert.Equal(1, game.Trip.levelSelected);
        Assert.Equal(1, sleep.levelSelected);
        // Level 1's free first drink is given on a fresh install too.
        Assert.Equal(1, game.Runtime.Store.GetInt("EnergyDrinksSaved"));
        Assert.Equal(PessengerPick.OnePassengerText, game.Trip.call_PickNotiText!.Text);
    }

    [Fact]
    public void Next_level_after_level_20_is_level_1()
    {
        var game = DrivingGame.Start(20);
        game.Runtime.Scenes.FindPath("MoodAndEndScreen/levelComplete_pnl")!.SetActive(true);
        game.Host.Step();
        game.Host.Click("MoodAndEndScreen/levelComplete_pnl/Panel/RunButtons/NextLevel");
        Assert.Equal(1, game.Runtime.Store.GetInt("LevelNo"));
    }
}
