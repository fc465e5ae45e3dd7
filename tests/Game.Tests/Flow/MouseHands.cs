using System.Numerics;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Objects;
using TaxiShift.Game.Driving;
using TaxiShift.Vehicle.Controls;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Tests.Flow;

/// <summary>
/// The hand on the mouse, driving through the on-screen controls of the mode in use: GAS, BRAKE and HAND,
/// and the wheel or the arrows. One pointer holds one control at a time, so the hand moves between them,
/// taking a moment to cross the screen, and steers while the taxi rolls. Every press must land on the
/// control itself, never on something drawn over it.
/// </summary>
internal sealed class MouseHands(HeadlessHost host) : DrivingHands(host)
{
    private enum Grip { None, Gas, Brake, Hand, Wheel, Left, Right }

    // Frames to cross to another control, and to stay on one before leaving it for a lesser need.
    private const int Travel = 10, Dwell = 15;
    // How far the hand turns the wheel in a frame (degrees), and how far out on the wheel it holds it.
    private const float TurnPerFrame = 8f, HoldRadius = 50f;

    private readonly SteerTapping arrows = new();
    private Grip grip, goal;
    private int onGrip, travelLeft;
    private Vector2 at = new(640, 360);
    private float handAngle;


    public override void LetGo()
    {
        grip = Grip.None;
        travelLeft = 0;
        Host.MovePointer(at, held: false);
    }

    protected override void Drive(DriveCommand wish, CarController car)
    {
        var controls = Host.Runtime.Scenes.FindComponent<MobileControls>();
        if (controls == null) return;
        // A click on a panel's button lets go of whatever was held.
        if (grip != Grip.None && !Host.Runtime.Input.PointerHeld) grip = Grip.None;
        if (travelLeft > 0)
        {
            if (--travelLeft == 0) Grab(controls, goal);
            return;
        }
        var want = Want(wish, car, VehicleSettings.Of(Host.Runtime).MobileMode);
        if (want != grip && (grip == Grip.None || want is Grip.None or Grip.Brake or Grip.Hand || onGrip >= Dwell))
        {
            var spot = Spot(controls, want);
            LetGo();
            onGrip = 0;
            if (want == Grip.None || spot == null) return;
            goal = want;
            travelLeft = Vector2.Distance(spot.Value, at) < 1 ? 1 : Travel;
            return;
        }
        onGrip++;
        if (grip == Grip.Wheel && controls.steeringControl is { } wheel) Turn(controls, wheel, wish.Steer);
    }

    protected override void Drink()
    {
        var button = Host.Runtime.Scenes.FindComponent<DrivingShortcuts>()?.drinkButton;
        if (button is not { IsActiveAndEnabled: true } || Host.Runtime.Ui.RectOf(button.Object) is not { } rect) return;
        LetGo();
        Host.ClickAt(rect.Centre);
        at = rect.Centre;
    }

    private Grip Want(DriveCommand wish, CarController car, MobileControlMode mode)
    {
        if (wish.Handbrake) return Grip.Hand;
        if (wish.Brake > 0) return Grip.Brake;
        if (mode == MobileControlMode.TouchButtons && arrows.Direction(wish.Steer, car.Steer) is int turn and not 0)
            return turn < 0 ? Grip.Left : Grip.Right;
        if (mode == MobileControlMode.SteeringWheel)
        {
            // Onto the wheel for a real turn; off it again once the turn is done and the taxi wants pulling.
            bool onWheel = grip == Grip.Wheel;
            if (MathF.Abs(wish.Steer) > (onWheel ? 0.06f : 0.2f) || (onWheel && wish.Throttle <= 0)) return Grip.Wheel;
        }
        return wish.Throttle > 0 ? Grip.Gas : Grip.None;
    }

    private SceneObject? Control(MobileControls c, Grip g) => g switch
    {
        Grip.Gas => c.gasPedal?.Object,
        Grip.Brake => c.brakePedal?.Object,
        Grip.Hand => c.handbrakeButton?.Object,
        Grip.Left => c.steerLeftButton?.Object,
        Grip.Right => c.steerRightButton?.Object,
        Grip.Wheel => c.steeringControl?.Object,
        _ => null,
    };

    // Where the hand presses a control: its middle, or the top of the wheel; null while it is not on screen.
    private Vector2? Spot(MobileControls c, Grip g)
    {
        if (Control(c, g) is not { ActiveInHierarchy: true } control || Host.Runtime.Ui.RectOf(control) is not { } rect) return null;
        return g == Grip.Wheel ? rect.Centre - new Vector2(0, HoldRadius) : rect.Centre;
    }

    private void Grab(MobileControls c, Grip g)
    {
        if (Spot(c, g) is not { } spot) return;
        var control = Control(c, g)!;
        var under = Host.Runtime.Ui.TopmostUnder(spot);
        bool reached = under != null && (under == control || under.Path.StartsWith(control.Path + "/"));
        // The handbrake is only held while the taxi waits, and a waiting taxi may sit behind a cover.
        if (!reached && g == Grip.Hand) return;
        Assert.True(reached, $"a press on {control.Path} lands on {under?.Path ?? "nothing"}");
        at = spot;
        handAngle = 0;
        grip = g;
        Host.MovePointer(at, held: true);
    }

    // Round the wheel toward the wished steering, as far as a hand turns it in a frame.
    private void Turn(MobileControls c, SteeringWheelControl wheel, float steer)
    {
        if (Host.Runtime.Ui.RectOf(wheel.Object) is not { } rect) return;
        float gap = steer * SteeringWheelControl.FullTurn - wheel.Angle;
        handAngle += Math.Clamp(gap, -TurnPerFrame, TurnPerFrame);
        float a = handAngle * MathF.PI / 180f;
        at = rect.Centre + new Vector2(MathF.Sin(a), -MathF.Cos(a)) * HoldRadius;
        Host.MovePointer(at, held: true);
    }
}
