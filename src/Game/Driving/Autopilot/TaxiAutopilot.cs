using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Town;
using TaxiShift.Vehicle;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Driving.Autopilot;

/// <summary>
/// Plays a level by itself: accepts the call, drives the taxi along the streets to each pick point, drop
/// point and parking bay the guidance names, stops in them, keeps the driver awake, keeps clear of
/// people and drums, follows the car ahead and waits while one turns across its way. When the level
/// ends it records the ending and quits the game.
/// </summary>
public sealed class TaxiAutopilot : Component
{
    private const float AcceptAfter = 1f, OffRouteReplan = 8f, StuckAfter = 3f, ReverseFor = 1.6f;

    // A car this close ahead (m) is a queue to wait in; backing off comes only after a long stand.
    private const float WaitingBehind = 14f, StuckInQueueAfter = 20f;

    // An ending counts once its panel shows, or this long (real time) after it began if something,
    // such as a full-screen ad, holds the panel back.
    private const float EndingGrace = 12f;

    public TownMap? town;

    /// <summary>Quit the game when the level ends (off in tests that look on afterwards).</summary>
    public bool quitAtEnd = true;

    /// <summary>Answer the panels itself (the call, the offers, the sleepy warning); off when a test plays them by key or mouse.</summary>
    public bool answersPanels = true;

    /// <summary>
    /// Take the wheel and the drink button itself; off, it leaves the car to the player's keys and on-screen
    /// controls and only says what it would do (<see cref="Wish"/>, <see cref="WantsDrink"/>), for a test's
    /// hands to play by them.
    /// </summary>
    public bool drivesCar = true;

    public int? Ending { get; private set; }

    /// <summary>What it asks of the car this frame: the pedals, the wheel and the handbrake.</summary>
    public DriveCommand Wish { get; private set; }

    /// <summary>Whether it would take an energy drink this frame.</summary>
    public bool WantsDrink { get; private set; }

    private readonly PathFollower follower = new();
    // Refilled by the look down the road every frame, so the lookups make no new lists.
    private readonly List<SceneObject> dangersAhead = new();
    private readonly List<UiButton> buttons = new();
    private RoutePlanner? planner;
    private SceneObject? car;
    private CarController? controller;
    private RigidBody? body;
    private PessengerPick? trip;
    private CarPark? parking;
    private SleepManagerScript? fatigue;
    private Flow.LevelLoadManager? runControl;
    private Traffic.TownTraffic? traffic;
    private SceneObject? goal;
    private float sinceStart, stuckFor, reverseLeft, endingFor;

    protected override void BeforeFirstFrame()
    {
        if (town != null) planner = new RoutePlanner(new StreetGraph(town));
        car = FindWithTag(VehicleTags.Player);
        controller = car?.Get<CarController>();
        body = car?.Get<RigidBody>();
        trip = car?.Get<PessengerPick>();
        parking = car?.Get<CarPark>();
        fatigue = FindWithTag(GameTags.Level)?.Get<SleepManagerScript>();
        runControl = FindComponent<Flow.LevelLoadManager>();
        traffic = FindComponent<Traffic.TownTraffic>();
    }

    protected override void EveryFrame()
    {
        if (car == null || controller == null || body == null || trip == null || planner == null) return;
        sinceStart += Time.DeltaTime;
        if (Ending == null && Ended() is int ending) Finish(ending);
        if (Time.TimeScale == 0 && answersPanels) DeclineOffers();
        WantsDrink = false;
        if (Ending != null) { Drive(new DriveCommand(0, 0, 0, true)); return; }

        if (answersPanels && parking is { callPick_pnl.ActiveSelf: true } && sinceStart > AcceptAfter) parking.CallAccepted();
        if (answersPanels && runControl is { garageSelect_Pnl.ActiveSelf: true }) runControl.NoThanks();
        KeepAwake();
        Drive(body.IsKinematic || parking is { energyDrinkStart: false } ? new DriveCommand(0, 0, 0, true) : Steer());
    }

    private void Drive(DriveCommand wish)
    {
        Wish = wish;
        controller!.Autopilot = drivesCar ? wish : null;
    }

    private int? Ended()
    {
        bool won = trip!.LevelCompleteStarted, lost = trip.adCallOneTime;
        endingFor = won || lost ? endingFor + Time.UnscaledDeltaTime : 0;
        bool late = endingFor > EndingGrace;
        if (won && (trip.levelComplete_pnl is { ActiveInHierarchy: true } || late)) return AutopilotEnding.LevelComplete;
        if (lost && (trip.gameOver_Pnl is { ActiveInHierarchy: true } || late)) return AutopilotEnding.GameOver;
        return null;
    }

    // The game stopped behind an offer (the garage in every fifth level): say no thanks and drive on.
    private void DeclineOffers()
    {
        Scenes.FindComponents(buttons);
        foreach (var button in buttons)
            if (button.Object.Name.Contains("NoThanks", StringComparison.OrdinalIgnoreCase) && button.IsActiveAndEnabled && button.Interactable)
            {
                button.Click();
                return;
            }
    }

    private void Finish(int ending)
    {
        Ending = ending;
        Log.Info($"autopilot: level {trip!.levelSelected} {(ending == AutopilotEnding.LevelComplete ? "complete" : "game over")} after {sinceStart:0.0} s");
        if (!quitAtEnd) return;
        Runtime.ExitCode = ending;
        Device.Quit();
    }

    private DriveCommand Steer()
    {
        var target = trip!.GuidanceTarget();
        var position = new Vector2(car!.Position.X, car.Position.Z);
        var forward = Vector2.Normalize(new Vector2(car.Forward.X, car.Forward.Z) + new Vector2(0, 1e-5f));
        float speed = body!.Speed;
        if (target == null) return new DriveCommand(0, 0, 0, true);
        // A new plan only for a new target or when pushed off the way: replanning mid-junction could ask for a sharp turn at speed.
        if (target != goal || follower.OffRoute > OffRouteReplan)
        {
            goal = target;
            follower.Follow(planner!.Plan(position, forward, new Vector2(target.Position.X, target.Position.Z)));
        }
        follower.Cruise = trip!.passengerMove ? 10f : 12f;
        float clear = RoadAhead.Clear(Scenes, position, forward, dangersAhead);
        float clearOfCars = traffic?.ClearAhead(position, forward, RoadAhead.Reach) ?? RoadAhead.Reach;
        if (Unstick(speed, clearOfCars) is { } backing) return backing;
        clear = MathF.Min(clear, clearOfCars);
        return follower.Drive(position, forward, speed, controller!.Tuning, clear);
    }

    // Pinned against something: back off a little with the wheel turned the other way, then try again.
    // Standing in a queue of cars is waiting, not being pinned: only a long stand there backs off.
    private DriveCommand? Unstick(float speed, float clearOfCars)
    {
        if (reverseLeft > 0)
        {
            reverseLeft -= Time.DeltaTime;
            if (reverseLeft <= 0) goal = null;
            return new DriveCommand(0, 1, -controller!.Steer, false);
        }
        bool wantsToGo = !follower.Arrived && follower.Remaining > 3;
        stuckFor = wantsToGo && speed < 0.5f ? stuckFor + Time.DeltaTime : 0;
        if (stuckFor < (clearOfCars < WaitingBehind ? StuckInQueueAfter : StuckAfter)) return null;
        stuckFor = 0;
        reverseLeft = ReverseFor;
        return null;
    }

    // Dismiss the sleepy warning at once and drink before the driver nods off.
    private void KeepAwake()
    {
        if (fatigue == null) return;
        if (answersPanels && fatigue.blinkStartText_Pnl is { ActiveInHierarchy: true }) fatigue.BlinkStartText_PnlDeactivate();
        bool tired = fatigue.energyTimeBar is { } energy && energy.FillAmount < fatigue.blinkStartTime + 0.2f;
        bool room = fatigue.energyDrinkBar is { FillAmount: < 0.99f };
        WantsDrink = tired && room && !fatigue.takeDrink && fatigue.totalEnergyDrinkCount > 0;
        if (WantsDrink && drivesCar) fatigue.EnergyDrinkButton();
    }
}
