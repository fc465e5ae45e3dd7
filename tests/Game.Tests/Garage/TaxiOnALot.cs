using System.Numerics;
using TaxiShift.Engine;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Scenes;
using TaxiShift.Engine.Timing;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Garage;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Tests.Garage;

/// <summary>One taxi of the catalogue on an empty lot, with a screen for panels.</summary>
public sealed class TaxiOnALot
{
    private const string Scene = "Lot";

    private TaxiOnALot(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public SceneObject Car => Host.Runtime.Scenes.FindPath("Taxi")!;
    public CarController Controller => Car.Get<CarController>()!;
    public RigidBody Body => Car.Get<RigidBody>()!;
    public Vector3 Position => Car.Position;

    /// <param name="extra">More objects for the scene; "Canvas" is there already.</param>
    public static TaxiOnALot Start(int carNumber = 1, Action<SceneBuilder>? extra = null, Action<CarController>? car = null)
    {
        var runtime = new GameRuntime(new RuntimeOptions { DataFolder = null, Clock = new FixedWallClock(new DateTime(2026, 1, 1)), RandomSeed = 1 });
        runtime.Scenes.Register(Scene, b =>
        {
            var taxi = TaxiRig.Create(b.Runtime, null, "Taxi", carNumber);
            taxi.Tag = "Player";
            var controller = taxi.Get<CarController>()!;
            controller.UseFuel = false;
            car?.Invoke(controller);
            var canvas = b.Create("Canvas");
            canvas.Add<UiScreen>();
            canvas.Add<UiRect>().Fill();
            extra?.Invoke(b);
        });
        var host = new HeadlessHost(runtime);
        host.Load(Scene);
        host.Step();
        return new TaxiOnALot(host);
    }

    /// <summary>Drives with a fixed command until the condition holds (or the time runs out).</summary>
    public bool DriveUntil(DriveCommand command, Func<bool> done, double maxSeconds)
    {
        Controller.Autopilot = command;
        return Host.RunUntil(done, maxSeconds);
    }

    /// <summary>Sets the car rolling straight ahead at a speed, as if it had got there itself.</summary>
    public void Roll(float kmh) => Body.Velocity = Car.Forward * (kmh / 3.6f);
}
