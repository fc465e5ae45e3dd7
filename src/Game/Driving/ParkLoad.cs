using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Vehicle;

namespace TaxiShift.Game.Driving;

/// <summary>The park bar: empties while the taxi stands in the bay, stops while it refills after leaving.</summary>
public sealed class ParkLoad : Component
{
    public float loadingTime = 3f;
    public UiImage? loadingBar;
    public bool triggerExit;

    protected override void BeforeFirstFrame()
    {
        if (loadingBar != null) loadingBar.FillAmount = 1;
    }

    protected override void EveryFrame()
    {
        var carPark = FindWithTag(VehicleTags.Player)?.Get<CarPark>();
        triggerExit = carPark?.Parktriggerexit ?? false;
        if (!triggerExit && loadingBar != null) loadingBar.FillAmount -= 1 / loadingTime * Time.DeltaTime;
    }
}
