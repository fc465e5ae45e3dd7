/*
 * Drives a level from engine callbacks. Created reads the stored level number, and
 * BeforeFirstFrame finds the scene's objects, loads the level's lists and resets the trip state.
 * From then on, standing still in a pick or drop zone starts the matching sequence; passengerMove
 * decides which of the two may run, and passengerLeft falls by one per finished drop. EveryFrame
 * starts the tutorial arrows and the ride dialogue. The failure and success endings shut each
 * other out through adCallOneTime and levelCompleteStarted.
 */
using TaxiShift.Engine.Audio;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Flow;
using TaxiShift.Vehicle;
using TaxiShift.Vehicle.Cameras;
using TaxiShift.Vehicle.Controls;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Driving;

/// <summary>
/// The trip controller on the taxi: runs the level's passengers one after another (pick-up, ride, drop),
/// reacts to rough driving and hazards, pays the reward and picks the guidance target.
/// </summary>
public sealed partial class PessengerPick : Component
{
    /// <summary>Object name of the HUD canvas that carries the map display.</summary>
    public const string CanvasName = "VehicleCanvas";

    public RigidBody? rb;
    /// <summary>
    /// True from an accepted pick stop to an accepted drop stop. CanPick needs it false and CanDrop
    /// needs it true, so the stops alternate; PassengerWalk walks and boards only while it is true.
    /// </summary>
    public bool passengerMove;
    public bool isFemaleCharacter;
    public bool OneTime;
    /// <summary>
    /// Set when a game over starts; it blocks further picks and drops, a second game over and the
    /// level-complete sequence.
    /// </summary>
    public bool adCallOneTime;
    /// <summary>
    /// True while a bump may upset the passenger. PassengerMoodfuction clears it, and CheckCarIsHit
    /// sets it again after the calming time.
    /// </summary>
    public bool checkIfCarHit;
    public bool pessengerKilled;
    public bool wakeUpWithHit;
    /// <summary>
    /// Set by ParkCollider, so driving into the approach zone again does not repeat its prompt.
    /// </summary>
    public bool parkCarefullyCallOneTime;
    public SceneObject? carPosition;
    public SceneObject? passengerNewPosition;
    public SceneObject? adLoading_Pnl;
    public SceneObject? gameOver_Pnl;
    public SceneObject? levelComplete_pnl;
    public SceneObject? blackScreen;
    public SceneObject? dropNoti_Pnl;
    public SceneObject? carCrashedScreen;
    public List<SceneObject> dropNotiText = new();
    public SceneObject? driverText;
    public SceneObject? parkText;
    public SceneObject? parkCarefullyText;
    public SceneObject? malePic, femalePic;
    public SceneObject? carHit_malePic, carHit_femalePic;
    public SceneObject? driverPic;
    public SceneObject? passengerMoodText_Pnl;
    public SceneObject? passengerMoodBar_pnl;
    public SceneObject? pessengerKiller_Pnl;
    public List<SceneObject> arrows = new();
    public List<SceneObject> passengerMood = new();
    /// <summary>
    /// Parallel lists, null when the level has no Location. At() picks the current entry of the
    /// pick, drop and passenger lists; the bay is entry 0 of parkBoxPoint.
    /// </summary>
    public List<SceneObject>? pickBoxPoint, dropBoxPoint, parkBoxPoint, passengerobj;
    public SceneObject? freeEnergyDrink;
    public SceneObject? countSound;
    public SceneObject? opsSound;
    public int levelSelected;
    private SleepManagerScript? sleepManager;
    public int randomNumber;
    public int randomNumberForMood;
    public int rewardBonusMoney, timeBonusMoney, moodBonusMoney, totalBonusMoney;
    public int totalBonusMoneySaved;
    public int energyDrinks, totalEnergyDrinks;
    /// <summary>
    /// Shared by all the counters, so two must not run at once: DigitSequence starts them 2.1 s
    /// apart, just over the 2 s CounterLimit.
    /// </summary>
    private int Amount;
    public UiLabel? call_PickNotiText;
    public UiLabel? reward_BonusText, timeBonusMoney_Text, moodbonusMoney_Text, totalBonusMoney_Text;
    public UiImage? passengerMoodBar;
    /// <summary>
    /// Written by DirectionalArrow even when there is no arrow object, because GuidanceTarget reads
    /// it.
    /// </summary>
    public Locations loc;
    public CarPark? levelCompleteBool;
    /// <summary>
    /// Trips not yet finished, which also sets the current index as list count minus this. With two
    /// entries, 2 left gives index 0 and 1 left gives index 1; 0 left gives index 2, past the end,
    /// so there is no current entry.
    /// </summary>
    public int passengerLeft;
    public directionalArrow? directions;
    public PassengerWalk? passengerwalkScript;
    public TimerReduce? TimeLeft;
    public CarController? gettingCarControllerScript;
    public GameUI? gettingGameUiScript;
    public VehicleCamera? getCameraScript;
    public SoundSource? musicSound;
    /// <summary>
    /// Fuel at the level's start, the base of the time-bonus brackets: with 50 units, the 30 to 50
    /// percent bracket runs from 15 to 25.
    /// </summary>
    public float StartTime;

    /// <summary>What ended the level, once a game over has begun; the first cause is the one told.</summary>
    public GameOverCause gameOverCause;

    /// <summary>The level has begun to end well; from then on no game over can start.</summary>
    private bool levelCompleteStarted;

    /// <summary>Whether the level has begun to end well (its game over is then shut out).</summary>
    public bool LevelCompleteStarted => levelCompleteStarted;

    /// <summary>A game over or the level-complete sequence has begun.</summary>
    public bool LevelEnding => adCallOneTime || levelCompleteStarted;

    /// <summary>The level's end has shown its full-screen ad: the end panel's buttons show none after it.</summary>
    public bool LevelEndAdShown { get; private set; }

    /// <summary>
    /// The flag is set before the ad call, and also when no ILevelEndAds component is found.
    /// </summary>
    private void ShowLevelEndAd()
    {
        LevelEndAdShown = true;
        FindComponent<ILevelEndAds>()?.ShowFullScreenAd();
    }

    /// <summary>Speed of the taxi in km/h.</summary>
    private float Speed => Kmh.From(rb?.Speed ?? 0);

    /// <summary>
    /// The level number must be known before BeforeFirstFrame, which uses it for the mission text
    /// and the level's lists.
    /// </summary>
    protected override void Created()
    {
        levelSelected = StoredLevel.Read(Store);
        totalBonusMoneySaved = Store.GetInt(StoredKeys.TotalMoneySaved);
        FindComponent<ILevelEndAds>()?.PrepareInterstitial();
        musicSound = FindByName("MainSound")?.Get<SoundSource>();
    }

    /// <summary>
    /// The order matters: FindReferences supplies carPosition and the TimeLeft that ResetScreens
    /// reads, and ReadLevel must fill the lists and passengerLeft before points are hidden and the
    /// arrow asks for the first pick point.
    /// </summary>
    protected override void BeforeFirstFrame()
    {
        FindReferences();
        passengerMove = false;
        if (carPosition != null)
        {
            Object.Position = carPosition.Position;
            Object.Rotation = carPosition.Rotation;
        }
        blackScreen?.SetActive(false);
        levelComplete_pnl?.SetActive(false);
        gameOver_Pnl?.SetActive(false);
        CallNoti_Textfunction();
        dropNoti_Pnl?.SetActive(false);
        ReadLevel();
        DeactivatePointFunction(pickBoxPoint);
        DeactivatePointFunction(dropBoxPoint);
        DeactivatePointFunction(passengerobj);
        DirectionalArrow(Locations.Pick);
        ResetScreens();
        if (musicSound != null) musicSound.Volume = 0.3f;
    }

    /// <summary>
    /// Finds the level by tag alone, whereas ReadLevel also matches its number. Whatever is missing
    /// stays null, and the users of these fields check for that.
    /// </summary>
    private void FindReferences()
    {
        rb = Object.Get<RigidBody>();
        var level = FindWithTag(GameTags.Level);
        carPosition = level is { Children.Count: > LevelChild.CarStart } ? level.Child(LevelChild.CarStart) : null;
        passengerwalkScript = level is { Children.Count: > LevelChild.FirstPassenger } ? level.Child(LevelChild.FirstPassenger).Get<PassengerWalk>() : null;
        TimeLeft = level?.Get<TimerReduce>();
        sleepManager = level?.Get<SleepManagerScript>();
        gettingCarControllerScript = Object.Get<CarController>();
        directions = Object.GetInChildren<directionalArrow>();
        gettingGameUiScript = FindByName(CanvasName)?.Get<GameUI>();
        levelCompleteBool = Object.Get<CarPark>();
        getCameraScript = FindWithTag(VehicleTags.Can)?.Get<VehicleCamera>();
    }

    /// <summary>
    /// Without a matching level object the count is 0 and the lists are null, so no passenger is
    /// current and the guidance has no target.
    /// </summary>
    private void ReadLevel()
    {
        passengerLeft = TotalPassengerCount(levelSelected);
        pickBoxPoint = FetchingPickUp_Loc(levelSelected);
        dropBoxPoint = FetchingDropUp_Loc(levelSelected);
        parkBoxPoint = FetchingParkUp_Loc(levelSelected);
        passengerobj = FetchingPassengers_Obj(levelSelected);
        isFemaleCharacter = CheckIfItsFemales(levelSelected);
    }

    private void ResetScreens()
    {
        driverText?.SetActive(false);
        parkText?.SetActive(false);
        parkCarefullyText?.SetActive(false);
        driverPic?.SetActive(false);
        freeEnergyDrink?.SetActive(false);
        passengerMoodText_Pnl?.SetActive(false);
        if (passengerMoodBar != null) passengerMoodBar.FillAmount = 1;
        // A level without bumps pays this value, as only a counted bump writes it. From a full
        // bar, the first bump leaves 0.75 and still 400, the second 350, the third 300; an empty
        // bar keeps the 300.
        moodBonusMoney = FullMoodBonus;
        StartTime = TimeLeft?.fuelQuantity ?? 0;
        OneTime = false;
        adCallOneTime = false;
        carCrashedScreen?.SetActive(false);
        checkIfCarHit = true;
        pessengerKilled = false;
        pessengerKiller_Pnl?.SetActive(false);
        wakeUpWithHit = false;
        parkCarefullyCallOneTime = false;
        countSound?.SetActive(false);
        opsSound?.SetActive(false);
    }

    protected override void EveryFrame()
    {
        if (levelSelected <= 3 && !OneTime && levelCompleteBool is { levelComplete: false })
        {
            Run(TutorialArrows());
            OneTime = true;
        }
        // PassengerWalk raises the flag on boarding. It is lowered in the same frame the dialogue
        // starts; otherwise every frame would start another one.
        if (passengerLeft > 0 && CurrentPassenger() is { } passenger && passenger.Get<PassengerWalk>() is { getDropNotiPnl_Bool: true } walk)
        {
            Run(PassengerDropNotiText_Pnlfunction());
            walk.getDropNotiPnl_Bool = false;
            if (passenger.Children.Count > PassengerChild.WalkMarker) passenger.Child(PassengerChild.WalkMarker).SetActive(false);
        }
    }

    /// <summary>
    /// Checked on every step inside the zone, since the taxi usually enters it moving and stops
    /// later. The sequences test the same condition again before changing anything.
    /// </summary>
    protected override void TriggerStaying(Collider other)
    {
        if (other.Object.Tag == GameTags.Pick && CanPick) Run(PickFunction());
        else if (other.Object.Tag == GameTags.Drop && CanDrop) Run(DropFunction());
    }

    /// <summary>
    /// These zones act on entry at any speed.
    /// </summary>
    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag == GameTags.Water) GameOver(GameOverCause.Harbour);
        if (other.Object.Tag == GameTags.EnteringCollider && !parkCarefullyCallOneTime) Run(ParkCollider());
    }
}
