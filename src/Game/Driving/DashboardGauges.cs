using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Vehicle;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Driving;

/// <summary>
/// Fills a dashboard's speed and gear text and its rev and fuel bars from the car tagged "Player"; when
/// that car is switched off for another, it reads the new one.
/// </summary>
public sealed class DashboardGauges : Component
{
    public UiLabel? speedLabel;
    public UiLabel? gearLabel;
    public UiImage? revBar;
    public UiImage? fuelBar;

    /// <summary>What follows the speed figure: the unit, or nothing on a gauge that prints its own.</summary>
    public string speedSuffix = " km/h";

    /// <summary>Above every speed a taxi reaches (km/h): speed readouts make their texts up to it once.</summary>
    public const int TopReadout = 250;

    private CarController? car;
    private NumberTexts? speedTexts;

    protected override void EveryFrame()
    {
        if (car is not { Object.ActiveInHierarchy: true }) car = FindWithTag(VehicleTags.Player)?.Get<CarController>();
        if (car == null) return;
        if (speedLabel != null)
        {
            if (speedTexts?.Suffix != speedSuffix)
            {
                speedTexts = new NumberTexts(speedSuffix);
                speedTexts.Prepare(TopReadout);
            }
            speedLabel.Text = speedTexts.OfRounded(car.SpeedKmh);
        }
        if (gearLabel != null) gearLabel.Text = car.Gear switch { -1 => "R", 0 => "N", var g => g.ToString() };
        if (revBar != null) revBar.FillAmount = car.Rpm / car.Tuning.RedlineRpm;
        if (fuelBar != null) fuelBar.FillAmount = car.CurrentFuel / car.FuelCapacity;
    }
}
