/*
 * Drives catalogue taxis on an empty lot and holds their handling to fixed limits. TaxiOnALot
 * builds the scene, Roll gives the car its speed at once, and an autopilot command then drives it
 * until a condition holds or the time runs out. The cases come from the catalogue count, so a car
 * added there is tested too.
 */
using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Game.Garage;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Tests.Garage;

/// <summary>Every taxi of the catalogue brakes, holds a wall and corners within the town's limits.</summary>
public class TaxiHandlingTests
{
    private static readonly DriveCommand FullThrottle = new(1, 0, 0, false), FullBrake = new(0, 1, 0, false);

    public static TheoryData<int> EveryTaxi => new(Enumerable.Range(1, CarCatalogue.Count));

    private static TaxiOnALot Taxi(int number, Action<Engine.Scenes.SceneBuilder>? extra = null) =>
        TaxiOnALot.Start(number, extra);

    [Fact]
    public void Car_one_is_the_gentlest_taxi_in_pull_and_top_speed()
    {
        var first = TaxiTuning.Of(1);
        foreach (var car in CarCatalogue.Cars.Skip(1))
        {
            var t = TaxiTuning.Of(car);
            // Force over mass is the acceleration, so a heavy car with a strong engine is compared
            // fairly with a light one.
            Assert.True(t.DriveForce / t.Mass > first.DriveForce / first.Mass, car.Name);
            Assert.True(t.TopSpeed > first.TopSpeed, car.Name);
        }
    }

    [Theory]
    [MemberData(nameof(EveryTaxi))]
    public void Full_brakes_from_50_kmh_stop_the_car_dead_within_twelve_metres_and_it_stays_put(int taxi)
    {
        var drive = Taxi(taxi);
        drive.Roll(50);
        var from = drive.Position;

        Assert.True(drive.DriveUntil(FullBrake, () => drive.Body.Speed == 0f, 3));
        float distance = Vector3.Distance(from, drive.Position);
        // 50 km/h is 13.9 m/s, so by v²/2d these bounds ask for a mean braking of about 8 to 10.7
        // m/s².
        Assert.InRange(distance, 9f, 12f);

        // Letting go of the brake must not set the car creeping, so both the speed and the
        // stopping distance are checked again after a second.
        drive.Controller.Autopilot = DriveCommand.None;
        drive.Host.RunSeconds(1);
        Assert.Equal(Vector3.Zero, drive.Body.Velocity);
        Assert.Equal(distance, Vector3.Distance(from, drive.Position), 3);
    }

    [Theory]
    [MemberData(nameof(EveryTaxi))]
    public void At_top_speed_the_car_does_not_pass_through_a_wall(int taxi)
    {
        var drive = Taxi(taxi, b =>
        {
            var wall = b.Create("Wall");
            wall.LocalPosition = new Vector3(0, 0, 30);
            wall.Add(new BoxCollider { Size = new Vector3(20, 3, 0.3f) });
        });
        // TopSpeed is in m/s and Roll takes km/h. The wall is only 0.3 m thick: a car at 30 m/s
        // crosses that in a hundredth of a second, so checking only where it ends each step could
        // miss it.
        drive.Roll(drive.Controller.Tuning.TopSpeed * 3.6f);

        // The condition never holds, so the car pushes at full throttle for the whole three
        // seconds.
        drive.DriveUntil(FullThrottle, () => false, 3);

        Assert.True(drive.Position.Z < 30, $"car at z = {drive.Position.Z}");
    }

    [Theory]
    [MemberData(nameof(EveryTaxi))]
    public void A_right_angle_corner_at_30_kmh_comes_round_without_a_spin(int taxi)
    {
        var drive = Taxi(taxi);
        drive.Roll(30);
        float worstSlip = 0;

        // The condition also drives: each check sets the next command, with full steering and
        // throttle only below 30 km/h, and records the slip.
        bool turned = drive.Host.RunUntil(() =>
        {
            var c = drive.Controller;
            drive.Controller.Autopilot = new DriveCommand(c.SpeedKmh < 30 ? 0.6f : 0, 0, 1, false);
            var v = drive.Body.Velocity;
            // Near standstill the direction of travel means little, and normalizing a zero vector
            // gives no usable number.
            if (v.Length() > 1)
            {
                // Slip is the angle between travel and heading. The clamp matters because rounding
                // can push the dot product just past 1, where Acos returns NaN.
                float slip = MathUtil.Deg(MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(v), drive.Car.Forward), -1, 1)));
                worstSlip = MathF.Max(worstSlip, slip);
            }
            float yaw = MathUtil.Yaw(drive.Car.Rotation);
            return yaw is >= 90 and < 180;
        }, 4);

        Assert.True(turned);
        Assert.True(worstSlip < 8, $"slid {worstSlip:0.0}° off its heading");
        Assert.InRange(drive.Controller.SpeedKmh, 22, 32);
        drive.Controller.Autopilot = new DriveCommand(0, 0, 0, false);
        // With the wheel straight again, the turning must die out completely within half a second.
        drive.Host.RunSeconds(0.5);
        Assert.Equal(0f, drive.Body.AngularVelocity);
    }
}
