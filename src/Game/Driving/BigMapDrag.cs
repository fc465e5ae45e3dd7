using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Game.Driving;

/// <summary>
/// Drag-to-pan on the big map: while the pointer is held on the map picture, the map camera slides so the
/// town follows the pointer. Switched on only while the big map is open.
/// </summary>
public sealed class BigMapDrag : Component
{
    public ViewCamera? view;

    /// <summary>The on-screen picture of the big map; drags start only on it.</summary>
    public SceneObject? picture;

    private bool dragging;

    protected override void EveryFrame()
    {
        if (view == null || picture == null) return;
        var rect = Runtime.Ui.RectOf(picture);
        if (rect == null) return;
        if (Input.PointerWentDown) dragging = rect.Value.Contains(Input.PointerPosition);
        if (!Input.PointerHeld) dragging = false;
        if (!dragging || Input.PointerDelta == Vector2.Zero) return;

        // World units per screen pixel: the picture shows twice the size's magnitude from top to bottom.
        // A negative size turns the picture half round, and the drag with it.
        float scale = 2 * view.OrthographicSize / rect.Value.Height;
        var cam = view.Object;
        var right = cam.Right with { Y = 0 };
        var up = cam.Up with { Y = 0 };
        var d = Input.PointerDelta * scale;
        cam.Position -= right * d.X - up * d.Y;
    }

    protected override void Disabled() => dragging = false;
}
