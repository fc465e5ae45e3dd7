using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Sequences;
using TaxiShift.Vehicle;
using TaxiShift.Vehicle.Cameras;
using TaxiShift.Vehicle.Controls;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Driving;

/// <summary>
/// Parking in the bay: standing slowly in it empties the park bar, leaving refills it; an empty bar freezes
/// the taxi and finishes the level 2 s later. Also accepts the level's call, which starts free play.
/// </summary>
public sealed class CarPark : Component, ILevelPhase
{
    /// <summary>The taxi may stand at most this fast (m/s) for the park bar to run.</summary>
    public const float ParkSpeed = 2f;

    public SceneObject? control_Pnl;
    public SceneObject? dashboard_Pnl;
    public SceneObject? callPick_pnl;
    public SceneObject? ParkLoad;
    public ParkLoad? Park;
    public bool energyDrinkStart;
    public bool Parktriggerexit;
    public bool Parkpnldisable;
    public bool levelComplete { get; set; }
    public bool callOneTime;
    public PessengerPick? gettingPessngerPickScript;
    public RigidBody? rb;

    /// <summary>The bar has run out in the bay and the taxi stands frozen: the bar stays away from now on.</summary>
    private bool parked;

    protected override void BeforeFirstFrame()
    {
        callPick_pnl?.SetActive(true);
        var parkPanel = FindWithTag(GameTags.ParkPnl);
        Park = parkPanel != null && parkPanel.Children.Count > 0 ? parkPanel.Child(0).Get<ParkLoad>() : null;
        gettingPessngerPickScript = Object.Get<PessengerPick>();
        rb = Object.Get<RigidBody>();
        ParkLoad?.SetActive(false);
        Parktriggerexit = false;
        Parkpnldisable = false;
        levelComplete = true;
        callOneTime = false;
        control_Pnl?.SetActive(false);
        dashboard_Pnl?.SetActive(false);
        energyDrinkStart = false;
    }

    /// <summary>The call panel's accept button.</summary>
    public void CallAccepted()
    {
        if (!Object.ActiveInHierarchy) return;
        callPick_pnl?.SetActive(false);
        control_Pnl?.SetActive(true);
        // A drive that started by the wheel keeps its dashboard hidden.
        dashboard_Pnl?.SetActive(FindWithTag(VehicleTags.Can)?.Get<VehicleCamera>() is not { hoodCamera: false });
        levelComplete = false;
        energyDrinkStart = true;
    }

    protected override void TriggerStaying(Collider other)
    {
        // Every step in a trigger comes here: only a step that has to wait makes a sequence.
        if (levelComplete || InBay(other)) Run(StayingInTrigger(other));
        else StopIfParked();
    }

    private static bool InBay(Collider other) => !other.IsDestroyed && other.Object.Tag == GameTags.Park;

    private IEnumerator<Wait> StayingInTrigger(Collider other)
    {
        if (levelComplete) yield return Wait.NextFrame;
        if (InBay(other))
        {
            ParkingComplete(1);
            // Only a look that finds the taxi parked may finish, 2 s on: one started before the bar emptied
            // would finish at once, before the taxi is frozen and the bar put away.
            bool sawParked = parked;
            yield return Wait.Seconds(2);
            if (sawParked) ParkingComplete(2);
        }
        StopIfParked();
    }

    // Any trigger will do once the bay has been reached: the bar only finishes inside the bay.
    private void StopIfParked()
    {
        if (rb != null && rb.Speed <= ParkSpeed && Parkpnldisable && !parked)
        {
            ParkLoad?.SetActive(true);
            levelComplete = true;
        }
    }

    /// <summary>1: freeze the parked taxi; 2: finish the level. Both only once the bar is empty.</summary>
    public void ParkingComplete(int num)
    {
        Parkpnldisable = true;
        if (Park?.loadingBar == null || Park.loadingBar.FillAmount != 0 || callOneTime) return;
        if (num == 1)
        {
            parked = true;
            levelComplete = true;
            ParkLoad?.SetActive(false);
            if (rb != null) rb.IsKinematic = true;
        }
        else if (num == 2)
        {
            callOneTime = true;
            gettingPessngerPickScript?.IsLevelComplete(true);
        }
    }

    protected override void TriggerLeft(Collider other)
    {
        if (other.Object.Tag != GameTags.Park) return;
        Parktriggerexit = true;
        levelComplete = false;
    }

    protected override void EveryFrame()
    {
        if (!Parktriggerexit || Park?.loadingBar == null) return;
        var bar = Park.loadingBar;
        if (bar.FillAmount < 1) bar.FillAmount += 1 / Park.loadingTime * Time.DeltaTime;
        else
        {
            ParkLoad?.SetActive(false);
            Parktriggerexit = false;
        }
    }
}
