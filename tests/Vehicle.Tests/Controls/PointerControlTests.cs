/*
 * Works the on-screen controls with a simulated mouse and reads the result from TouchCommand in
 * the vehicle settings. A test finds a control's centre, presses there or near it, drags with the
 * button held, and runs frames so that the controls can see each move. Screen y grows downwards,
 * so a negative y offset lies above the centre. The second class adds the other mouse buttons,
 * which work the pedals while the left one steers.
 */
using System.Numerics;
using TaxiShift.Vehicle.Controls;

namespace TaxiShift.Vehicle.Tests.Controls;

public class PointerControlTests
{
    /// <summary>
    /// A control with no rectangle on screen makes Value throw, so a wrong path fails here and not
    /// as a missed press.
    /// </summary>
    private static Vector2 Centre(TestDrive drive, string path) => drive.Runtime.Ui.RectOf(drive.Host.Find(path))!.Value.Centre;

    [Fact]
    public void Holding_the_gas_pedal_with_the_mouse_opens_the_throttle_until_let_go()
    {
        var drive = TestDrive.Start(controlValue: 0);
        drive.Host.MovePointer(Centre(drive, "Canvas/Controls/Pedals/Gas"), held: true);
        drive.Host.RunFrames(3);

        Assert.Equal(1f, VehicleSettings.Of(drive.Runtime).TouchCommand.Throttle);

        drive.Host.MovePointer(Centre(drive, "Canvas/Controls/Pedals/Gas"), held: false);
        drive.Host.RunFrames(2);
        Assert.Equal(0f, VehicleSettings.Of(drive.Runtime).TouchCommand.Throttle);
    }

    [Fact]
    public void Dragging_the_wheel_a_quarter_turn_clockwise_steers_half_right_and_it_springs_back()
    {
        var drive = TestDrive.Start(controlValue: 1);
        var centre = Centre(drive, "Canvas/Controls/SteeringWheel");
        // The grip is at the top of the wheel, 60 above the centre, and has its own step so that
        // the drag starts from there.
        drive.Host.MovePointer(centre + new Vector2(0, -60), held: true);
        drive.Host.Step();
        // Nine moves of 10 degrees carry the pointer round the rim from (0, -60) to (60, 0), a
        // quarter turn clockwise, which must read as 0.5.
        for (int i = 1; i <= 9; i++)
        {
            float a = MathF.PI / 2 * i / 9;
            drive.Host.MovePointer(centre + new Vector2(MathF.Sin(a), -MathF.Cos(a)) * 60, held: true);
            drive.Host.Step();
        }

        Assert.Equal(0.5f, VehicleSettings.Of(drive.Runtime).TouchCommand.Steer, 2);

        drive.Host.MovePointer(centre, held: false);
        drive.Host.RunSeconds(1);
        Assert.Equal(0f, VehicleSettings.Of(drive.Runtime).TouchCommand.Steer);
    }

    [Fact]
    public void Pushing_the_joystick_up_and_left_drives_and_steers_left()
    {
        var drive = TestDrive.Start();
        // The joystick has no stored value to start from, so it is chosen by its button.
        drive.Controls.SelectMode(3);
        drive.Host.Step();
        var centre = Centre(drive, "Canvas/Controls/Joystick");
        drive.Host.MovePointer(centre, held: true);
        drive.Host.Step();
        // The push is equally far left and up. Held to a unit circle, a diagonal gives about 0.71
        // on each axis, which clears the 0.6 asked for below.
        drive.Host.MovePointer(centre + new Vector2(-200, -200), held: true);
        drive.Host.Step();

        var command = VehicleSettings.Of(drive.Runtime).TouchCommand;
        Assert.True(command.Throttle > 0.6f && command.Steer < -0.6f, command.ToString());
        Assert.Equal(0f, command.Brake);
    }

    [Fact]
    public void In_tilt_mode_the_mouse_steers_only_while_a_pedal_is_held()
    {
        var drive = TestDrive.Start(controlValue: 2);
        var gas = Centre(drive, "Canvas/Controls/Pedals/Gas");
        // The pointer goes to the same place twice, first with the button up and then with it
        // held, so the held pedal is what makes the difference.
        drive.Host.MovePointer(new Vector2(1200, gas.Y), held: false);
        drive.Host.RunFrames(2);
        Assert.Equal(0f, VehicleSettings.Of(drive.Runtime).TouchCommand.Steer);

        // The press has to land on the pedal first. The drag then leaves it, and the throttle must
        // stay open while the pointer's position steers.
        drive.Host.MovePointer(gas, held: true);
        drive.Host.Step();
        drive.Host.MovePointer(new Vector2(1200, gas.Y), held: true);
        drive.Host.RunFrames(2);
        var command = VehicleSettings.Of(drive.Runtime).TouchCommand;
        Assert.True(command.Throttle > 0 && command.Steer > 0.5f, command.ToString());
    }
}

/// <summary>
/// The left button is busy holding the steering control, so the right button gives gas and the
/// middle one brakes, wherever the pointer is.
/// </summary>
public class MouseSecondHandTests
{
    [Theory]
    [InlineData(1, true, false)]  // the wheel, with the right button for gas
    [InlineData(0, true, false)]  // the arrows
    [InlineData(1, false, true)]  // the wheel, with the middle button for the brake
    public void The_other_mouse_buttons_work_the_pedals_while_the_left_steers(int controlValue, bool right, bool middle)
    {
        var drive = TestDrive.Start(controlValue: controlValue);
        var steer = controlValue == 1 ? "Canvas/Controls/SteeringWheel" : "Canvas/Controls/Arrows/Right";
        var centre = drive.Runtime.Ui.RectOf(drive.Host.Find(steer))!.Value.Centre;
        // The wheel is gripped at its top and then turned by a drag, while an arrow steers just by
        // being held at its centre.
        var grip = controlValue == 1 ? centre + new Vector2(0, -60) : centre;
        drive.Runtime.Input.SetOtherButtons(right, middle);
        drive.Host.MovePointer(grip, held: true);
        drive.Host.Step();
        if (controlValue == 1) drive.Host.MovePointer(centre + new Vector2(60, 0), held: true);
        drive.Host.RunFrames(3);

        var command = VehicleSettings.Of(drive.Runtime).TouchCommand;
        Assert.True(command.Steer > 0.3f, command.ToString());
        Assert.Equal(right ? 1f : 0f, command.Throttle);
        Assert.Equal(middle ? 1f : 0f, command.Brake);
    }
}
