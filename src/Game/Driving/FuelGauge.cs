using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Vehicle;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Driving;

/// <summary>
/// Shows the fuel left as a bar and a number, so the player sees the level's time limit. The bar is full at
/// the level's starting fuel. The gauge can show only beside one panel and only while another is hidden
/// (the outside-view gauge stands in for the dashboard's).
/// </summary>
public sealed class FuelGauge : Component
{
    public UiImage? bar;
    public UiLabel? amount;
    public SceneObject? display;
    public SceneObject? onlyWith;
    public SceneObject? notWith;

    private CarController? car;
    private TimerReduce? timer;
    private int shown = -1;
    // The litres left change every second or so all level long: their texts are all made at the start.
    private readonly NumberTexts litres = new("");

    protected override void BeforeFirstFrame()
    {
        car = FindWithTag(VehicleTags.Player)?.Get<CarController>();
        timer = FindWithTag(GameTags.Level)?.Get<TimerReduce>();
        if (car != null) litres.Prepare((int)MathF.Ceiling(MathF.Max(timer?.fuelQuantity ?? 0, car.FuelCapacity)));
    }

    protected override void EveryFrame()
    {
        display?.SetActive((onlyWith == null || onlyWith.ActiveInHierarchy) && (notWith == null || !notWith.ActiveInHierarchy));
        if (car == null) return;
        float fuel = car.CurrentFuel;
        float full = MathF.Max(1, timer?.fuelQuantity ?? car.FuelCapacity);
        if (bar != null) bar.FillAmount = fuel / full;
        int whole = (int)MathF.Ceiling(fuel);
        if (amount == null || whole == shown) return;
        shown = whole;
        amount.Text = litres.Of(whole);
    }
}
