using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Game.Garage;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Vehicle.Tests.Driving;

public class DrivingTests
{
    private static readonly DriveCommand FullThrottle = new(1, 0, 0, false), FullBrake = new(0, 1, 0, false);

    public static TheoryData<int> EveryTaxi => new(Enumerable.Range(1, CarCatalogue.Count));

    private static TestDrive Taxi(int number, Action<Engine.Scenes.SceneBuilder>? extra = null) =>
        TestDrive.Start(extra: extra, car: c => c.Tuning = TaxiTuning.Of(number));

    [Theory]
    [MemberData(nameof(EveryTaxi))]
    public void Full_brakes_from_50_kmh_stop_the_car_dead_within_twelve_metres_and_it_stays_put(int taxi)
    {
        var drive = Taxi(taxi);
        drive.Roll(50);
        var from = drive.Position;

        Assert.True(drive.DriveUntil(FullBrake, () => drive.Body.Speed == 0f, 3));
        float distance = Vector3.Distance(from, drive.Position);
        Assert.InRange(distance, 9f, 12f);

        drive.Controller.Autopilot = DriveCommand.None;
        drive.Host.RunSeconds(1);
        Assert.Equal(Vector3.Zero, drive.Body.Velocity);
        Assert.Equal(distance, Vector3.Distance(from, drive.Position), 3);
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(5f)]
    [InlineData(15f)]
    public void Letting_go_of_the_pedals_rolls_the_car_to_an_exact_stop(float kmh)
    {
        var drive = TestDrive.Start();
        drive.Roll(kmh);

        Assert.True(drive.DriveUntil(DriveCommand.None, () => drive.Body.Speed == 0f, 8));
        drive.Host.RunSeconds(0.5);
        Assert.Equal(0f, drive.Controller.SpeedKmh);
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
        drive.Roll(drive.Controller.Tuning.TopSpeed * 3.6f);

        drive.DriveUntil(FullThrottle, () => false, 3);

        Assert.True(drive.Position.Z < 30, $"car at z = {drive.Position.Z}");
    }

    [Fact]
    public void A_kinematic_car_stays_frozen_under_full_throttle()
    {
        var drive = TestDrive.Start();
        drive.Body.IsKinematic = true;
        var from = drive.Position;

        drive.DriveUntil(FullThrottle, () => false, 2);

        Assert.Equal(from, drive.Position);
        Assert.Equal(Vector3.Zero, drive.Body.Velocity);
    }

    [Fact]
    public void A_disabled_controller_no_longer_drives_the_car()
    {
        var drive = TestDrive.Start();
        drive.Controller.IsEnabled = false;

        drive.DriveUntil(FullThrottle, () => false, 2);

        Assert.Equal(0f, drive.Body.Speed);
    }

    [Fact]
    public void Full_throttle_holds_a_straight_line()
    {
        var drive = TestDrive.Start();

        drive.DriveUntil(FullThrottle, () => false, 6);

        Assert.True(drive.Position.Z > 50);
        Assert.Equal(0f, drive.Position.X, 3);
        Assert.Equal(0f, MathUtil.Yaw(drive.Car.Rotation), 3);
    }

    [Theory]
    [MemberData(nameof(EveryTaxi))]
    public void A_right_angle_corner_at_30_kmh_comes_round_without_a_spin(int taxi)
    {
        var drive = Taxi(taxi);
        drive.Roll(30);
        float worstSlip = 0;

        bool turned = drive.Host.RunUntil(() =>
        {
            var c = drive.Controller;
            drive.Controller.Autopilot = new DriveCommand(c.SpeedKmh < 30 ? 0.6f : 0, 0, 1, false);
            var v = drive.Body.Velocity;
            if (v.Length() > 1)
            {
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
        drive.Host.RunSeconds(0.5);
        Assert.Equal(0f, drive.Body.AngularVelocity);
    }

    [Fact]
    public void Holding_the_brake_at_rest_backs_the_car_up_only_after_a_moment()
    {
        var drive = TestDrive.Start();

        drive.DriveUntil(FullBrake, () => false, CarController.ReverseDelay - 0.1);
        Assert.Equal(0f, drive.Body.Speed);

        drive.DriveUntil(FullBrake, () => false, 3);
        Assert.True(drive.Controller.ForwardSpeed < -3);
        Assert.True(drive.Controller.ForwardSpeed >= -drive.Controller.Tuning.ReverseSpeed);
        Assert.Equal(-1, drive.Controller.Gear);
    }
}
