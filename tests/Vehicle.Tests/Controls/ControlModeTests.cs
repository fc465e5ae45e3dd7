/*
 * Checks which on-screen control is in use at the start, after a view switch, after a press on a
 * mode button and after a scene reload. Two numberings meet here: the stored value has 1 for the
 * wheel and 2 for tilt, while SelectMode has 1 for tilt, 2 for the wheel and 3 for the joystick.
 * The mode in use and the stored choice are separate, and the tests follow both, since going
 * outside changes the first and leaves the second.
 */
using TaxiShift.Vehicle.Cameras;
using TaxiShift.Vehicle.Controls;

namespace TaxiShift.Vehicle.Tests.Controls;

public class ControlModeTests
{
    /// <summary>
    /// The null row leaves the value out of the store altogether, and the controls then start with
    /// the buttons.
    /// </summary>
    [Theory]
    [InlineData(null, MobileControlMode.TouchButtons)]
    [InlineData(0, MobileControlMode.TouchButtons)]
    [InlineData(1, MobileControlMode.SteeringWheel)]
    [InlineData(2, MobileControlMode.Tilt)]
    public void The_controls_start_in_the_stored_mode(int? stored, MobileControlMode expected)
    {
        var drive = TestDrive.Start(stored);

        Assert.Equal(expected, drive.Mode);
        Assert.True(drive.Host.IsActive(expected switch
        {
            MobileControlMode.SteeringWheel => "Canvas/Controls/SteeringWheel",
            MobileControlMode.Tilt => "Canvas/Controls/TiltHint",
            _ => "Canvas/Controls/Arrows",
        }));
    }

    [Fact]
    public void The_first_view_switch_goes_outside_and_the_second_back_in_with_the_stored_control()
    {
        var drive = TestDrive.Start(controlValue: 2);
        Assert.True(drive.Camera.hoodCamera);
        Assert.Equal(CameraView.Hood, drive.Camera.CurrentView);

        drive.Host.Click("Canvas/Controls/Camera");
        Assert.Equal(CameraView.Wheel, drive.Camera.CurrentView);
        Assert.False(drive.Camera.hoodCamera);
        Assert.False(drive.Dashboard.ActiveSelf);
        Assert.Equal(MobileControlMode.TouchButtons, drive.Mode);

        drive.Host.Click("Canvas/Controls/Camera");
        Assert.Equal(CameraView.Hood, drive.Camera.CurrentView);
        Assert.True(drive.Camera.hoodCamera);
        Assert.True(drive.Dashboard.ActiveSelf);
        Assert.Equal(MobileControlMode.Tilt, drive.Mode);
        // Going outside put the buttons in use without storing them, which is how tilt could be
        // restored on the way back in.
        Assert.Equal(2, drive.StoredControl);
    }

    [Fact]
    public void A_stored_choice_of_buttons_leaves_the_mode_alone_on_going_back_in()
    {
        var drive = TestDrive.Start(controlValue: 0);
        drive.Camera.SwitchView();
        // The joystick is picked while outside. A stored 0 does not put the buttons back on
        // return, so the joystick stays.
        drive.Controls.SelectMode(3);

        drive.Camera.SwitchView();

        Assert.Equal(MobileControlMode.Joystick, drive.Mode);
    }

    /// <summary>
    /// These are button numbers, so 1 asks for tilt and 2 for the steering wheel.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Tilt_and_wheel_are_refused_in_the_wheel_view_for_three_seconds(int button)
    {
        var drive = TestDrive.Start(controlValue: 0);
        drive.Host.PressKey(TaxiShift.Engine.Input.Key.C);
        drive.Host.RunFrames(2);
        Assert.Equal(CameraView.Wheel, drive.Camera.CurrentView);

        drive.Controls.SelectMode(button);

        Assert.True(drive.Host.IsActive("Canvas/Controls/ControlCantChange"));
        Assert.Same(drive.Runtime.Scenes.FindPath("Canvas/Controls/ControlCantChange"), drive.Controls.controlCantChangeObject);
        // 2.9 seconds and then 0.2 more put one check on each side of the three-second limit.
        drive.Host.RunSeconds(2.9);
        Assert.True(drive.Host.IsActive("Canvas/Controls/ControlCantChange"));
        drive.Host.RunSeconds(0.2);
        Assert.False(drive.Host.IsActive("Canvas/Controls/ControlCantChange"));
        Assert.Equal(MobileControlMode.TouchButtons, drive.Mode);
        Assert.Equal(0, drive.StoredControl);
    }

    /// <summary>
    /// Starting from 7, a row that ends in 7 shows that the button stored nothing: this holds for
    /// the joystick and for 4, which selects no new mode. Button 1 gives tilt and stores 2, and
    /// button 2 gives the wheel and stores 1.
    /// </summary>
    [Theory]
    [InlineData(0, MobileControlMode.TouchButtons, 0)]
    [InlineData(1, MobileControlMode.Tilt, 2)]
    [InlineData(2, MobileControlMode.SteeringWheel, 1)]
    [InlineData(3, MobileControlMode.Joystick, 7)]
    [InlineData(4, MobileControlMode.TouchButtons, 7)]
    public void Mode_buttons_in_the_hood_view_switch_and_store_in_the_game_numbering(int button, MobileControlMode mode, int stored)
    {
        var drive = TestDrive.Start(controlValue: 7);

        drive.Controls.SelectMode(button);

        Assert.Equal(mode, drive.Mode);
        Assert.Equal(stored, drive.StoredControl);
        Assert.False(drive.Host.IsActive("Canvas/Controls/ControlCantChange"));
    }

    [Fact]
    public void The_joystick_is_forgotten_in_the_next_scene()
    {
        var drive = TestDrive.Start(controlValue: 1);
        drive.Controls.SelectMode(3);
        Assert.Equal(MobileControlMode.Joystick, drive.Mode);

        // The same runtime loads the scene again, so the stored 1 survives while the joystick,
        // which was not stored, is lost. The step lets the new controls start before the mode is
        // read.
        drive.Host.Load(TestDrive.Scene);
        drive.Host.Step();

        Assert.Equal(MobileControlMode.SteeringWheel, drive.Mode);
    }
}
