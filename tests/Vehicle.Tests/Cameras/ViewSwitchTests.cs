/*
 * Checks how the camera switches between the hood view inside the car and the wheel view outside
 * it, and what must change along with it: the dashboard, the hoodCamera flag, the control mode and
 * the car parts on show. Each test starts a TestDrive, which begins in the hood view. Some then
 * take away a view or hide the panel before calling SwitchView, to see that the camera ends in a
 * view that exists with the rest in step.
 */
using System.Numerics;
using TaxiShift.Vehicle.Cameras;
using TaxiShift.Vehicle.Controls;
using TaxiShift.Vehicle.Driving;
using TaxiShift.Vehicle.Rig;

namespace TaxiShift.Vehicle.Tests.Cameras;

public class ViewSwitchTests
{
    [Fact]
    public void The_camera_keeps_its_dashboard_when_another_part_hides_the_panel_first()
    {
        // The hider goes into the scene after the dashboard is made and switches it off before its
        // first frame, so the camera has to hold on to a panel that is already inactive.
        var drive = TestDrive.Start(controlValue: 1, extra: b => b.Create("Hider").Add<PanelHider>());
        Assert.False(drive.Dashboard.ActiveSelf);

        // One switch goes outside and the second comes back in, which must show the panel again.
        drive.Camera.SwitchView();
        drive.Camera.SwitchView();

        Assert.Same(drive.Dashboard, drive.Camera.dashboard);
        Assert.True(drive.Dashboard.ActiveSelf);
    }

    [Fact]
    public void With_the_hood_view_missing_the_switch_stays_outside_and_says_so()
    {
        var drive = TestDrive.Start(controlValue: 1);
        // The view is disabled after the start, so the car is still in the hood view and the first
        // switch has to leave it. The later rounds find no hood view to return to.
        drive.Camera.hoodViewEnabled = false;

        for (int i = 0; i < 3; i++)
        {
            drive.Camera.SwitchView();
            Assert.Equal(CameraView.Wheel, drive.Camera.CurrentView);
            Assert.False(drive.Camera.hoodCamera);
            Assert.False(drive.Dashboard.ActiveSelf);
            Assert.Equal(MobileControlMode.TouchButtons, drive.Mode);
        }
    }

    [Fact]
    public void With_the_wheel_view_missing_the_switch_stays_in_the_car()
    {
        var drive = TestDrive.Start(controlValue: 2);
        // Once detached, the mount is no longer found among the car's children, which leaves no
        // place for the outside view. Stored control 2 means tilt, so a switch to the outside
        // would show as TouchButtons.
        drive.Car.FindChild(VehicleCamera.WheelMount)!.SetParent(null);

        drive.Camera.SwitchView();

        Assert.Equal(CameraView.Hood, drive.Camera.CurrentView);
        Assert.True(drive.Camera.hoodCamera);
        Assert.Equal(MobileControlMode.Tilt, drive.Mode);
    }

    [Fact]
    public void With_no_view_at_all_the_switch_changes_nothing()
    {
        var drive = TestDrive.Start(controlValue: 2);
        drive.Camera.hoodViewEnabled = drive.Camera.wheelViewEnabled = false;

        drive.Camera.SwitchView();

        Assert.Equal(0, drive.Camera.ViewCounter);
        Assert.True(drive.Camera.hoodCamera);
        Assert.Equal(MobileControlMode.Tilt, drive.Mode);
    }

    [Fact]
    public void Setting_the_wheel_view_directly_leaves_counter_and_flag_alone()
    {
        var drive = TestDrive.Start();

        drive.Camera.SetView(CameraView.Wheel);

        // The camera is at the mount straight after the call, with no frame run in between.
        Assert.Equal(drive.Car.FindChild(VehicleCamera.WheelMount)!.Position, drive.Camera.Object.Position);
        Assert.True(drive.Camera.hoodCamera);
        // The counter was still 0 after SetView, so this first real switch brings it to 1.
        drive.Camera.SwitchView();
        Assert.Equal(1, drive.Camera.ViewCounter);
    }

    [Fact]
    public void From_the_drivers_seat_the_cockpit_stands_in_for_body_and_wheels_and_outside_they_come_back()
    {
        var drive = TestDrive.Start();
        // A part that is missing throws here instead of passing as hidden.
        bool Shown(string part) => drive.Car.FindChild(part)!.ActiveSelf;

        Assert.Equal(CameraView.Hood, drive.Camera.CurrentView);
        Assert.True(Shown(VehicleRig.CockpitName));
        Assert.False(Shown(VehicleRig.BodyName));
        Assert.All(VehicleRig.WheelNames, w => Assert.False(Shown(w)));

        drive.Camera.SwitchView();

        Assert.False(Shown(VehicleRig.CockpitName));
        Assert.True(Shown(VehicleRig.BodyName));
        Assert.All(VehicleRig.WheelNames, w => Assert.True(Shown(w)));
    }
}
