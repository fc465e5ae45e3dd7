/*
 * Drives a box-shaped car into walls and a pedestrian and checks who is told of the hit, how often
 * and with what speeds. Taxi and Wall build the usual pair, each with a MomentRecorder whose
 * Collisions list the tests read after running the host for some simulated time. Positions along z
 * are box centres, so half a size has to be added or taken off to find a face.
 */
using System.Numerics;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Scenes;

namespace TaxiShift.Engine.Tests.Physics;

public class CollisionTests
{
    private static SceneObject Taxi(SceneBuilder scene, Vector3 velocity)
    {
        var car = scene.Create("Taxi", tag: "Player");
        // Without damping the car keeps its starting speed until the hit, so the tests can expect
        // exact numbers.
        car.Add(new RigidBody { Mass = 1200, LinearDamping = 0, Velocity = velocity });
        // The car is 4 long, so its front face lies 2 ahead of its position.
        car.Add(new BoxCollider { Size = new(2, 1, 4) });
        car.Add(new MomentRecorder { Label = "car" });
        return car;
    }

    /// <summary>
    /// The near face lies at z minus half the thickness: 17.3 - 0.15 = 17.15. With no RigidBody,
    /// the wall stays put when hit.
    /// </summary>
    private static SceneObject Wall(SceneBuilder scene, float z, float thickness = 0.3f)
    {
        var wall = scene.Create("Wall", tag: "Wall");
        wall.LocalPosition = new(0, 0, z);
        wall.Add(new BoxCollider { Size = new(20, 3, thickness) });
        wall.Add(new MomentRecorder { Label = "wall" });
        return wall;
    }

    [Fact]
    public void A_collision_reports_the_speed_before_the_hit_to_both_sides_once()
    {
        var host = TestGame.Start(scene =>
        {
            Taxi(scene, new(0, 0, 20));
            Wall(scene, 12);
        });

        host.RunSeconds(1.5);

        var car = host.Find("Taxi");
        var hit = Assert.Single(car.Get<MomentRecorder>()!.Collisions);
        Assert.Equal("Wall", hit.OtherTag);
        // SpeedBefore is the listener's own speed, 20 for the car and 0 for the wall.
        // RelativeVelocity is own minus other, so its sign flips between the two sides.
        Assert.Equal(20f, hit.SpeedBefore, 2);
        Assert.Equal(20f, hit.RelativeVelocity.Z, 2);
        Assert.True(car.Get<RigidBody>()!.Speed < 5f);

        var felt = Assert.Single(host.Find("Wall").Get<MomentRecorder>()!.Collisions);
        Assert.Equal("Taxi", felt.OtherObject.Name);
        Assert.Equal(0f, felt.SpeedBefore);
        Assert.Equal(-20f, felt.RelativeVelocity.Z, 2);
    }

    /// <summary>
    /// At 50 physics steps a second, 90 moves the car 1.8 per step, six times the wall's thickness.
    /// Checking only the end position of each step could miss the wall.
    /// </summary>
    [Theory]
    [InlineData(30f)]
    [InlineData(60f)]
    [InlineData(90f)]
    public void A_fast_car_never_tunnels_through_a_thin_wall(float speed)
    {
        var host = TestGame.Start(scene =>
        {
            Taxi(scene, new(0, 0, speed));
            Wall(scene, 17.3f);
        });

        host.RunSeconds(1);

        var car = host.Find("Taxi");
        // The car's centre would be at 15.15 with its front against the wall; the limit of 15.3
        // leaves 0.15 to spare.
        Assert.True(car.Position.Z < 17.3f - 2f, $"car reached z = {car.Position.Z}");
        Assert.Single(car.Get<MomentRecorder>()!.Collisions);
    }

    [Fact]
    public void A_collider_on_a_child_rides_at_its_offset_on_a_car_turned_toward_x()
    {
        var host = TestGame.Start(scene =>
        {
            var car = Taxi(scene, new(5, 0, 0));
            // The turn lays the car's forward axis along world x, so the bumper, 2 ahead of the
            // centre, leads the way.
            car.LocalEulerAngles = new(0, 90, 0);
            var bumper = scene.Create("Bumper", car);
            bumper.LocalPosition = new(0, 0, 2);
            bumper.Add(new BoxCollider { Size = new(2, 1, 1) });
            var wall = Wall(scene, 0);
            wall.LocalPosition = new(6, 0, 0);
            // Turned as well, so that the 0.3 thickness faces the car.
            wall.LocalEulerAngles = new(0, 90, 0);
        });

        host.RunSeconds(2);

        // The bumper's front face (car x + 2.5) stops at the wall's face (x = 5.85).
        Assert.InRange(host.Find("Taxi").Position.X, 3.2f, 3.45f);
        // Body and bumper are two colliders on one rigid body, yet the hit must reach the car
        // once.
        Assert.Equal("car:Collided:Wall", host.Find("Taxi").Get<MomentRecorder>()!.Journal.Single(l => l.Contains("Collided")));
    }

    [Fact]
    public void A_pedestrian_walked_into_a_parked_car_by_code_makes_no_collision_but_a_moving_car_hits_it()
    {
        var host = TestGame.Start(scene =>
        {
            Taxi(scene, Vector3.Zero);
            var human = scene.Create("Walker", tag: "Human");
            human.LocalPosition = new(0, 0, 6);
            human.Add(new CircleCollider { Radius = 0.3f });
        });
        var car = host.Find("Taxi");
        car.Get<RigidBody>()!.IsKinematic = true;
        host.RunFrames(2);

        // The front face is at 2 and the circle reaches back to 1.8, so the two overlap. Neither
        // side is a freely moving body, so no collision may come of it.
        host.Find("Walker").Position = new(0, 0, 2.1f);
        host.RunSeconds(0.5);
        Assert.Empty(car.Get<MomentRecorder>()!.Collisions);

        host.Find("Walker").Position = new(0, 0, 6);
        car.Get<RigidBody>()!.IsKinematic = false;
        // The gap from 2 to 5.7 takes a little over 0.9 seconds at speed 4, well inside the run.
        car.Get<RigidBody>()!.Velocity = new(0, 0, 4);
        host.RunSeconds(1.5);
        Assert.Equal("Human", Assert.Single(car.Get<MomentRecorder>()!.Collisions).OtherTag);
    }
}
