using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Vehicle;
using TaxiShift.Vehicle.Cameras;

namespace TaxiShift.Game.Driving;

/// <summary>
/// The 3D arrow over the taxi: its pivot turns every frame toward the current guidance target. Seen from
/// inside the taxi or beside its wheel the roof is out of sight, so there the arrow floats smaller ahead of the bonnet.
/// The arrow's flat face leans toward whoever looks at it, so it is never seen edge-on and its head always
/// reads the right way: tipped up and away when the target is ahead, tipped down toward the viewer when it is
/// behind. While the target is behind the taxi a "turn round" cue shows on the HUD as well.
/// </summary>
public sealed class directionalArrow : Component
{
    /// <summary>Further than this off the taxi's nose (degrees) the target counts as behind.</summary>
    public const float BehindAngle = 110f;

    /// <summary>Nearer than this (m) the taxi is at the target, not past it: stopping there needs no turn.</summary>
    public const float AtTarget = 25f;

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

    /// <summary>How far the arrow's face leans from flat toward the viewer, degrees.</summary>
    public float faceLean = 40f;

    /// <summary>The HUD's "turn round" cue, shown while the target is behind the taxi in free play.</summary>
    public SceneObject? turnRoundCue;

    private VehicleCamera? viewCamera;
    private CarPark? parking;
    private Vector3 overRoof;
    private bool inCar;

    protected override void BeforeFirstFrame()
    {
        var player = FindWithTag(VehicleTags.Player);
        passengerPickScript = player?.Get<PessengerPick>();
        parking = player?.Get<CarPark>();
        center = FindWithTag(GameTags.DirectionalArrow);
        if (pivot == null || center == null) return;
        pivot.Position = center.Position + Adjustment;
        Object.SetParent(pivot, keepWorldPose: true);
        overRoof = pivot.LocalPosition;
        viewCamera = FindWithTag(VehicleTags.Can)?.Get<VehicleCamera>();
    }

    protected override void EveryFrame()
    {
        PlaceForView();
        pointArrow();
        LeanToViewer();
        ShowTurnRound();
    }

    protected override void Disabled() => turnRoundCue?.SetActive(false);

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
        var target = Target();
        if (pivot != null && target != null) pivot.LookAt(target.Position);
    }

    private SceneObject? Target() => passengerPickScript?.loc switch
    {
        null => null,
        Locations.Pick => TrackingPickLocation,
        Locations.Drop => TrackingDropLocation,
        _ => TrackingParkLocation,
    };

    // The face's normal tips from straight up toward the eye; the nose keeps the pivot's heading in plan.
    private void LeanToViewer()
    {
        if (pivot == null || viewCamera == null) return;
        var toEye = viewCamera.Object.Position - Object.Position;
        toEye.Y = 0;
        if (toEye.LengthSquared() < 1e-6f) return;
        float lean = MathUtil.Rad(faceLean);
        var normal = Vector3.UnitY * MathF.Cos(lean) + Vector3.Normalize(toEye) * MathF.Sin(lean);
        var nose = pivot.Forward;
        var along = nose - normal * Vector3.Dot(nose, normal);
        if (along.LengthSquared() < 1e-6f) return;
        Object.Rotation = MathUtil.LookRotation(along, normal);
    }

    private void ShowTurnRound()
    {
        if (turnRoundCue == null) return;
        var target = Target();
        bool behind = false;
        if (target != null && parking is { levelComplete: false } && passengerPickScript != null)
        {
            var car = passengerPickScript.Object;
            var to = target.Position - car.Position;
            var nose = car.Forward;
            to.Y = 0;
            nose.Y = 0;
            if (to.Length() > AtTarget && nose.LengthSquared() > 1e-4f)
                behind = Vector3.Dot(Vector3.Normalize(to), Vector3.Normalize(nose)) < MathF.Cos(MathUtil.Rad(BehindAngle));
        }
        if (turnRoundCue.ActiveSelf != behind) turnRoundCue.SetActive(behind);
    }
}
