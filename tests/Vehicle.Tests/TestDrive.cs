using System.Numerics;
using TaxiShift.Engine;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;
using TaxiShift.Engine.Timing;
using TaxiShift.Engine.Ui;
using TaxiShift.Vehicle.Cameras;
using TaxiShift.Vehicle.Controls;
using TaxiShift.Vehicle.Driving;
using TaxiShift.Vehicle.Rig;

namespace TaxiShift.Vehicle.Tests;

/// <summary>A small driving scene: a taxi on an empty lot, its camera, a dashboard and the on-screen controls.</summary>
public sealed class TestDrive
{
    public const string Scene = "Drive";

    private TestDrive(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public GameRuntime Runtime => Host.Runtime;
    public SceneObject Car => Runtime.Scenes.FindPath("Taxi")!;
    public CarController Controller => Car.Get<CarController>()!;
    public RigidBody Body => Car.Get<RigidBody>()!;
    public VehicleCamera Camera => Runtime.Scenes.FindPath("Camera")!.Get<VehicleCamera>()!;
    public MobileControls Controls => Runtime.Scenes.FindPath("Canvas/Controls")!.Get<MobileControls>()!;
    public SceneObject Dashboard => Runtime.Scenes.FindPath("Canvas/Dashboard")!;
    public MobileControlMode Mode => VehicleSettings.Of(Runtime).MobileMode;
    public int StoredControl => Runtime.Store.GetInt("Controlvalue", -1);

    /// <param name="controlValue">"Controlvalue" stored before the scene starts; null leaves it absent.</param>
    /// <param name="extra">More objects for the scene (walls, a parking stand-in, a panel hider).</param>
    public static TestDrive Start(int? controlValue = null, Action<SceneBuilder>? extra = null, Action<CarController>? car = null)
    {
        var runtime = new GameRuntime(new RuntimeOptions { DataFolder = null, Clock = new FixedWallClock(new DateTime(2026, 1, 1)), RandomSeed = 1 });
        if (controlValue is int v) runtime.Store.SetInt("Controlvalue", v);
        runtime.Scenes.Register(Scene, b => Build(b, extra, car));
        var host = new HeadlessHost(runtime);
        host.Load(Scene);
        host.Step();
        return new TestDrive(host);
    }

    private static void Build(SceneBuilder b, Action<SceneBuilder>? extra, Action<CarController>? setup)
    {
        var taxi = VehicleRig.Create(b.Runtime, null, "Taxi", CarTuning.Default);
        taxi.Tag = "Player";
        var controller = taxi.Get<CarController>()!;
        controller.UseFuel = false;
        setup?.Invoke(controller);

        var camera = b.Create("Camera", tag: "Can");
        camera.Add<ViewCamera>();
        camera.Add<VehicleCamera>();

        var canvas = b.Create("Canvas");
        canvas.Add<UiScreen>();
        canvas.Add<UiRect>().Fill();
        var dash = b.Create("Dashboard", canvas, "Dashboard");
        dash.Add<UiRect>().At(0.5f, 1, 0, 0, 400, 120);
        MobileControlsUi.Create(b.Runtime, canvas);
        extra?.Invoke(b);
    }

    /// <summary>Drives with a fixed command until the condition holds (or the time runs out).</summary>
    public bool DriveUntil(DriveCommand command, Func<bool> done, double maxSeconds)
    {
        Controller.Autopilot = command;
        return Host.RunUntil(done, maxSeconds);
    }

    /// <summary>Sets the car rolling straight ahead at a speed, as if it had got there itself.</summary>
    public void Roll(float kmh) => Body.Velocity = Car.Forward * (kmh / 3.6f);

    public Vector3 Position => Car.Position;
}
