using System.Numerics;
using TaxiShift.Engine;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Vehicle.Controls;

/// <summary>Follows one pointer drag that began inside an on-screen element, until the pointer is let go.</summary>
internal struct PointerDrag
{
    public bool Active;

    /// <summary>Starts, keeps or ends the drag for this frame; true while it goes on.</summary>
    public bool Update(GameRuntime runtime, SceneObject element, out Vector2 pointer, out Vector2 centre)
    {
        var input = runtime.Input;
        pointer = input.PointerPosition;
        var rect = runtime.Ui.RectOf(element);
        centre = rect?.Centre ?? pointer;
        if (input.PointerWentDown && rect is { } r && r.Contains(pointer)) Active = true;
        if (!input.PointerHeld) Active = false;
        return Active;
    }
}
