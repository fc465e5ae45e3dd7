using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Ui;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Vehicle.TestDrive;

/// <summary>
/// A trigger pad for trying stops: while a car stands on it, shows its speed and whether it counts as
/// stopped, 1 km/h or less, the test every pick-up and drop-off in town uses.
/// </summary>
public sealed class StopPad : Component
{
    public UiLabel? label;

    public float LastKmh { get; private set; }
    public bool CarOnPad { get; private set; }

    protected override void BeforeFirstFrame() => Show(null);

    protected override void TriggerStaying(Collider other)
    {
        var body = other.AttachedBody;
        if (body == null) return;
        CarOnPad = true;
        LastKmh = Kmh.From(body.Speed);
        Show(LastKmh);
    }

    protected override void TriggerLeft(Collider other)
    {
        if (other.AttachedBody == null) return;
        CarOnPad = false;
        Show(null);
    }

    private void Show(float? kmh)
    {
        if (label == null) return;
        label.Text = kmh is float v
            ? $"ON THE PAD  {v:0.0} km/h  {(Kmh.IsStopped(v) ? "STOPPED" : "MOVING")}"
            : "Drive onto the green pad and stop";
    }
}
