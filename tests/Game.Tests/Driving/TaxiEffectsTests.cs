/*
 * Sets the taxi's speed, holds a fixed brake command through the controller's Autopilot, then
 * counts the active children of SkidMarks after half a second.
 */
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Tests.Driving;

/// <summary>The taxi's small effects come from what the driver does, not on their own.</summary>
public class TaxiEffectsTests
{
    [Theory]
    [InlineData(50f, 1f, true)]
    [InlineData(50f, 0.4f, false)]
    [InlineData(12f, 1f, false)]
    public void Only_heavy_braking_at_speed_leaves_skid_marks(float kmh, float brake, bool marks)
    {
        var game = DrivingGame.Start(1);
        game.Accept();
        // Dividing by 3.6 turns km/h into metres per second, so 50 becomes about 13.9.
        game.Body.Velocity = game.Car.Forward * (kmh / 3.6f);
        game.Car.Get<CarController>()!.Autopilot = new DriveCommand(0, brake, 0, false);
        game.Host.RunSeconds(0.5);

        var pool = game.Runtime.Scenes.FindByName("SkidMarks")!;
        int shown = pool.Children.Count(c => c.ActiveSelf);
        Assert.Equal(marks, shown > 0);
    }
}
