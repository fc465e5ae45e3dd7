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
/// (tagged "SmallSteering"), the camera mounts "HoodCamera" and "WheelCamera", and the engine sound.
/// Scenes add their own parts (tags, door trigger, game components) to the object it returns.
/// </summary>
public static class VehicleRig
{
    public static readonly Vector3 ColliderSize = new(1.8f, 1.5f, 4.2f);
    private const float WheelRadius = 0.34f;

    public static SceneObject Create(GameRuntime runtime, SceneObject? parent, string name, CarTuning tuning,
        IReadOnlyList<Mesh>? body = null)
    {
        var scenes = runtime.Scenes;
        var car = scenes.CreateObject(name, parent);
        car.Add(new RigidBody { Mass = tuning.Mass, IsBullet = true, LinearDamping = 0, AngularDamping = 0 });
        car.Add(new BoxCollider { Size = ColliderSize });
        car.Add(new CarController { Tuning = tuning });

        var look = scenes.CreateObject("Body", car).Add<MeshRenderer>();
        look.Meshes.AddRange(body ?? TaxiPlaceholder.Body(TaxiPlaceholder.Yellow));

        var wheels = car.Add<CarWheels>(w => w.wheelRadius = WheelRadius);
        var wheelMesh = TaxiPlaceholder.Wheel(WheelRadius);
        foreach (var (wheelName, x, z) in new[] { ("WheelFL", -0.82f, 1.35f), ("WheelFR", 0.82f, 1.35f), ("WheelRL", -0.82f, -1.35f), ("WheelRR", 0.82f, -1.35f) })
        {
            var wheel = scenes.CreateObject(wheelName, car);
            wheel.LocalPosition = new Vector3(x, WheelRadius, z);
            wheel.Add<MeshRenderer>().Meshes.AddRange(wheelMesh);
            (z > 0 ? wheels.frontWheels : wheels.rearWheels).Add(wheel);
        }

        // The driver sits on the left, eyes above the hood; the wheel tilts toward them.
        var column = scenes.CreateObject("SteeringColumn", car);
        column.LocalPosition = new Vector3(-0.38f, 1.02f, 0.5f);
        column.LocalEulerAngles = new Vector3(-62f, 0, 0);
        var steering = scenes.CreateObject("SteeringWheel", column);
        steering.Tag = "SmallSteering";
        steering.Add<MeshRenderer>().Meshes.AddRange(TaxiPlaceholder.SteeringWheel());

        scenes.CreateObject("HoodCamera", car).LocalPosition = new Vector3(-0.38f, 1.3f, 0.05f);
        var wheelView = scenes.CreateObject("WheelCamera", car);
        wheelView.LocalPosition = new Vector3(-1.35f, 0.55f, -1.2f);
        wheelView.LocalEulerAngles = new Vector3(2f, 3f, 0);

        scenes.CreateObject("EngineSound", car).Add(new SoundSource { Clip = EngineTone.Clip, Loop = true, Volume = 0.4f });
        return car;
    }
}
