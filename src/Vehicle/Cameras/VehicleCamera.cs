using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Vehicle.Controls;
using TaxiShift.Vehicle.Driving;
using TaxiShift.Vehicle.Rig;

namespace TaxiShift.Vehicle.Cameras;

/// <summary>
/// The camera on the object tagged "Can". It follows the car (tagged "Player") in one of three views: behind
/// the car, the in-car hood view and the outside wheel view. The wheel view hides the dashboard and drives
/// with touch buttons; the other two show the dashboard and use the stored control. The camera button
/// alternates the hood and wheel views; the C key goes round all three. The hood and wheel views sit at
/// the car's "HoodCamera" and "WheelCamera" mounts. In the hood view the car's body gives way to its
/// cockpit, so the driver looks out over the bonnet rather than at the inside of the glass.
/// <para>
/// A view is missing when it is switched off or the car has no mount for it. The view switch then stays in
/// the view there is, applying that view's dashboard, flag and control, so what the player sees always
/// matches the flag; with neither view present the switch leaves everything as it was.
/// </para>
/// </summary>
public sealed class VehicleCamera : Component
{
    public const string HoodMount = "HoodCamera", WheelMount = "WheelCamera";

    private const int ViewCount = 3;
    private const float ChaseDistance = 6.5f, ChaseHeight = 2.6f, ChaseEase = 5f;

    /// <summary>The car followed; the object tagged "Player" when the scene leaves it empty.</summary>
    public SceneObject? target;

    /// <summary>"Controlvalue" as read at the last view switch.</summary>
    public int controlVal;

    /// <summary>True while the hood view is in use.</summary>
    public bool hoodCamera;

    /// <summary>The dashboard panel (tag "Dashboard"), shown in the hood view only.</summary>
    public SceneObject? dashboard;

    /// <summary>The in-car steering wheel (tag "SmallSteering"); it turns with the car's steering.</summary>
    public SceneObject? steeringWheel;

    public bool hoodViewEnabled = true;
    public bool wheelViewEnabled = true;

    /// <summary>The view the camera opens with.</summary>
    public CameraView startView = CameraView.Hood;

    private int viewCounter;
    private ViewCamera? lens;
    private Vector3 chasePosition;
    private bool placed;

    public CameraView CurrentView { get; private set; }

    /// <summary>0 after a switch to the hood view, 1 after one to the wheel view.</summary>
    public int ViewCounter => viewCounter;

    protected override void Created()
    {
        steeringWheel ??= FindWithTag(VehicleTags.SmallSteering);
        // Taken now, while the panel is still shown: a component that hides it first would hide it from a later search.
        dashboard ??= FindWithTag(VehicleTags.Dashboard);
    }

    protected override void BeforeFirstFrame()
    {
        dashboard ??= FindWithTag(VehicleTags.Dashboard);
        hoodCamera = true;
        target ??= FindWithTag(VehicleTags.Player);
        // The wheel found at creation may be a taxi's that was switched off since; the car followed has its own.
        if (target != null && !IsPartOf(steeringWheel, target)) steeringWheel = target.FindPath(VehicleRig.SteeringWheelPath) ?? steeringWheel;
        lens = Object.GetInChildren<ViewCamera>();
        var start = HasView(startView) ? startView : CameraView.Chase;
        // A drive that starts by the wheel starts with all the wheel view brings; the others keep what the
        // scene and the controls set up (the dashboard waits for the level's call).
        if (start == CameraView.Wheel) ShowView(start);
        else SetView(start);
    }

    /// <summary>The camera button: alternates hood and wheel view and sets the dashboard and control to match.</summary>
    public void SwitchView()
    {
        int next = viewCounter + 1;
        if (next == 2) next = 0;
        if (!HasView(ViewOf(next)))
        {
            next = 1 - next;
            if (!HasView(ViewOf(next))) return;
        }
        ShowView(ViewOf(next));
    }

    /// <summary>The C key: behind the car, driver's seat, by the wheel and round again, past missing views.</summary>
    public void CycleView()
    {
        var view = CurrentView;
        do view = (CameraView)(((int)view + 1) % ViewCount);
        while (!HasView(view));
        ShowView(view);
    }

    /// <summary>
    /// Puts the camera in a view with everything that goes with it, so the flag, the dashboard and the
    /// control always agree with what the player sees. The wheel view counts as the switch's wheel side,
    /// the others as its hood side. The dashboard comes back only while the controls are shown: before the
    /// level's call and during a boarding both stay hidden.
    /// </summary>
    public void ShowView(CameraView view)
    {
        controlVal = Store.GetInt(StoredControl.Key, 0);
        viewCounter = view == CameraView.Wheel ? 1 : 0;
        SetView(view);
        var settings = VehicleSettings.Of(Runtime);
        if (view == CameraView.Wheel)
        {
            hoodCamera = false;
            dashboard?.SetActive(false);
            settings.MobileMode = MobileControlMode.TouchButtons;
            return;
        }
        hoodCamera = true;
        if (FindWithTag(VehicleTags.Controls) != null) dashboard?.SetActive(true);
        if (StoredControl.ModeOf(controlVal) is { } chosen and not MobileControlMode.TouchButtons) settings.MobileMode = chosen;
    }

    /// <summary>Puts the camera in a view at once, touching neither the counter nor the flag.</summary>
    public void SetView(CameraView view)
    {
        CurrentView = view;
        placed = false;
        ShowCabin(target, view == CameraView.Hood);
        Follow(0);
    }

    /// <summary>Follows another car from now on, in the same view; the in-car steering wheel becomes that car's.</summary>
    public void Track(SceneObject car)
    {
        ShowCabin(target, false);
        target = car;
        steeringWheel = car.FindPath(VehicleRig.SteeringWheelPath) ?? steeringWheel;
        SetView(CurrentView);
    }

    /// <summary>Whether a view can be shown: switched on and, for the in-car views, mounted on the car.</summary>
    public bool HasView(CameraView view) => view switch
    {
        CameraView.Hood => hoodViewEnabled && Mount(HoodMount) != null,
        CameraView.Wheel => wheelViewEnabled && Mount(WheelMount) != null,
        _ => true,
    };

    protected override void EveryFrame() => Follow(Time.DeltaTime);

    private static bool IsPartOf(SceneObject? part, SceneObject whole)
    {
        for (var o = part; o != null; o = o.Parent)
            if (o == whole) return true;
        return false;
    }

    private static CameraView ViewOf(int counter) => counter == 0 ? CameraView.Hood : CameraView.Wheel;

    private SceneObject? Mount(string name) => target?.FindChild(name);

    private void Follow(float dt)
    {
        if (target == null) return;
        var mount = CurrentView switch
        {
            CameraView.Hood => Mount(HoodMount),
            CameraView.Wheel => Mount(WheelMount),
            _ => null,
        };
        if (mount != null)
        {
            Object.Position = mount.Position;
            Object.Rotation = mount.Rotation;
            if (lens != null) lens.FieldOfView = CurrentView == CameraView.Hood ? 68f : 62f;
        }
        else Chase(dt);
        TurnSteeringWheel();
    }

    // From the driver's seat the cockpit stands in for the body and its wheels (a low car's wheels reach
    // above the bonnet); every other view shows them.
    private static void ShowCabin(SceneObject? car, bool fromInside)
    {
        if (car?.FindChild(VehicleRig.CockpitName) is not { } cockpit) return;
        cockpit.SetActive(fromInside);
        car.FindChild(VehicleRig.BodyName)?.SetActive(!fromInside);
        foreach (var wheel in VehicleRig.WheelNames) car.FindChild(wheel)?.SetActive(!fromInside);
    }

    private void Chase(float dt)
    {
        var forward = target!.Forward;
        forward = Vector3.Normalize(new Vector3(forward.X, 0, forward.Z) + new Vector3(0, 0, 1e-4f));
        var wanted = target.Position - forward * ChaseDistance + Vector3.UnitY * ChaseHeight;
        chasePosition = placed ? Vector3.Lerp(chasePosition, wanted, 1 - MathF.Exp(-ChaseEase * dt)) : wanted;
        placed = true;
        Object.Position = chasePosition;
        Object.LookAt(target.Position + Vector3.UnitY * 1.1f + forward * 2f);
        if (lens != null) lens.FieldOfView = 60f;
    }

    private void TurnSteeringWheel()
    {
        var car = target?.Get<CarController>();
        if (steeringWheel == null || car == null) return;
        // The wheel faces the driver along its own z axis; steering right turns its top to the right.
        steeringWheel.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathUtil.Rad(-car.Steer * 150f));
    }
}
