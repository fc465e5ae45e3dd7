/*
 * Checks the entered, staying and left moments of trigger colliders, with frozen and driving cars
 * and with objects moved by code. FrozenTaxi gives each test a kinematic car whose MomentRecorder
 * writes to the test's journal, and the tests count or compare those lines after running the host.
 * The counts rest on 50 physics steps a second, so a different step length would change
 * StaysInHalfASecond.
 */
using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Scenes;

namespace TaxiShift.Engine.Tests.Physics;

public class TriggerTests
{
    // Half a second is 25 physics steps: entered on the first, staying on the other 24.
    private const int StaysInHalfASecond = 24;

    private static SceneObject FrozenTaxi(SceneBuilder scene, List<string> journal, Vector3 at)
    {
        var car = scene.Create("Taxi", tag: "Player");
        car.LocalPosition = at;
        // Kinematic, so the car moves only when a test sets its position; the driving test
        // releases it first.
        car.Add(new RigidBody { IsKinematic = true });
        car.Add(new BoxCollider { Size = new(2, 1, 4) });
        car.Add(new MomentRecorder { Label = "car", Journal = journal });
        return car;
    }

    [Fact]
    public void A_passenger_walked_by_code_through_a_frozen_cars_door_trigger_enters_stays_and_leaves_on_both_sides()
    {
        var journal = new List<string>();
        var host = TestGame.Start(scene =>
        {
            var car = FrozenTaxi(scene, journal, Vector3.Zero);
            var door = scene.Create("Door", car, "Door");
            door.LocalPosition = new(1.5f, 0, 0);
            door.Add(new BoxCollider { IsTrigger = true });
            door.Add(new MomentRecorder { Label = "door", Journal = journal });
            var passenger = scene.Create("Passenger");
            passenger.LocalPosition = new(6, 0, 0);
            passenger.Add(new CircleCollider { Radius = 0.3f });
            passenger.Add(new MomentRecorder { Label = "passenger", Journal = journal });
        });
        var passenger = host.Find("Passenger");
        // Runs a frame with the passenger still far off, so that entering is caused by the move
        // below.
        host.Step();

        // The circle reaches from 1.3 to 1.9: inside the door's trigger around 1.5, but clear of
        // the car's solid side at 1.
        passenger.Position = new(1.6f, 0, 0);
        host.RunSeconds(0.5);
        passenger.Position = new(6, 0, 0);
        host.RunSeconds(0.1);

        // The trigger sits on a child, and both the child and the car carrying the rigid body are
        // told. The passenger hears of the door only, not of the car as well.
        foreach (var (side, other) in new[] { ("car", "Passenger"), ("door", "Passenger"), ("passenger", "Door") })
        {
            var heard = journal.Where(l => l.StartsWith(side + ":Trigger", StringComparison.Ordinal)).ToList();
            var expected = new[] { $"{side}:TriggerEntered:{other}" }
                .Concat(Enumerable.Repeat($"{side}:TriggerStaying:{other}", StaysInHalfASecond))
                .Append($"{side}:TriggerLeft:{other}");
            // Compares the whole list, so a missing, doubled or misplaced moment fails.
            Assert.Equal(expected, heard);
        }
        Assert.DoesNotContain(journal, l => l.Contains("Collided"));
    }

    /// <summary>
    /// The rows put the trigger on an object without a body and on a kinematic one. In both,
    /// neither side is dynamic, a pairing for which Aether makes no contacts by itself.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_frozen_car_inside_a_trigger_keeps_staying_every_step_until_code_moves_it_out(bool triggerOnKinematicBody)
    {
        var journal = new List<string>();
        var host = TestGame.Start(scene =>
        {
            FrozenTaxi(scene, journal, new(0, 0, 1));
            var pick = scene.Create("PickPoint", tag: "Pick");
            if (triggerOnKinematicBody) pick.Add(new RigidBody { IsKinematic = true });
            pick.Add(new BoxCollider { Size = new(4, 1, 6), IsTrigger = true });
        });
        host.Step();
        var car = host.Find("Taxi").Get<MomentRecorder>()!;

        host.RunSeconds(0.5);
        Assert.Equal(1, car.Count("TriggerEntered:PickPoint"));
        // One entry and 24 stays make up the 25 steps of the half second; the single Step before
        // it adds none to the count.
        Assert.Equal(StaysInHalfASecond, car.Count("TriggerStaying:PickPoint"));

        host.Find("Taxi").Position = new(0, 0, 30);
        host.RunSeconds(0.1);
        Assert.Equal(1, car.Count("TriggerLeft:PickPoint"));
        // Unchanged: the step that reports leaving must not report staying as well.
        Assert.Equal(StaysInHalfASecond, car.Count("TriggerStaying:PickPoint"));
    }

    [Fact]
    public void A_driving_car_passes_through_a_trigger_without_being_slowed()
    {
        var journal = new List<string>();
        var host = TestGame.Start(scene =>
        {
            var car = FrozenTaxi(scene, journal, Vector3.Zero);
            // Released while the scene is being built, before the first step.
            car.Get<RigidBody>()!.IsKinematic = false;
            car.Get<RigidBody>()!.LinearDamping = 0;
            car.Get<RigidBody>()!.Velocity = new(0, 0, 10);
            // The water spans z 9 to 11. At speed 10 the front, starting at 2, enters after 0.7
            // seconds and the rear, starting at -2, leaves after 1.3, so both fall within the run.
            scene.Create("Water", tag: "Water").Add(new BoxCollider { Size = new(20, 1, 2), IsTrigger = true, Center = new(0, 0, 10) });
        });

        host.RunSeconds(2);

        var car = host.Find("Taxi");
        Assert.Equal(1, car.Get<MomentRecorder>()!.Count("TriggerEntered:Water"));
        Assert.Equal(1, car.Get<MomentRecorder>()!.Count("TriggerLeft:Water"));
        // A solid box would have cut the speed; unhindered, 2 seconds at 10 bring the car to about
        // z = 20.
        Assert.Equal(10f, car.Get<RigidBody>()!.Speed, 3);
        Assert.InRange(car.Position.Z, 19f, 21f);
    }

    [Fact]
    public void Switching_the_other_side_off_from_a_trigger_moment_ends_the_pair_in_the_same_step()
    {
        var journal = new List<string>();
        var host = TestGame.Start(scene =>
        {
            var car = FrozenTaxi(scene, journal, Vector3.Zero);
            // Switches the drink off while the entered moment is still being delivered, as a
            // pickup does when it is taken.
            car.Get<MomentRecorder>()!.WhenTriggerEntered = other => other.Object.SetActive(false);
            var drink = scene.Create("Drink");
            drink.Add(new CircleCollider { IsTrigger = true });
            drink.Add(new MomentRecorder { Label = "drink", Journal = journal });
        });

        host.RunSeconds(0.5);

        // The filter lets through trigger lines of both recorders, so this also demands that the
        // drink hears nothing and that no stay is reported in the remaining steps.
        Assert.Equal(["car:TriggerEntered:Drink", "car:TriggerLeft:Drink"], journal.Where(l => l.Contains("Trigger")));
        Assert.False(host.Find("Drink").ActiveSelf);
    }
}
