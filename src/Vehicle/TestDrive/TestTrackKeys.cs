using TaxiShift.Engine.Input;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Ui;
using TaxiShift.Vehicle.Cameras;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Vehicle.TestDrive;

/// <summary>
/// The test track's own keys: N swaps in the next car where the current one stands (at rest), with its
/// own dashboard, and Tab goes back to the chase view.
/// </summary>
public sealed class TestTrackKeys : Component
{
    /// <summary>The cars to try, in order, by name, each with its dashboard; the one at <see cref="CarIndex"/> is switched on.</summary>
    public List<(string Name, SceneObject Car, SceneObject? Dashboard)> cars = new();
    public VehicleCamera? view;
    public UiLabel? carLabel;

    public int CarIndex { get; set; }

    public SceneObject? Current => cars.Count > 0 ? cars[CarIndex].Car : null;

    protected override void BeforeFirstFrame() => ShowCar();

    protected override void EveryFrame()
    {
        if (Input.WentDown(Key.N) && cars.Count > 0) NextCar();
        if (Input.WentDown(Key.Tab)) view?.SetView(CameraView.Chase);
    }

    private void NextCar()
    {
        var from = Current!;
        cars[CarIndex].Dashboard?.SetActive(false);
        CarIndex = (CarIndex + 1) % cars.Count;
        var next = Current!;
        cars[CarIndex].Dashboard?.SetActive(true);
        from.SetActive(false);
        next.SetActive(true);
        next.Position = from.Position;
        next.Rotation = from.Rotation;
        if (next.Get<RigidBody>() is { } body) body.Velocity = System.Numerics.Vector3.Zero;
        view?.Track(next);
        ShowCar();
    }

    private void ShowCar()
    {
        if (Current?.Get<CarController>() is not { } car || carLabel == null) return;
        var t = car.Tuning;
        carLabel.Text = $"{CarIndex + 1}. {cars[CarIndex].Name}  ·  {t.Mass:0} kg  ·  top {Kmh.From(t.TopSpeed):0} km/h   (N: next car)";
    }
}
