/*
 * Checks how RigidBody moves its object: flat motion, turning, forces and the kinematic state.
 * Start builds one undamped car with a Pusher, which adds its Force on each physics step and does
 * nothing until a test sets it. The tests then set velocities or forces, run the host and compare
 * with plain arithmetic.
 */
using System.Numerics;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;

namespace TaxiShift.Engine.Tests.Physics;

public class RigidBodyTests
{
    private static (HeadlessHost Host, SceneObject Car, RigidBody Body) Start()
    {
        var host = TestGame.Start(scene =>
        {
            var car = scene.Create("Taxi");
            // The height is not zero, so a body that dropped to the ground plane would be noticed.
            car.LocalPosition = new(0, 0.7f, 0);
            car.Add(new RigidBody { Mass = 1000, LinearDamping = 0, AngularDamping = 0 });
            car.Add(new BoxCollider { Size = new(2, 1, 4) });
            car.Add<Pusher>();
        });
        var car = host.Find("Taxi");
        return (host, car, car.Get<RigidBody>()!);
    }

    [Fact]
    public void A_body_moves_on_the_ground_plane_keeps_its_height_and_turns_from_z_toward_x()
    {
        var (host, car, body) = Start();
        // The upward 3 must be discarded, which leaves a speed of 5 rather than about 5.8.
        body.Velocity = new(0, 3, 5);
        body.AngularVelocity = 1;

        host.RunSeconds(0.5);

        Assert.Equal(0.7f, car.Position.Y, 5);
        Assert.Equal(0f, body.Velocity.Y);
        Assert.Equal(5f, body.Speed, 2);
        Assert.Equal(1f, body.AngularVelocity, 3);
        // Angular velocity is in radians and yaw in degrees: 1 for half a second is 0.5 rad, about
        // 28.6 degrees.
        Assert.InRange(MathUtil.Yaw(car.Rotation), 28f, 29.5f);
        Assert.True(car.Forward.X > 0.45f);
        // The length includes the height: 2.5 along the ground and 0.7 up give just under 2.6.
        Assert.InRange(car.Position.Length(), 2.3f, 2.6f);
    }

    [Fact]
    public void A_force_pushes_the_body_by_its_mass()
    {
        var (host, car, body) = Start();
        car.Get<Pusher>()!.Force = new(2000, 0, 0);

        host.RunSeconds(1);

        // 2000 / 1000 = 2 per second squared, so 2 after one second.
        Assert.Equal(2f, body.Velocity.X, 1);
        Assert.Equal(0f, body.Velocity.Z, 3);
    }

    [Fact]
    public void A_kinematic_body_stands_frozen_whatever_pushes_it_and_drives_on_when_released()
    {
        var (host, car, body) = Start();
        body.Velocity = new(0, 0, 10);
        host.RunSeconds(0.5);

        body.IsKinematic = true;
        car.Get<Pusher>()!.Force = new(50000, 0, 0);
        var frozenAt = car.Position;
        host.RunSeconds(1);
        Assert.Equal(frozenAt, car.Position);
        Assert.Equal(Vector3.Zero, body.Velocity);

        // Code can still place a kinematic body, and it must stay there.
        car.Position = new(0, 0.7f, 40);
        host.RunFrames(2);
        Assert.Equal(new Vector3(0, 0.7f, 40), car.Position);

        body.IsKinematic = false;
        // Cleared before the drive, or the Pusher would go on accelerating the released car
        // sideways.
        car.Get<Pusher>()!.Force = Vector3.Zero;
        body.Velocity = new(0, 0, 4);
        host.RunSeconds(1);
        Assert.InRange(car.Position.Z, 43.8f, 44.2f);
    }
}
