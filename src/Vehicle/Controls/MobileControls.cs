using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Sequences;
using TaxiShift.Engine.Ui;
using TaxiShift.Vehicle.Cameras;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Vehicle.Controls;

/// <summary>
/// The on-screen driving controls, on the object tagged "Controls", in the package's four modes: touch
/// buttons, tilt, a steering wheel to drag and a joystick. It starts in the mode stored as "Controlvalue"
/// and its mode buttons store the player's choice, refusing the wheel and tilt while the camera is in
/// its wheel view. The camera button alternates the driver's seat and the view by the wheel; the C key
/// (or the pad's top button) goes round all three views.
/// </summary>
public sealed class MobileControls : Component
{
    private const float TiltDeadZone = 0.1f;

    /// <summary>"Controlvalue" as read when the controls were created.</summary>
    public int controlVal;

    /// <summary>The "cannot change the control now" notice: the first child of the object tagged "Controls".</summary>
    public SceneObject? controlCantChangeObject;

    /// <summary>The camera on the object tagged "Can", looked up each time the wheel or tilt is asked for.</summary>
    public VehicleCamera? camMode;

    /// <summary>The package's steering-wheel control, on the object tagged "Steering".</summary>
    public SteeringWheelControl? steeringControl;

    public JoystickControl? joystick;
    public UiButton? gasPedal, brakePedal, handbrakeButton, steerLeftButton, steerRightButton;

    /// <summary>The groups shown per mode; the pedals stand in the middle in tilt mode so the tilt reads level.</summary>
    public SceneObject? arrowsGroup, pedalsGroup, wheelGroup, joystickGroup, tiltGroup;
    public Vector2 pedalsPlace, pedalsTiltPlace;

    private MobileControlMode? shownMode;

    private VehicleSettings Settings => VehicleSettings.Of(Runtime);

    protected override void Created()
    {
        controlVal = Store.GetInt(StoredControl.Key, 0);
        var holder = FindWithTag(VehicleTags.Controls);
        controlCantChangeObject = holder != null && holder.Children.Count > 0 ? holder.Child(0) : null;
    }

    protected override void BeforeFirstFrame()
    {
        steeringControl ??= FindWithTag(VehicleTags.Steering)?.Get<SteeringWheelControl>();
        if (Settings.UseMobileControls && StoredControl.ModeOf(controlVal) is { } chosen) Settings.MobileMode = chosen;
        ShowMode();
    }

    /// <summary>The mode buttons, in the package's numbering: 0 buttons, 1 tilt, 2 steering wheel, 3 joystick.</summary>
    public void SelectMode(int index)
    {
        var mode = (MobileControlMode)index;
        if (Refuses(index)) Run(ShowCantChange());
        else if (Enum.IsDefined(mode))
        {
            Settings.MobileMode = mode;
            // The joystick is never stored.
            if (StoredControl.ValueOf(mode) is int stored) Store.SetInt(StoredControl.Key, stored);
        }
        ShowMode();
    }

    /// <summary>Whether a mode button (package numbering) is refused now: the wheel and tilt, while the camera is by the wheel.</summary>
    public bool Refuses(int index)
    {
        camMode = FindWithTag(VehicleTags.Can)?.Get<VehicleCamera>();
        return index is 1 or 2 && camMode != null && camMode.CurrentView == CameraView.Wheel;
    }

    /// <summary>The camera button: switches the view of the player's camera, when there is one.</summary>
    public void CameraButton() => FindWithTag(VehicleTags.Can)?.Get<VehicleCamera>()?.SwitchView();

    protected override void EveryFrame()
    {
        ShowMode();
        if (DriverKeys.CameraSwitchWentDown(Input)) FindWithTag(VehicleTags.Can)?.Get<VehicleCamera>()?.CycleView();
        Settings.TouchCommand = Read(Settings.MobileMode);
    }

    protected override void Disabled() => Settings.TouchCommand = DriveCommand.None;

    private IEnumerator<Wait> ShowCantChange()
    {
        controlCantChangeObject?.SetActive(true);
        yield return Wait.Seconds(3);
        controlCantChangeObject?.SetActive(false);
    }

    private DriveCommand Read(MobileControlMode mode)
    {
        // On the desktop the right mouse button is the gas and the middle one the brake, so one mouse can
        // hold the wheel or an arrow and drive at the same time.
        float gas = MathF.Max(Held(gasPedal), Input.RightButtonHeld ? 1 : 0);
        float brake = MathF.Max(Held(brakePedal), Input.MiddleButtonHeld ? 1 : 0);
        bool hand = Held(handbrakeButton) > 0;
        switch (mode)
        {
            case MobileControlMode.Tilt:
                // The mouse across the window steers only while a pedal is held, so a click on a HUD
                // button off to one side does not swing the taxi; a pad's stick always steers.
                bool steering = gas > 0 || brake > 0 || Input.PadConnected;
                return new DriveCommand(gas, brake, steering ? TiltSteer(Input.Tilt) : 0, hand);
            case MobileControlMode.SteeringWheel:
                steeringControl?.Track();
                return new DriveCommand(gas, brake, steeringControl?.Value ?? 0, hand);
            case MobileControlMode.Joystick:
                joystick?.Track();
                var stick = joystick?.Value ?? Vector2.Zero;
                return new DriveCommand(MathF.Max(0, stick.Y), MathF.Max(0, -stick.Y), stick.X, hand);
            default:
                return new DriveCommand(gas, brake, Held(steerRightButton) - Held(steerLeftButton), hand);
        }
    }

    private static float Held(UiButton? b) => b is { Pressed: true, IsActiveAndEnabled: true } ? 1f : 0f;

    private static float TiltSteer(float tilt)
    {
        float beyond = MathF.Abs(tilt) - TiltDeadZone;
        return beyond <= 0 ? 0 : Math.Clamp(MathF.Sign(tilt) * beyond / (1 - TiltDeadZone) * 1.5f, -1f, 1f);
    }

    private void ShowMode()
    {
        var mode = Settings.MobileMode;
        if (shownMode == mode) return;
        shownMode = mode;
        arrowsGroup?.SetActive(mode == MobileControlMode.TouchButtons);
        wheelGroup?.SetActive(mode == MobileControlMode.SteeringWheel);
        joystickGroup?.SetActive(mode == MobileControlMode.Joystick);
        tiltGroup?.SetActive(mode == MobileControlMode.Tilt);
        pedalsGroup?.SetActive(mode != MobileControlMode.Joystick);
        if (pedalsGroup?.Get<UiRect>() is { } place) place.Position = mode == MobileControlMode.Tilt ? pedalsTiltPlace : pedalsPlace;
    }
}
