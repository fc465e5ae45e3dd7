using System.Numerics;
using TaxiShift.Engine.Animation;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Sequences;
using TaxiShift.Vehicle;
using TaxiShift.Vehicle.Cameras;
using TaxiShift.Vehicle.Controls;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Driving;

/// <summary>
/// A passenger: once picked up, walks to the taxi's door while the taxi stands frozen, gets in behind a short
/// black screen, brings the driving controls back in the view the player uses and releases the taxi.
/// </summary>
public sealed class PassengerWalk : Component
{
    public SceneObject? sitInCar;
    public SceneObject? target;
    public float passengerSpeed = 1.6f;
    public PessengerPick? passengerPickScript;
    public VehicleCamera? getCameraScript;
    public PoseAnimator? walk;
    public bool stopWalking;
    public SceneObject? BlackScreen;
    public SceneObject? dashboard;
    public SceneObject? controllers;
    public SceneObject? passengerMood_Pnl;
    public SceneObject? buttonAnim, handbrakeAnim;
    public bool doorNotRepeat;
    public bool getDropNotiPnl_Bool;
    public int controlVal;

    protected override void BeforeFirstFrame()
    {
        sitInCar = FindWithTag(GameTags.Door);
        target = FindWithTag(GameTags.PassengerLook);
        passengerPickScript = FindWithTag(VehicleTags.Player)?.Get<PessengerPick>();
        walk = Object.Get<PoseAnimator>();
        stopWalking = false;
        doorNotRepeat = true;
        getDropNotiPnl_Bool = false;
        passengerMood_Pnl?.SetActive(false);
    }

    protected override void EveryFrame()
    {
        if (passengerPickScript is not { passengerMove: true } || stopWalking) return;
        if (target != null) Object.LookAt(target.Position);
        dashboard?.SetActive(false);
        controllers?.SetActive(false);
        doorNotRepeat = true;
        walk?.SetFloat(PoseAnimator.Forward, 0.4f);
        if (sitInCar == null) return;
        var here = Object.Position;
        var goal = new Vector3(sitInCar.Position.X, here.Y, sitInCar.Position.Z);
        Object.Position = MathUtil.MoveTowards(here, goal, passengerSpeed * Time.DeltaTime);
    }

    protected override void TriggerEntered(Collider other) => Run(Boarding(other));

    // A passenger the taxi stopped right beside is under the door before the walk begins and never enters
    // it again: being inside once the walk is on is enough to get in. Every step in a trigger comes here:
    // only the door's makes a sequence.
    protected override void TriggerStaying(Collider other)
    {
        if (doorNotRepeat && other.Object.Tag == GameTags.Door && passengerPickScript is { passengerMove: true }) Run(Boarding(other));
    }

    private IEnumerator<Wait> Boarding(Collider other)
    {
        if (other.Object.Tag != GameTags.Door || !doorNotRepeat || passengerPickScript is not { passengerMove: true }) yield break;
        getCameraScript = FindWithTag(VehicleTags.Can)?.Get<VehicleCamera>();
        controlVal = Store.GetInt(StoredControl.Key);
        if (getCameraScript is { hoodCamera: true })
        {
            if (buttonAnim != null) buttonAnim.LocalScale = Vector3.One;
            if (handbrakeAnim != null) handbrakeAnim.LocalScale = Vector3.One;
            dashboard?.SetActive(true);
            if (StoredControl.ModeOf(controlVal) is { } chosen and not MobileControlMode.TouchButtons)
                VehicleSettings.Of(Runtime).MobileMode = chosen;
            controllers?.SetActive(true);
        }
        else
        {
            dashboard?.SetActive(false);
            controllers?.SetActive(true);
            VehicleSettings.Of(Runtime).MobileMode = MobileControlMode.TouchButtons;
        }
        doorNotRepeat = false;
        walk?.SetFloat(PoseAnimator.Forward, 0);
        stopWalking = true;
        BlackScreen?.SetActive(true);
        getDropNotiPnl_Bool = true;
        passengerMood_Pnl?.SetActive(true);

        yield return Wait.Seconds(0.5);
        passengerPickScript.CurrentPassenger()?.SetActive(false);
        BlackScreen?.SetActive(false);
        if (passengerPickScript.rb != null) passengerPickScript.rb.IsKinematic = false;
    }
}
