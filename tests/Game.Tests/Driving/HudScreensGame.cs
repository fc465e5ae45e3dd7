using System.Numerics;
using TaxiShift.Engine;
using TaxiShift.Engine.Device;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Flow;
using TaxiShift.Game.Garage;
using TaxiShift.Game.Scenes.Gameplay;
using TaxiShift.Game.Ui;
using TaxiShift.Vehicle.Driving;
using TaxiShift.Vehicle.Rig;

namespace TaxiShift.Game.Tests.Driving;

/// <summary>
/// A small driving scene with the real HUD screens and nothing else: the taxi facing north at the origin,
/// "Level1" with one or two trips, the fuel, fatigue, mood and end screens, a wall straight ahead to bump into, and an ad
/// step that counts its calls. Hazards and water are placed by the tests where they need them.
/// </summary>
internal sealed class HudScreensGame
{
    public const string Scene = "HudScreens";

    /// <summary>The wall's near face, in metres north of the taxi's nose.</summary>
    public const float WallGap = 0.05f;

    public HeadlessHost Host { get; }
    public GameRuntime Runtime => Host.Runtime;

    private HudScreensGame(HeadlessHost host) => Host = host;

    public static HudScreensGame Start(float fuel = 100, int passengers = 1, int level = 1, Action<GameRuntime>? before = null,
        Action<SceneBuilder>? extras = null)
    {
        var runtime = new GameRuntime(new RuntimeOptions { DataFolder = null, RandomSeed = 3 });
        runtime.Store.SetInt("LevelNo", level);
        before?.Invoke(runtime);
        runtime.Scenes.Register(Scene, b =>
        {
            Build(b, fuel, passengers, level);
            extras?.Invoke(b);
        });
        var host = new HeadlessHost(runtime);
        host.Load(Scene);
        host.Step();
        return new HudScreensGame(host);
    }

    private static void Build(SceneBuilder scene, float fuel, int passengers, int level)
    {
        var ui = new UiKit(scene);
        var hud = new HudParts { Canvas = ui.Screen(PessengerPick.CanvasName) };
        hud.Dashboard = ui.Panel(hud.Canvas, "Dashboard", UiKit.At(0.5f, 1, 0, -12, 400, 100));
        hud.Controls = ui.Group(hud.Canvas, "Controls", r => r.Fill());
        hud.ButtonAnim = ui.Group(hud.Controls, "Gas", UiKit.At(1, 1, 0, 0, 10, 10));
        hud.HandbrakeAnim = ui.Group(hud.Controls, "Hand", UiKit.At(1, 1, 0, 0, 10, 10));
        hud.MoodBarPanel = ui.Panel(hud.Canvas, "passengerMoodBar_pnl", UiKit.At(0.5f, 0, 0, 16, 340, 64));
        hud.MoodBar = ui.Bar(hud.MoodBarPanel, "Bar", UiKit.At(0.5f, 1, 0, -10, 310, 20), UiStyle.Good);
        hud.BlackScreen = ui.Image(hud.Canvas, "BlackScreen", r => r.Fill(), Colour.Black).Object;
        hud.Notices = HudBuilder.Notices(ui, hud.Canvas);
        HudScreensBuilder.Build(ui, hud);

        var camera = scene.Create("Main Camera", tag: "MainCamera");
        camera.Add<ViewCamera>();
        camera.Add<EdgeDarkening>();
        scene.Create("Ads").Add<CountingAds>();
        // The HUD's refill, drink and warning buttons go through the level run control.
        scene.Create("LevelLoadManager").Add<LevelLoadManager>();

        var info = CarCatalogue.Get(1);
        var car = VehicleRig.Create(scene.Runtime, null, "Taxi", CarTuning.FromStats(info.PowerHp, info.WeightKg, info.TorqueNm));
        car.Tag = "Player";
        hud.Wire(car.Add<PessengerPick>());
        hud.Wire(car.Add<CarPark>());

        var wall = scene.Create("Wall");
        wall.Position = new Vector3(0, 0, car.Get<BoxCollider>()!.Size.Z / 2 + WallGap + 0.5f);
        wall.Add(new BoxCollider { Size = new Vector3(6, 2, 1) });
        wall.Add<HitCounter>();

        Level(scene, hud, fuel, passengers, level);
    }

    // Children as the trip controller reads them: 0 the first passenger, 1 picks, 2 drops, 3 parking, 4 the start.
    private static void Level(SceneBuilder scene, HudParts hud, float fuel, int passengers, int number)
    {
        var level = scene.Create("Level" + number, tag: "Level");
        var location = new Location();
        var first = scene.Create("Passenger1", level);
        first.Position = new Vector3(-30, 0, 0);
        first.Add(hud.NewPassengerWalk());
        location.passenger_obj.Add(first);
        var picks = scene.Create("PickPoints", level);
        var drops = scene.Create("DropPoints", level);
        scene.Create("Parking", level);
        scene.Create("CarStart", level);
        var later = scene.Create("Passengers", level);
        for (int i = 0; i < passengers; i++)
        {
            location.pickUp_Loc.Add(Point(scene, picks, "Pick", new Vector3(-60, 0, i * 20)));
            location.drop_Loc.Add(Point(scene, drops, "Drop", new Vector3(60, 0, i * 20)));
            if (i == 0) continue;
            var next = scene.Create("Passenger" + (i + 1), later);
            next.Position = new Vector3(-30, 0, i * 20);
            next.Add(hud.NewPassengerWalk());
            next.SetActive(false);
            location.passenger_obj.Add(next);
        }
        level.Add(location);
        level.Add(new TimerReduce
        {
            fuelCanButton = hud.Fuel.CanButton, fuel_Pnl = hud.Fuel.Panel, fuelTankWarningText = hud.Fuel.Warning,
            totalPassengerCount = passengers, fuelQuantity = fuel,
        });
        level.Add(new SleepManagerScript
        {
            wakeUp_Pnl = hud.Fatigue.WakeUp, takingDrinkObject = hud.Fatigue.Drinking, blinkStartText_Pnl = hud.Fatigue.SleepyWarning,
            drinkButtonAni = hud.Fatigue.DrinkButton, energyDrinkDontHaveText = hud.Fatigue.NoDrink,
            femalePicture = hud.Fatigue.FemalePicture, malePicture = hud.Fatigue.MalePicture, canSound = hud.Fatigue.CanSound,
            energyTimeBar = hud.Fatigue.EnergyBar, energyDrinkBar = hud.Fatigue.ShotBar, takingDrink = hud.Fatigue.Ring,
            energyShotCountText = hud.Fatigue.DrinkCount, takeEnergyCountText = hud.Fatigue.RingText,
        });
    }

    private static SceneObject Point(SceneBuilder scene, SceneObject parent, string tag, Vector3 at)
    {
        var point = scene.Create(tag + parent.Children.Count, parent, tag);
        point.Position = at;
        point.Add(new BoxCollider { Size = new Vector3(6, 2, 9), IsTrigger = true });
        return point;
    }

    // ---- the pieces a test reaches for ----

    public SceneObject Car => Host.Find("Taxi");
    public RigidBody Body => Car.Get<RigidBody>()!;
    public CarController Controller => Car.Get<CarController>()!;
    public PessengerPick Pick => Car.Get<PessengerPick>()!;
    public CarPark Park => Car.Get<CarPark>()!;
    public TimerReduce Timer => Runtime.Scenes.FindWithTag("Level")!.Get<TimerReduce>()!;
    public SleepManagerScript Sleep => Runtime.Scenes.FindWithTag("Level")!.Get<SleepManagerScript>()!;
    public EdgeDarkening Darkness => Host.Find("Main Camera").Get<EdgeDarkening>()!;
    public CountingAds Ads => Host.Find("Ads").Get<CountingAds>()!;
    public int Vibrations => ((RecordingDevice)Runtime.Device).Vibrations;
    public float Mood => Pick.passengerMoodBar!.FillAmount;

    public bool Shown(SceneObject? o) => o is { ActiveInHierarchy: true };

    /// <summary>Accepts the level's call: free play starts, fuel burns and the driver tires.</summary>
    public HudScreensGame Accept()
    {
        Park.CallAccepted();
        return this;
    }

    /// <summary>The current passenger is in the taxi (boarded and riding).</summary>
    public HudScreensGame Aboard()
    {
        Pick.passengerMove = true;
        var walk = Pick.CurrentPassenger()!.Get<PassengerWalk>()!;
        walk.doorNotRepeat = false;
        walk.stopWalking = true;
        return this;
    }

    /// <summary>
    /// Drives the taxi north into the wall ahead (or another object with a hit counter) at the speed given,
    /// with nobody at the wheel so nothing changes the speed before the contact, then stops it and puts it back.
    /// </summary>
    public void Bump(float kmh, string target = "Wall")
    {
        var start = Car.Position;
        Controller.IsEnabled = false;
        Body.IsKinematic = false;
        Body.LinearDamping = 0;
        Body.Velocity = new Vector3(0, 0, kmh / 3.6f);
        var probe = Host.Find(target).Get<HitCounter>()!;
        int before = probe.Hits;
        Assert.True(Host.RunUntil(() => probe.Hits > before, 3), "the taxi never reached the wall");
        Body.Velocity = Vector3.Zero;
        Car.Position = start;
        Host.Step();
    }
}
