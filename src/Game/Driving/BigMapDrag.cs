using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Game.Driving;

/// <summary>
/// Drag-to-pan on the big map: while the pointer is held on the map picture, the map camera slides so the
/// town follows the pointer, never so far that the picture's edge runs more than a little way past the town's
/// (zoomed out, the town stays in the middle). Switched on only
/// while the big map is open; a press that lands on anything over the picture (its buttons, the pause menu)
/// does not drag, nor does anything while the game is stopped.
/// </summary>
public sealed class BigMapDrag : Component
{
    public ViewCamera? view;

    /// <summary>The on-screen picture of the big map; drags start only on it.</summary>
    public SceneObject? picture;

    /// <summary>The town's corners on the ground (x, z).</summary>
    public Vector2 townMin = new(-1e6f), townMax = new(1e6f);

    /// <summary>How far (m) the picture's edge may run past the town's edge.</summary>
    public float edgeSlack = 60f;

    private bool dragging;

    protected override void EveryFrame()
    {
        if (view == null || picture == null) return;
        var rect = Runtime.Ui.RectOf(picture);
        KeepOverTown();
        if (rect == null || Time.TimeScale == 0) { dragging = false; return; }
        // The press itself only picks up the map: the pointer's move into the press is not a drag.
        if (Input.PointerWentDown)
        {
            dragging = rect.Value.Contains(Input.PointerPosition) && LandsOnMap(Input.PointerPosition);
            return;
        }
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
        KeepOverTown();
    }

    // The picture shows the size's magnitude each way from its middle; a zoom-out pulls it back too.
    private void KeepOverTown()
    {
        var cam = view!.Object;
        float half = MathF.Abs(view.OrthographicSize);
        var centre = (townMin + townMax) / 2;
        var reach = Vector2.Max(Vector2.Zero, (townMax - townMin) / 2 - new Vector2(half)) + new Vector2(edgeSlack);
        var p = cam.Position;
        cam.Position = new Vector3(Math.Clamp(p.X, centre.X - reach.X, centre.X + reach.X), p.Y, Math.Clamp(p.Z, centre.Y - reach.Y, centre.Y + reach.Y));
    }

    // The press must land on the map's own panel (the picture or its hint), not on a button or on a panel over it.
    private bool LandsOnMap(Vector2 point)
    {
        var map = picture!.Parent ?? picture;
        for (var o = Runtime.Ui.TopmostUnder(point); o != null; o = o.Parent)
        {
            if (o.Get<UiButton>() != null) return false;
            if (o == map) return true;
        }
        return false;
    }

    protected override void Disabled() => dragging = false;
}
