using TaxiShift.Engine.Input;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Vehicle.Cameras;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Vehicle.TestDrive;

/// <summary>The test track's own keys: N puts the next car's tuning on the taxi, Tab goes back to the chase view.</summary>
public sealed class TestTrackKeys : Component
{
    /// <summary>The cars to try, in order, by name.</summary>
    public List<(string Name, CarTuning Tuning)> cars = new();
    public CarController? car;
    public VehicleCamera? view;
    public UiLabel? carLabel;

    public int CarIndex { get; private set; }

    protected override void BeforeFirstFrame() => ShowCar();

    protected override void EveryFrame()
    {
        if (Input.WentDown(Key.N) && cars.Count > 0)
        {
            CarIndex = (CarIndex + 1) % cars.Count;
            ShowCar();
        }
        if (Input.WentDown(Key.Tab)) view?.SetView(CameraView.Chase);
    }

    private void ShowCar()
    {
        if (cars.Count == 0 || car == null) return;
        var (name, tuning) = cars[CarIndex];
        car.Tuning = tuning;
        if (carLabel != null) carLabel.Text = $"{CarIndex + 1}. {name}  ·  {tuning.Mass:0} kg  ·  top {tuning.TopSpeed * 3.6f:0} km/h   (N: next car)";
    }
}
