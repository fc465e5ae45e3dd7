/*
 * Collects the screen objects that the HUD builders create and hands them to the driving
 * components. HudBuilder.Build makes the instance and fills the canvas, controls, dashboard, mood
 * bar, trip and map parts; HudScreensBuilder.Build then fills the fuel, fatigue, mood and ending
 * groups. After that, LevelObjects calls the New methods for each level's components, and the Wire
 * methods fill components that already exist. References are copied at the moment of the call, so
 * both builders must run first.
 */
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
    /// <summary>
    /// Dashboard is the group that holds the faces, while ButtonAnim is the gas pedal's object and
    /// HandbrakeAnim the handbrake button's.
    /// </summary>
    public SceneObject Dashboard = null!, Controls = null!, ButtonAnim = null!, HandbrakeAnim = null!;
    public SceneObject MoodBarPanel = null!;
    public UiImage MoodBar = null!;
    public SceneObject BlackScreen = null!;

    /// <summary>The column of passing notices on the left, under the minimap: each shown one takes the next place.</summary>
    public SceneObject Notices = null!;

    /// <summary>The "turn round" cue the guidance arrow shows while its target is behind the taxi.</summary>
    public SceneObject? TurnRoundCue;

    /// <summary>A stop-zone gauge for one taxi, wired to the HUD's shared strip.</summary>
    public Func<StopZoneGauge> NewStopZoneGauge = () => new();
    public GameUI Map = null!;
    /// <summary>
    /// The dashboard faces in the order they were made, so the index is the face's kind; face 0
    /// starts switched on.
    /// </summary>
    public List<SceneObject> Dashboards = new();

    public TripScreens Trip = new();
    public MoodAndEndScreens MoodAndEnds = new();
    public FatigueScreens Fatigue = new();
    public FuelScreens Fuel = new();

    /// <summary>
    /// Called once for each passenger, so a level with three trips gets three walks that share the
    /// same HUD objects.
    /// </summary>
    public PassengerWalk NewPassengerWalk() => new()
    {
        BlackScreen = BlackScreen, dashboard = Dashboard, controllers = Controls, passengerMood_Pnl = MoodBarPanel,
        buttonAnim = ButtonAnim, handbrakeAnim = HandbrakeAnim,
    };

    /// <summary>
    /// Each level gets its own component with its own passenger count and fuel, but the button,
    /// panel and warning are shared by every level.
    /// </summary>
    public TimerReduce NewTimerReduce(LevelPlan plan) => new()
    {
        fuelCanButton = Fuel.CanButton, fuel_Pnl = Fuel.Panel, fuelTankWarningText = Fuel.Warning,
        totalPassengerCount = plan.TotalPassengerCount, fuelQuantity = plan.FuelQuantity,
    };

    /// <summary>
    /// The screen pieces come from the shared fatigue group and the numbers from this level's plan,
    /// so tuning one level leaves the others alone.
    /// </summary>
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
        pick.adLoading_Pnl = MoodAndEnds.AdLoading;
        pick.gameOver_Pnl = MoodAndEnds.GameOver;
        pick.levelComplete_pnl = MoodAndEnds.LevelComplete;
        pick.blackScreen = BlackScreen;
        pick.dropNoti_Pnl = Trip.Notice;
        pick.carCrashedScreen = MoodAndEnds.Crash;
        pick.dropNotiText = Trip.Lines;
        pick.driverText = Trip.DriverText;
        pick.parkText = Trip.ParkText;
        pick.parkCarefullyText = Trip.ParkCarefullyText;
        pick.malePic = Trip.MalePic;
        pick.femalePic = Trip.FemalePic;
        pick.driverPic = Trip.DriverPic;
        pick.carHit_malePic = MoodAndEnds.UpsetMalePic;
        pick.carHit_femalePic = MoodAndEnds.UpsetFemalePic;
        pick.passengerMoodText_Pnl = MoodAndEnds.Complaint;
        pick.passengerMoodBar_pnl = MoodBarPanel;
        pick.pessengerKiller_Pnl = MoodAndEnds.RunOver;
        pick.arrows = Trip.Arrows;
        pick.passengerMood = MoodAndEnds.ComplaintLines;
        pick.freeEnergyDrink = MoodAndEnds.FreeDrink;
        pick.countSound = MoodAndEnds.CountSound;
        pick.opsSound = MoodAndEnds.OpsSound;
        pick.call_PickNotiText = Trip.MissionText;
        // The order follows LevelCompletePanel, which adds fare, time bonus and mood bonus, then
        // the total, as indexes 0 to 3. A missing row gives null here instead of throwing, so a
        // reordered row would show its sum under the wrong name without any error.
        pick.reward_BonusText = MoodAndEnds.RewardTexts.ElementAtOrDefault(0);
        pick.timeBonusMoney_Text = MoodAndEnds.RewardTexts.ElementAtOrDefault(1);
        pick.moodbonusMoney_Text = MoodAndEnds.RewardTexts.ElementAtOrDefault(2);
        pick.totalBonusMoney_Text = MoodAndEnds.RewardTexts.ElementAtOrDefault(3);
        pick.passengerMoodBar = MoodBar;
    }

    public void Wire(CarPark park)
    {
        // The whole dashboard group is passed, not one face, so switching it affects whichever
        // face is showing.
        park.control_Pnl = Controls;
        park.dashboard_Pnl = Dashboard;
        park.callPick_pnl = Trip.CallPanel;
        park.ParkLoad = Trip.ParkPanel;
    }
}
