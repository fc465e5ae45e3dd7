using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Driving;

/// <summary>
/// The driving keys for what the HUD's buttons do: drink, the big map and the refuel panel. Each presses
/// the button itself, so a key does exactly what a click does and nothing while the button is away.
/// </summary>
public sealed class DrivingShortcuts : Component
{
    public UiButton? drinkButton;
    public UiButton? refuelButton;
    public UiButton? openMapButton;
    public GameUI? map;

    protected override void EveryFrame()
    {
        if (Time.TimeScale == 0) return;
        if (DrivingKeys.WentDown(Input, DrivingAction.Drink)) drinkButton?.Click();
        if (DrivingKeys.WentDown(Input, DrivingAction.Refuel)) refuelButton?.Click();
        if (DrivingKeys.WentDown(Input, DrivingAction.BigMap)) ToggleMap();
    }

    private void ToggleMap()
    {
        if (map?.panels.bigMap is { ActiveInHierarchy: true }) map.ShowBigMap(false);
        else openMapButton?.Click();
    }
}
