using TaxiShift.Engine.Objects;

namespace TaxiShift.Game.Flow;

/// <summary>An orbit view: while the pointer is held, dragging sideways turns this object round the target.</summary>
public sealed class CameraScript : Component
{
    public bool MouseClick;
    public float cameraRotateSpeed = 5f;
    public SceneObject? RotateTarget;

    protected override void EveryFrame()
    {
        if (Input.PointerWentDown) MouseClick = true;
        if (Input.PointerWentUp)
        {
            MouseClick = false;
            return;
        }
        if (MouseClick && RotateTarget != null)
            Object.OrbitAround(RotateTarget.Position, RotateTarget.Up, Input.Axis("Mouse X") * cameraRotateSpeed);
    }
}
