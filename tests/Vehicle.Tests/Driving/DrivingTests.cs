/*
 * Drives the test car through its controller and checks its speed, position and heading.
 * DriveUntil sets the command as the autopilot and runs until a condition holds or time runs out,
 * and a condition of false runs the full time. Roll gives the car a starting speed directly, so
 * braking and coasting can be tested without driving up to it.
 */
using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Vehicle.Tests.Driving;

public class DrivingTests
{
    private static readonly DriveCommand FullThrottle = new(1, 0, 0, false), FullBrake = new(0, 1, 0, false);

    // Braking distance goes with 1 / friction: the wet road's lower grip stretches it by the same ratio.
    [Theory]
    [InlineData(30f)]
    [InlineData(50f)]
    public void On_a_wet_road_full_brakes_take_longer_by_the_friction_change(float kmh)
    {
        // Each stop gets its own new scene, so the dry and the wet run start alike and differ in
        // grip alone.
        float Stop(float grip)
        {
            var drive = TestDrive.Start();
            drive.Controller.RoadGrip = grip;
            drive.Roll(kmh);
            var from = drive.Position;
            // Without this check a car still moving after five seconds would give a distance that
            // is too short, and a false ratio.
            Assert.True(drive.DriveUntil(FullBrake, () => drive.Body.Speed == 0f, 5));
            return Vector3.Distance(from, drive.Position);
        }
        float dry = Stop(1f), wet = Stop(CarController.WetRoadGrip);
        Assert.Equal(1f / CarController.WetRoadGrip, wet / dry, 0.05f);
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
        // Half a second more shows that the car stays at rest and does not creep off again.
        drive.Host.RunSeconds(0.5);
        Assert.Equal(0f, drive.Controller.SpeedKmh);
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
        // DriveUntil still sets the autopilot, but a disabled controller must not act on it.
        drive.Controller.IsEnabled = false;

        drive.DriveUntil(FullThrottle, () => false, 2);

        Assert.Equal(0f, drive.Body.Speed);
    }

    [Fact]
    public void Full_throttle_holds_a_straight_line()
    {
        var drive = TestDrive.Start();

        drive.DriveUntil(FullThrottle, () => false, 6);

        // The car starts out facing along Z, so any pull to one side would show in X or in the
        // yaw.
        Assert.True(drive.Position.Z > 50);
        Assert.Equal(0f, drive.Position.X, 3);
        Assert.Equal(0f, MathUtil.Yaw(drive.Car.Rotation), 3);
    }

    [Fact]
    public void Holding_the_brake_at_rest_backs_the_car_up_only_after_a_moment()
    {
        var drive = TestDrive.Start();

        // Stops 0.1 seconds short of the delay, when the held brake must not have moved the car at
        // all.
        drive.DriveUntil(FullBrake, () => false, CarController.ReverseDelay - 0.1);
        Assert.Equal(0f, drive.Body.Speed);

        // The brake stays down, so the delay runs out early in these three seconds and the rest
        // goes into reversing, up to the tuning's limit. Backward speed is negative.
        drive.DriveUntil(FullBrake, () => false, 3);
        Assert.True(drive.Controller.ForwardSpeed < -3);
        Assert.True(drive.Controller.ForwardSpeed >= -drive.Controller.Tuning.ReverseSpeed);
        Assert.Equal(-1, drive.Controller.Gear);
    }
}
