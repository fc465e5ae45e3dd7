using System.Numerics;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Garage;

/// <summary>The garage's turntable: turns the car on show slowly; dragging the pointer sideways spins it by hand.</summary>
public sealed class Turntable : Component
{
    public float DegreesPerSecond = 12f;
    public float DegreesPerMouseUnit = 4f;

    private float yaw = -30f;

    protected override void EveryFrame()
    {
        yaw += DegreesPerSecond * Time.DeltaTime;
        if (Input.PointerHeld) yaw += Input.Axis("Mouse X") * DegreesPerMouseUnit;
        Object.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathUtil.Rad(yaw));
    }
}
