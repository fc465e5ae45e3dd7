using System.Numerics;
using TaxiShift.Engine.Input;
using TaxiShift.Engine.Objects;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Vehicle.Tests.Driving;

/// <summary>The keyboard's all-or-nothing keys, eased into a wheel and a brake pedal a player can learn.</summary>
public class KeyFeelTests
{
    // Holds a key for a while at a steady speed, lets go, and waits for the wheel to settle.
    private static float TurnAfterHolding(Key key, float kmh, double seconds)
    {
        var drive = TestDrive.Start();
        drive.Roll(kmh);
        drive.Host.HoldKey(key, true);
        for (int i = 0; i < (int)(seconds * 60); i++) Cruise(drive, kmh);
        drive.Host.HoldKey(key, false);
        for (int i = 0; i < 60; i++) Cruise(drive, kmh);
        Assert.Equal(0f, drive.Controller.Steer);
        return MathUtil.Yaw(drive.Car.Rotation);
    }

    private static void Cruise(TestDrive drive, float kmh)
    {
        drive.Host.Step();
        drive.Body.Velocity = Vector3.Normalize(drive.Body.Velocity) * (kmh / 3.6f);
    }

    [Theory]
    [InlineData(25f, 0.2, 0.5f, 5f)]    // a tap nudges the taxi over a lane
    [InlineData(25f, 0.9, 25f, 60f)]    // a held key turns it, without swinging it onto the pavement at once
    [InlineData(50f, 0.2, 0.5f, 3f)]    // faster, the same tap turns it less
    public void A_steering_key_builds_up_with_time_held_and_the_wheel_comes_back_when_let_go(float kmh, double held, float least, float most)
    {
        Assert.InRange(TurnAfterHolding(Key.D, kmh, held), least, most);
    }

    [Fact]
    public void Swapping_from_one_steering_key_to_the_other_passes_smoothly_through_the_centre()
    {
        var drive = TestDrive.Start();
        drive.Roll(25);
        drive.Host.HoldKey(Key.A, true);
        drive.Host.RunSeconds(0.6);
        float left = drive.Controller.Steer;
        drive.Host.HoldKey(Key.A, false);
        drive.Host.HoldKey(Key.D, true);
        drive.Host.Step();

        Assert.True(left < -0.3f);
        Assert.InRange(drive.Controller.Steer, left, left + 0.15f);
    }

    [Fact]
    public void The_brake_key_bites_gently_then_firms_up_and_stops_the_car_dead()
    {
        var drive = TestDrive.Start();
        drive.Roll(50);
        var from = drive.Position;
        drive.Host.HoldKey(Key.S, true);
        drive.Host.RunSeconds(0.2);
        float gentle = (50f - drive.Controller.SpeedKmh) / 3.6f / 0.2f;

        Assert.True(drive.Host.RunUntil(() => drive.Body.Speed == 0f, 4));
        Assert.InRange(gentle, 2f, 5f);
        Assert.InRange(Vector3.Distance(from, drive.Position), 11f, 16f);
    }

    [Fact]
    public void With_the_pedals_up_the_taxi_rolls_well_on_before_it_comes_to_rest()
    {
        var drive = TestDrive.Start();
        drive.Roll(30);
        var from = drive.Position;

        Assert.True(drive.DriveUntil(DriveCommand.None, () => drive.Body.Speed == 0f, 20));
        Assert.InRange(Vector3.Distance(from, drive.Position), 30f, 60f);
    }
}
