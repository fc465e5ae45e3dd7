// Temporary stand-ins until the vehicle package lands; removed at the merge.
using TaxiShift.Engine.Objects;

namespace TaxiShift.Vehicle;

public enum MobileControlMode { TouchScreen = 0, Tilt = 1, SteeringWheel = 2, Joystick = 3 }

public sealed class CarController : Component
{
    public float Fuel;
    public float TankCapacity = 200;
    public float ConsumptionRate = 1;
    public bool UseFuel = true;
    public ILevelPhase? levelCompleted;
    public void StartEngine() { }

    protected override void EveryPhysicsStep()
    {
        // A null levelCompleted also fails this pattern, so fuel burns only when a phase is
        // present and reports levelComplete as false.
        if (!UseFuel || levelCompleted is not { levelComplete: false }) return;
        float x = Fuel - ConsumptionRate * Engine.Timing.FrameTime.FixedStep;
        // Keeps the tank between 0 and TankCapacity: a step that would overshoot empty stops at 0,
        // and Fuel set above the capacity drops to it on the next burning step.
        Fuel = x < 0 ? 0 : Math.Min(x, TankCapacity);
    }
}

public sealed class VehicleCamera : Component
{
    public bool hoodCamera = true;
    public void SetWheelView() { }
}

public static class MobileControls
{
    public static void SetMode(Engine.GameRuntime runtime, MobileControlMode mode) { }
}
