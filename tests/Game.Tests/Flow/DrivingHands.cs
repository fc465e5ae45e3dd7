using TaxiShift.Engine.Hosting;
using TaxiShift.Game.Driving.Autopilot;
using TaxiShift.Vehicle;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Tests.Flow;

/// <summary>
/// A player's hands on the driving controls doing what the autopilot would do: it only says what it wants
/// (<see cref="TaxiAutopilot.Wish"/>), the hands turn that into presses, and the car reads the presses as it
/// reads any player's. Call <see cref="Drive"/> before every frame.
/// </summary>
internal abstract class DrivingHands(HeadlessHost host)
{
    // A second press while the can is opening would only start its sound again.
    private const int DrinkEvery = 60;
    private int sinceDrink = DrinkEvery;

    protected HeadlessHost Host => host;

    public void Drive(TaxiAutopilot pilot)
    {
        var car = host.Runtime.Scenes.FindWithTag(VehicleTags.Player)?.Get<CarController>();
        if (car == null) return;
        if (pilot.WantsDrink && ++sinceDrink > DrinkEvery)
        {
            sinceDrink = 0;
            Drink();
            return;
        }
        Drive(pilot.Wish, car);
    }

    /// <summary>Takes the hands off every control, as before pressing a button on a panel.</summary>
    public abstract void LetGo();

    protected abstract void Drive(DriveCommand wish, CarController car);

    protected abstract void Drink();
}
