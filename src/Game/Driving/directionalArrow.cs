using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Vehicle.Cameras;

namespace TaxiShift.Game.Driving;

/// <summary>
/// The 3D arrow over the taxi: its pivot turns every frame toward the current guidance target. Seen from
/// inside the taxi or beside its wheel the roof is out of sight, so there the arrow floats smaller ahead of the bonnet.
/// </summary>
public sealed class directionalArrow : Component
{
    public SceneObject? TrackingPickLocation;
    public SceneObject? TrackingDropLocation;
    public SceneObject? TrackingParkLocation;
    public SceneObject? center;
    public SceneObject? pivot;
    public Vector3 Adjustment;
    public PessengerPick? passengerPickScript;

    /// <summary>Where the pivot sits in the in-car views, ahead of the driver's eyes, and the arrow's size there.</summary>
    public Vector3 inCarAhead = new(0, 0.35f, 4.5f);
    public float inCarScale = 0.45f;

    private VehicleCamera? viewCamera;
    private Vector3 overRoof;
    private bool inCar;

    protected override void BeforeFirstFrame()
    {
        passengerPickScript = FindWithTag("Player")?.Get<PessengerPick>();
        center = FindWithTag("DirectionalArrow");
        if (pivot == null || center == null) return;
        pivot.Position = center.Position + Adjustment;
        Object.SetParent(pivot, keepWorldPose: true);
        overRoof = pivot.LocalPosition;
        viewCamera = FindWithTag("Can")?.Get<VehicleCamera>();
    }

    protected override void EveryFrame()
    {
        PlaceForView();
        pointArrow();
    }

    private void PlaceForView()
    {
        bool inside = viewCamera is { CurrentView: not CameraView.Chase };
        if (pivot == null || inside == inCar) return;
        inCar = inside;
        var eyes = pivot.Parent?.FindChild(VehicleCamera.HoodMount);
        pivot.LocalPosition = inside && eyes != null ? eyes.LocalPosition + inCarAhead : overRoof;
        pivot.LocalScale = Vector3.One * (inside ? inCarScale : 1);
    }

    public void pointArrow()
    {
        if (pivot == null || passengerPickScript == null) return;
        var target = passengerPickScript.loc switch
        {
            Locations.Pick => TrackingPickLocation,
            Locations.Drop => TrackingDropLocation,
            _ => TrackingParkLocation,
        };
        if (target != null) pivot.LookAt(target.Position);
    }
}
