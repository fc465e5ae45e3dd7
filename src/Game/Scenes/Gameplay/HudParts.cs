using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Levels;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>
/// The driving scene's screen pieces, as the HUD builders make them, and the wiring of the driving
/// components to them.
/// </summary>
public sealed class HudParts
{
    public SceneObject Canvas = null!;
    public SceneObject Dashboard = null!, Controls = null!, ButtonAnim = null!, HandbrakeAnim = null!;
    public SceneObject MoodBarPanel = null!;
    public UiImage MoodBar = null!;
    public SceneObject BlackScreen = null!;

    /// <summary>The "turn round" cue the guidance arrow shows while its target is behind the taxi.</summary>
    public SceneObject? TurnRoundCue;

    /// <summary>A stop-zone gauge for one taxi, wired to the HUD's shared strip.</summary>
    public Func<StopZoneGauge> NewStopZoneGauge = () => new();
    public GameUI Map = null!;
    public List<SceneObject> Dashboards = new();

    public TripScreens Trip = new();
    public StakeScreens Stakes = new();
    public FatigueScreens Fatigue = new();
    public FuelScreens Fuel = new();

    public PassengerWalk NewPassengerWalk() => new()
    {
        BlackScreen = BlackScreen, dashboard = Dashboard, controllers = Controls, passengerMood_Pnl = MoodBarPanel,
        buttonAnim = ButtonAnim, handbrakeAnim = HandbrakeAnim,
    };

    public TimerReduce NewTimerReduce(LevelPlan plan) => new()
    {
        fuelCanButton = Fuel.CanButton, fuel_Pnl = Fuel.Panel, fuelTankWarningText = Fuel.Warning,
        totalPassengerCount = plan.TotalPassengerCount, fuelQuantity = plan.FuelQuantity,
    };

    public SleepManagerScript NewSleepManager(LevelPlan plan) => new()
    {
        wakeUp_Pnl = Fatigue.WakeUp, takingDrinkObject = Fatigue.Drinking, blinkStartText_Pnl = Fatigue.SleepyWarning,
        drinkButtonAni = Fatigue.DrinkButton, energyDrinkDontHaveText = Fatigue.NoDrink,
        femalePicture = Fatigue.FemalePicture, malePicture = Fatigue.MalePicture, canSound = Fatigue.CanSound,
        energyTimeBar = Fatigue.EnergyBar, energyDrinkBar = Fatigue.ShotBar, takingDrink = Fatigue.Ring,
        energyShotCountText = Fatigue.DrinkCount, takeEnergyCountText = Fatigue.RingText,
        totalEnergy = plan.Fatigue.TotalEnergy, energyUseRate = plan.Fatigue.EnergyUseRate, lerpSpeed = plan.Fatigue.LerpSpeed,
        totalEnergyDrinkHave = plan.Fatigue.TotalEnergyDrinkHave, blinkStartTime = plan.Fatigue.BlinkStartTime,
        shotValue = plan.Fatigue.ShotValue, takeEnergyCount = plan.Fatigue.TakeEnergyCount,
    };

    public void Wire(PessengerPick pick)
    {
        pick.adLoading_Pnl = Stakes.AdLoading;
        pick.gameOver_Pnl = Stakes.GameOver;
        pick.levelComplete_pnl = Stakes.LevelComplete;
        pick.blackScreen = BlackScreen;
        pick.dropNoti_Pnl = Trip.Notice;
        pick.carCrashedScreen = Stakes.Crash;
        pick.dropNotiText = Trip.Lines;
        pick.driverText = Trip.DriverText;
        pick.parkText = Trip.ParkText;
        pick.parkCarefullyText = Trip.ParkCarefullyText;
        pick.malePic = Trip.MalePic;
        pick.femalePic = Trip.FemalePic;
        pick.driverPic = Trip.DriverPic;
        pick.carHit_malePic = Stakes.UpsetMalePic;
        pick.carHit_femalePic = Stakes.UpsetFemalePic;
        pick.passengerMoodText_Pnl = Stakes.Complaint;
        pick.passengerMoodBar_pnl = MoodBarPanel;
        pick.pessengerKiller_Pnl = Stakes.RunOver;
        pick.arrows = Trip.Arrows;
        pick.passengerMood = Stakes.ComplaintLines;
        pick.freeEnergyDrink = Stakes.FreeDrink;
        pick.countSound = Stakes.CountSound;
        pick.opsSound = Stakes.OpsSound;
        pick.call_PickNotiText = Trip.MissionText;
        pick.reward_BonusText = Stakes.RewardTexts.ElementAtOrDefault(0);
        pick.timeBonusMoney_Text = Stakes.RewardTexts.ElementAtOrDefault(1);
        pick.moodbonusMoney_Text = Stakes.RewardTexts.ElementAtOrDefault(2);
        pick.totalBonusMoney_Text = Stakes.RewardTexts.ElementAtOrDefault(3);
        pick.passengerMoodBar = MoodBar;
    }

    public void Wire(CarPark park)
    {
        park.control_Pnl = Controls;
        park.dashboard_Pnl = Dashboard;
        park.callPick_pnl = Trip.CallPanel;
        park.ParkLoad = Trip.ParkPanel;
    }
}
