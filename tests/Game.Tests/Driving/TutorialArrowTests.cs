/*
 * Stores a control mode before the game starts, shows one tutorial arrow by hand and compares its
 * head's screen rectangle with that of the control it belongs to.
 */
namespace TaxiShift.Game.Tests.Driving;

public sealed class TutorialArrowTests
{
    // Control modes as stored: 0 buttons, 1 steering wheel, 2 tilt (the pedals move to the middle).
    [Theory]
    [InlineData(0, "GAS", "Pedals/Gas")]
    [InlineData(2, "GAS", "Pedals/Gas")]
    [InlineData(2, "BRAKE", "Pedals/Brake")]
    [InlineData(0, "STEER LEFT", "Arrows/Left")]
    [InlineData(1, "STEER LEFT", "SteeringWheel")]
    public void A_tutorial_arrow_points_down_at_its_control_in_the_current_mode(int mode, string arrow, string control)
    {
        var game = DrivingGame.Start(1, before: rt => rt.Store.SetInt("Controlvalue", mode));
        game.Accept();
        var shown = game.Host.Find("VehicleCanvas/Arrow " + arrow);
        shown.SetActive(true);
        game.Host.Step();
        game.Host.Step();

        var head = game.Runtime.Ui.RectOf(shown.FindChild("Head")!)!.Value;
        var target = game.Runtime.Ui.RectOf(game.Runtime.Scenes.FindWithTag("Controls")!.FindPath(control)!)!.Value;
        // Screen Y grows downwards, so the head's bottom edge must end at most 10 above the
        // control's top: for a top at 500, between 490 and 500.
        Assert.InRange(head.Y + head.Height, target.Y - 10, target.Y);
        Assert.InRange(head.Centre.X, target.X, target.X + target.Width);
    }
}
