using System.Numerics;
using TaxiShift.Engine;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Game.Ads;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Driving.Autopilot;
using TaxiShift.Game.Scenes;
using TaxiShift.Game.Tests.Ads;
using TaxiShift.Services.Ads;

namespace TaxiShift.Game.Tests.Driving;

/// <summary>The driving scene on the headless host, at a chosen level, with handles on the taxi's parts.</summary>
internal sealed class DrivingGame
{
    private DrivingGame(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public GameRuntime Runtime => Host.Runtime;
    public SceneObject Car => Runtime.Scenes.FindWithTag("Player")!;
    public PessengerPick Trip => Car.Get<PessengerPick>()!;
    public CarPark Park => Car.Get<CarPark>()!;
    public RigidBody Body => Car.Get<RigidBody>()!;
    public GameUI Map => Runtime.Scenes.FindByName(PessengerPick.CanvasName)!.Get<GameUI>()!;

    /// <summary>Starts the level; with ad settings the ad objects come first, from a scene of their own, as after the splash.</summary>
    public static DrivingGame Start(int level, bool autopilot = false, Action<GameRuntime>? before = null, AdSettings? ads = null)
    {
        var settings = new Dictionary<string, string>();
        if (autopilot) settings["autopilot"] = "true";
        var runtime = new GameRuntime(new RuntimeOptions { DataFolder = null, RandomSeed = 3, Settings = settings });
        GameScenes.RegisterAll(runtime);
        runtime.Store.SetInt("LevelNo", level);
        before?.Invoke(runtime);
        var game = new DrivingGame(new HeadlessHost(runtime));
        if (ads != null)
        {
            AdServices.Install(runtime, ads);
            runtime.Scenes.Register(AdsGame.Home, AdObjects.AddTo);
            game.Host.Load(AdsGame.Home);
            game.Host.RunSeconds(1);
        }
        game.Host.Load(SceneNames.Gameplay);
        if (autopilot) game.Runtime.Scenes.FindComponent<TaxiAutopilot>()!.quitAtEnd = false;
        game.Host.Step();
        return game;
    }

    public void Accept()
    {
        Host.Click("VehicleCanvas/callPick_pnl/Accept");
        Host.Step();
    }

    /// <summary>Puts the taxi on a point, facing as it does, moving at the given speed along its nose.</summary>
    public void PlaceCar(SceneObject at, float kmh = 0)
    {
        Car.Position = at.Position;
        Car.Rotation = at.Rotation;
        Body.Velocity = Car.Forward * (kmh / 3.6f);
    }

    public SceneObject Passenger => Trip.CurrentPassenger()!;

    /// <summary>Runs the trip's pick-up check now, as a physics step inside the pick trigger does.</summary>
    public void TryPick() => Trip.Run(Trip.PickFunction());

    public void TryDrop() => Trip.Run(Trip.DropFunction());

    /// <summary>Stops at the pick point and waits until the passenger is in and the taxi free again.</summary>
    public void Board()
    {
        var passenger = Passenger;
        PlaceCar(Trip.CurrentPoint(true)!);
        TryPick();
        Assert.True(Host.RunUntil(() => !passenger.ActiveSelf && !Body.IsKinematic, 20), "the passenger never got in");
    }

    public static Vector3 Flat(Vector3 v) => v with { Y = 0 };
}
