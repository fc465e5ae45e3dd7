using System.Numerics;
using TaxiShift.Engine;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Vehicle.Controls;

/// <summary>
/// Builds the package's on-screen controls under a screen: the object tagged "Controls" whose first child is
/// the "cannot change" notice, then arrows, pedals, handbrake, steering wheel (tagged "Steering"), joystick,
/// tilt hint and the camera button. Everything is clickable with the mouse.
/// </summary>
public static class MobileControlsUi
{
    private static readonly Colour Pad = new(20, 32, 58, 170), Rim = Rig.TaxiPlaceholder.Yellow.WithAlpha(220), Ink = new(255, 248, 231);
    // In tilt mode the pedals stand in the middle, above the dashboard, so the mouse holding one reads level.
    private static readonly Vector2 PedalsPlace = new(-30, -30), PedalsTiltPlace = new(-530, -172);

    public static MobileControls Create(GameRuntime runtime, SceneObject screen)
    {
        var scenes = runtime.Scenes;
        var root = scenes.CreateObject("Controls", screen);
        root.Tag = VehicleTags.Controls;
        root.Add<UiRect>().Fill();

        var notice = Box(runtime, root, "ControlCantChange", r => r.At(0.5f, 0.28f, 0, 0, 620, 70), new Colour(20, 32, 58, 235));
        Text(runtime, notice, "Switch to the in-car view to change the control", 24);
        notice.SetActive(false);

        var arrows = Group(runtime, root, "Arrows", r => r.At(0, 1, 30, -30, 290, 140));
        var left = Button(runtime, arrows, "Left", r => r.At(0, 0.5f, 0, 0, 135, 135), UiShape.ArrowLeft, "");
        var right = Button(runtime, arrows, "Right", r => r.At(1, 0.5f, 0, 0, 135, 135), UiShape.ArrowRight, "");

        var pedals = Group(runtime, root, "Pedals", r => r.At(1, 1, PedalsPlace.X, PedalsPlace.Y, 220, 190));
        var brake = Button(runtime, pedals, "Brake", r => r.At(0, 1, 0, 0, 100, 140), UiShape.Box, "BRAKE");
        var gas = Button(runtime, pedals, "Gas", r => r.At(1, 1, 0, 0, 100, 185), UiShape.Box, "GAS");
        // High enough that the tutorial arrows over both pedals fit beneath it.
        var hand = Button(runtime, root, "Handbrake", r => r.At(1, 1, -30, -340, 130, 64), UiShape.Box, "HAND");

        // Wheel and stick keep low in the corner: the minimap may hang just above them on the left.
        var wheel = Box(runtime, root, "SteeringWheel", r => r.At(0, 1, 40, -16, 160, 160), Rim, UiShape.Ring);
        wheel.Tag = VehicleTags.Steering;
        var wheelMark = Box(runtime, wheel, "Knob", r => r.At(0.5f, 0.5f, 0, -66, 34, 34), Ink, UiShape.Circle);
        var steering = wheel.Add(new SteeringWheelControl { knob = wheelMark, rimRadius = 66 });

        var stickBase = Box(runtime, root, "Joystick", r => r.At(0, 1, 50, -16, 160, 160), Pad, UiShape.Circle);
        var stickKnob = Box(runtime, stickBase, "Knob", r => r.At(0.5f, 0.5f, 0, 0, 66, 66), Rim, UiShape.Circle);
        var stick = stickBase.Add(new JoystickControl { knob = stickKnob, travel = 55 });

        var tilt = Group(runtime, root, "TiltHint", r => r.At(0.5f, 1, 0, -372, 560, 36));
        Text(runtime, tilt, "Hold a pedal and move the mouse (or the stick) to steer", 20);

        var view = Button(runtime, root, "Camera", r => r.At(1, 0, -30, 110, 110, 60), UiShape.Box, "VIEW");

        var controls = root.Add(new MobileControls
        {
            gasPedal = gas, brakePedal = brake, handbrakeButton = hand, steerLeftButton = left, steerRightButton = right,
            steeringControl = steering, joystick = stick,
            arrowsGroup = arrows, pedalsGroup = pedals, wheelGroup = wheel, joystickGroup = stickBase, tiltGroup = tilt,
            pedalsPlace = PedalsPlace, pedalsTiltPlace = PedalsTiltPlace,
        });
        view.OnClick(controls.CameraButton);
        return controls;
    }

    private static SceneObject Group(GameRuntime runtime, SceneObject parent, string name, Action<UiRect> place)
    {
        var o = runtime.Scenes.CreateObject(name, parent);
        place(o.Add<UiRect>());
        return o;
    }

    private static SceneObject Box(GameRuntime runtime, SceneObject parent, string name, Action<UiRect> place, Colour colour, UiShape shape = UiShape.Box)
    {
        var o = Group(runtime, parent, name, place);
        o.Add(new UiImage { Colour = colour, Shape = shape, CornerRadius = shape == UiShape.Box ? 14 : 0 });
        return o;
    }

    private static UiButton Button(GameRuntime runtime, SceneObject parent, string name, Action<UiRect> place, UiShape shape, string caption)
    {
        var o = Box(runtime, parent, name, place, Pad);
        if (shape != UiShape.Box) Box(runtime, o, "Icon", r => r.Fill(28), Ink, shape);
        if (caption.Length > 0) Text(runtime, o, caption, 22);
        return o.Add<UiButton>();
    }

    private static void Text(GameRuntime runtime, SceneObject parent, string text, float size)
    {
        var o = Group(runtime, parent, "Text", r => r.Fill(6));
        o.Add(new UiLabel { Text = text, FontSize = size, Colour = Ink, Bold = true });
    }
}
