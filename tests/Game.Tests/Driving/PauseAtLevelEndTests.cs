/*
 * Checks that starting either ending hides the pause button by the next step, and that Escape then
 * opens no pause panel and leaves time running at normal speed.
 */
using TaxiShift.Engine.Input;

namespace TaxiShift.Game.Tests.Driving;

public sealed class PauseAtLevelEndTests
{
    [Theory]
    [InlineData("game over")]
    [InlineData("level complete")]
    public void Once_the_level_has_begun_to_end_there_is_no_pause_button_and_no_pause(string ending)
    {
        var game = DrivingGame.Start(1);
        game.Accept();
        // Seen active first, so its absence later is the ending's doing.
        Assert.True(game.Host.IsActive("RunControl/PauseButton"));

        game.Trip.Run(ending == "game over" ? game.Trip.GameOverAdd() : game.Trip.WaitAddShow());
        game.Host.Step();
        Assert.False(game.Host.IsActive("RunControl/PauseButton"));

        game.Host.PressKey(Key.Escape);
        game.Host.RunSeconds(0.5);
        Assert.False(game.Host.IsActive("RunControl/pause_Pnl"));
        Assert.Equal(1, game.Runtime.Time.TimeScale);
    }
}
