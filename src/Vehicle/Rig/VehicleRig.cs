using System.Numerics;
using TaxiShift.Engine;
using TaxiShift.Engine.Audio;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Vehicle.Rig;

/// <summary>
/// Puts together a drivable car: body, box collider, controller, four wheels, the in-car steering wheel
/// (tagged "SmallSteering"), the cockpit the hood view shows, the camera mounts "HoodCamera" and
/// "WheelCamera", and the engine sound. Scenes add their own parts (tags, door trigger, game
/// components) to the object it returns.
/// </summary>
public static class VehicleRig
{
    public const string BodyName = "Body", CockpitName = "Cockpit", SteeringWheelPath = "SteeringColumn/SteeringWheel";

    /// <summary>The wheels' object names: front left, front right, rear left, rear right.</summary>
    public static readonly IReadOnlyList<string> WheelNames = new[] { "WheelFL", "WheelFR", "WheelRL", "WheelRR" };

    /// <summary>The steering wheel's tilt: its top leans away from the driver, as on a real column.</summary>
    private const float ColumnTilt = 25f;

    /// <param name="body">The model's body meshes; null draws the plain box taxi.</param>
    /// <param name="frame">Where the model's parts sit; null fits the plain box taxi, with a given body's
    /// collider cut to that body's size.</param>
    public static SceneObject Create(GameRuntime runtime, SceneObject? parent, string name, CarTuning tuning,
        IReadOnlyList<Mesh>? body = null, CarFrame? frame = null)
    {
        frame ??= body == null ? new CarFrame() : new CarFrame { BodySize = SizeOf(body) };
        var scenes = runtime.Scenes;
        var car = scenes.CreateObject(name, parent);
        car.Add(new RigidBody { Mass = tuning.Mass, IsBullet = true, LinearDamping = 0, AngularDamping = 0 });
        car.Add(new BoxCollider { Size = frame.BodySize });
        car.Add(new CarController { Tuning = tuning });

        var look = scenes.CreateObject(BodyName, car).Add<MeshRenderer>();
        look.Meshes.AddRange(body ?? TaxiPlaceholder.Body(TaxiPlaceholder.Yellow));
        var cockpit = scenes.CreateObject(CockpitName, car);
        cockpit.Add<MeshRenderer>().Meshes.AddRange(Cockpit.Build(frame));
        cockpit.SetActive(false);

        Wheels(runtime, car, frame);

        var column = scenes.CreateObject("SteeringColumn", car);
        column.LocalPosition = frame.SteeringWheelCentre;
        column.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathUtil.Rad(ColumnTilt));
        var steering = scenes.CreateObject("SteeringWheel", column);
        steering.Tag = VehicleTags.SmallSteering;
        var steeringLook = steering.Add<MeshRenderer>();
        if (frame.SteeringWheelMesh is { } own) steeringLook.Meshes.Add(own);
        else steeringLook.Meshes.AddRange(TaxiPlaceholder.SteeringWheel());

        // The eyes look a touch down so the bonnet shows below the horizon.
        var hood = scenes.CreateObject("HoodCamera", car);
        hood.LocalPosition = frame.DriverEyes;
        hood.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathUtil.Rad(4f));
        var wheelView = scenes.CreateObject("WheelCamera", car);
        wheelView.LocalPosition = frame.WheelViewMount;
        wheelView.LocalEulerAngles = new Vector3(2f, 2f, 0);

        scenes.CreateObject("EngineSound", car).Add(new SoundSource { Clip = EngineTone.Clip, Loop = true, Volume = 0.4f });
        return car;
    }

    // The width, height and length the meshes take up round the car's middle (a collider is centred there).
    private static Vector3 SizeOf(IReadOnlyList<Mesh> meshes)
    {
        var reach = Vector3.Zero;
        foreach (var mesh in meshes)
            foreach (var p in mesh.Positions)
                reach = Vector3.Max(reach, new Vector3(MathF.Abs(p.X), p.Y, MathF.Abs(p.Z)));
        return new Vector3(reach.X * 2, reach.Y, reach.Z * 2);
    }

    private static void Wheels(GameRuntime runtime, SceneObject car, CarFrame frame)
    {
        var wheels = car.Add<CarWheels>(w => w.wheelRadius = frame.WheelRadius);
        var plain = frame.WheelMesh == null ? TaxiPlaceholder.Wheel(frame.WheelRadius) : null;
        for (int i = 0; i < WheelNames.Count; i++)
        {
            var wheel = runtime.Scenes.CreateObject(WheelNames[i], car);
            wheel.LocalPosition = frame.WheelPositions[i];
            var look = wheel.Add<MeshRenderer>();
            if (frame.WheelMesh is { } own) look.Meshes.Add(own);
            else look.Meshes.AddRange(plain!);
            (i < 2 ? wheels.frontWheels : wheels.rearWheels).Add(wheel);
        }
    }
}
