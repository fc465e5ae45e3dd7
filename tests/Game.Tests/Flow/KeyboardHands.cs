using TaxiShift.Engine.Hosting;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Tests.Flow;

/// <summary>The hands on the keyboard: the driving keys held and let go, the drink key pressed.</summary>
internal sealed class KeyboardHands(HeadlessHost host) : DrivingHands(host)
{
    private static readonly DrivingAction[] Held =
        { DrivingAction.Throttle, DrivingAction.Brake, DrivingAction.SteerLeft, DrivingAction.SteerRight, DrivingAction.Handbrake };

    private readonly SteerTapping steering = new();

    public override void LetGo()
    {
        foreach (var action in Held) Hold(action, false);
    }

    protected override void Drive(DriveCommand wish, CarController car)
    {
        int turn = steering.Direction(wish.Steer, car.Steer);
        Hold(DrivingAction.Throttle, wish.Throttle > 0);
        Hold(DrivingAction.Brake, wish.Brake > 0);
        Hold(DrivingAction.SteerLeft, turn < 0);
        Hold(DrivingAction.SteerRight, turn > 0);
        Hold(DrivingAction.Handbrake, wish.Handbrake);
    }

    protected override void Drink() => Host.PressKey(KeyFor(DrivingAction.Drink));

    private void Hold(DrivingAction action, bool held) => Host.HoldKey(KeyFor(action), held);

    // The first key the player's table gives the action, as a player reads it off the settings.
    private Engine.Input.Key KeyFor(DrivingAction action) => DrivingKeys.For(action).KeysIn(Host.Runtime.Input)[0];
}
