using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Vehicle.Controls;

/// <summary>The on-screen joystick: drag the knob within its ring; across steers, up drives, down brakes.</summary>
public sealed class JoystickControl : Component
{
    public SceneObject? knob;
    public float travel = 80f;

    private PointerDrag drag;

    /// <summary>The stick's position, each −1..1; Y is positive up.</summary>
    public Vector2 Value { get; private set; }

    protected override void EveryFrame()
    {
        if (drag.Update(Runtime, Object, out var pointer, out var centre))
        {
            var offset = pointer - centre;
            if (offset.Length() > travel) offset = Vector2.Normalize(offset) * travel;
            Value = new Vector2(offset.X, -offset.Y) / travel;
        }
        else Value = Vector2.Zero;
        var rect = knob?.Get<UiRect>();
        if (rect != null) rect.Position = new Vector2(Value.X, -Value.Y) * travel;
    }
}
