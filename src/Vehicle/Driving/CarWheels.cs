/*
 * Each frame, poses the wheels from the CarController's speed and steering angle, feeding nothing
 * back to it.
 */
using System.Numerics;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Vehicle.Driving;

/// <summary>Turns the front wheels with the steering and rolls all four with the road speed (looks only).</summary>
public sealed class CarWheels : Component
{
    public List<SceneObject> frontWheels = new();
    public List<SceneObject> rearWheels = new();
    public float wheelRadius = 0.34f;

    private CarController? car;
    private float roll;

    protected override void BeforeFirstFrame() => car = Object.Get<CarController>();

    protected override void EveryFrame()
    {
        if (car == null) return;
        // Distance over radius gives radians: 3.4 m/s on a 0.34 m wheel adds 10 rad each second,
        // and reversing unwinds it.
        roll += car.ForwardSpeed * Time.DeltaTime / wheelRadius;
        var rolling = Quaternion.CreateFromAxisAngle(Vector3.UnitX, roll);
        var steering = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathUtil.Rad(car.SteerAngle));
        // The right-hand factor acts first: roll about the axle, then steer. Swapped, steered
        // wheels would wobble.
        foreach (var w in frontWheels) w.LocalRotation = steering * rolling;
        foreach (var w in rearWheels) w.LocalRotation = rolling;
    }
}
