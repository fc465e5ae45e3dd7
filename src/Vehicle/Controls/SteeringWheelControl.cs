using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Vehicle.Controls;

/// <summary>
/// The on-screen steering wheel: grab it and turn it round its centre; let go and it springs back.
/// Its mark (<see cref="knob"/>) shows how far it is turned.
/// </summary>
public sealed class SteeringWheelControl : Component
{
    /// <summary>Degrees of wheel turn for full lock.</summary>
    public const float FullTurn = 180f;
    private const float ReturnRate = 360f;

    public SceneObject? knob;
    public float rimRadius = 95f;

    private PointerDrag drag;
    private float lastPointerAngle;

    /// <summary>Degrees turned, positive clockwise.</summary>
    public float Angle { get; private set; }

    /// <summary>Steering −1..1.</summary>
    public float Value => Angle / FullTurn;

    protected override void EveryFrame()
    {
        bool wasDragging = drag.Active;
        if (drag.Update(Runtime, Object, out var pointer, out var centre))
        {
            // Screen y runs down, so this angle is 0 at the top and grows clockwise.
            float pointerAngle = MathUtil.Deg(MathF.Atan2(pointer.X - centre.X, centre.Y - pointer.Y));
            if (wasDragging)
            {
                float delta = pointerAngle - lastPointerAngle;
                if (delta > 180) delta -= 360;
                if (delta < -180) delta += 360;
                Angle = Math.Clamp(Angle + delta, -FullTurn, FullTurn);
            }
            lastPointerAngle = pointerAngle;
        }
        else
        {
            float step = ReturnRate * Time.UnscaledDeltaTime;
            Angle = MathF.Abs(Angle) <= step ? 0 : Angle - MathF.Sign(Angle) * step;
        }
        PlaceKnob();
    }

    private void PlaceKnob()
    {
        var rect = knob?.Get<UiRect>();
        if (rect == null) return;
        float a = MathUtil.Rad(Angle);
        rect.Position = new Vector2(MathF.Sin(a), -MathF.Cos(a)) * rimRadius;
    }
}
