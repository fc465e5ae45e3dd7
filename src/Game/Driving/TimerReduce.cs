using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Sequences;
using TaxiShift.Game.Ads;
using TaxiShift.Vehicle.Cameras;
using TaxiShift.Vehicle.Controls;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Driving;

using Ads = TaxiShift.Game.Ads.Promo.Ads;
using TaxiShift.Vehicle;

/// <summary>
/// The level's time limit is the taxi's fuel: fills the tank at the start, warns once when it runs low,
/// freezes the taxi and offers the fuel can when it is empty, and refills it on request.
/// </summary>
public sealed class TimerReduce : Component, IVideoFuelReward
{
    /// <summary>Fuel at or below this shows the low-fuel warning.</summary>
    public const float LowFuel = 25f;

    /// <summary>A refill always puts this much in; the tank's capacity caps it on the next burn.</summary>
    public const float RefillAmount = 120f;

    public SceneObject? fuelCanButton;
    public SceneObject? fuel_Pnl;
    public SceneObject? fuelTankWarningText;
    public int totalPassengerCount;
    public float fuelQuantity;
    private CarPark? player;
    private RigidBody? rb;
    public CarController? gettingCarControllerScript;
    public bool callOnTime;

    protected override void BeforeFirstFrame()
    {
        fuelCanButton?.SetActive(false);
        var car = FindWithTag(VehicleTags.Player);
        gettingCarControllerScript = car?.Get<CarController>();
        player = car?.Get<CarPark>();
        rb = car?.Get<RigidBody>();
        if (gettingCarControllerScript != null) gettingCarControllerScript.CurrentFuel = fuelQuantity;
        fuel_Pnl?.SetActive(false);
        fuelTankWarningText?.SetActive(false);
        callOnTime = false;
    }

    protected override void EveryPhysicsStep()
    {
        if (player == null || player.levelComplete || gettingCarControllerScript == null) return;
        float fuel = gettingCarControllerScript.CurrentFuel;
        if (fuel <= 0)
        {
            fuelCanButton?.SetActive(true);
            if (rb != null) rb.IsKinematic = true;
        }
        if (fuel <= LowFuel && !callOnTime)
        {
            callOnTime = true;
            Run(LowFuelWarning());
        }
    }

    private IEnumerator<Wait> LowFuelWarning()
    {
        fuelTankWarningText?.SetActive(true);
        yield return Wait.Seconds(6);
        fuelTankWarningText?.SetActive(false);
    }

    /// <summary>The fuel can's refill (and the rewarded video's prize): a fresh tank and a free taxi.</summary>
    public void Refill()
    {
        if (gettingCarControllerScript != null)
        {
            gettingCarControllerScript.CurrentFuel = RefillAmount;
            gettingCarControllerScript.StartEngine();
        }
        if (rb != null) rb.IsKinematic = false;
        fuelCanButton?.SetActive(false);
        fuel_Pnl?.SetActive(false);
        callOnTime = false;
        Audio.GlobalVolume = 1;
        Time.TimeScale = 1;
        Ads.ResetMainBannersOf(Runtime);
    }
}
