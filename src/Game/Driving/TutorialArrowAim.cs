using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Vehicle;

namespace TaxiShift.Game.Driving;

/// <summary>
/// Keeps a tutorial arrow on the control it teaches, whichever control mode is on: the first of its
/// targets that is on screen (the steering arrows, the wheel, the stick or the tilt hint; the pedals
/// wherever tilt mode puts them). The arrow's head touches the control from the side it points from;
/// while none of its controls is shown the arrow is hidden.
/// </summary>
public sealed class TutorialArrowAim : Component
{
    public enum Pointing { Down, Up, Right }

    /// <summary>Paths under the object tagged "Controls", each with where along the control's width to aim (0 left, 1 right).</summary>
    public (string Path, float Across)[] targets = Array.Empty<(string, float)>();
    public Pointing pointing = Pointing.Down;

    /// <summary>The head's tip inside the arrow's own box, for each way it points.</summary>
    public Vector2 tip;

    private UiRect? rect;
    private SceneObject? controls;

    protected override void Enabled() => Aim();

    protected override void EveryFrame() => Aim();

    private void Aim()
    {
        rect ??= Object.Get<UiRect>();
        controls ??= FindWithTag(VehicleTags.Controls);
        if (rect == null || controls == null) return;
        bool found = false;
        foreach (var (path, across) in targets)
        {
            if (controls.FindPath(path) is not { ActiveInHierarchy: true } target || Runtime.Ui.RectOf(target) is not { } box) continue;
            found = true;
            var touch = pointing switch
            {
                Pointing.Up => new Vector2(box.X + box.Width * across, box.Y + box.Height + 4),
                Pointing.Right => new Vector2(box.X - 4, box.Y + box.Height / 2),
                _ => new Vector2(box.X + box.Width * across, box.Y - 4),
            };
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
            rect.Position = touch - tip;
            break;
        }
        // With its control hidden (the passenger walking in) the arrow would point at nothing.
        foreach (var part in Object.Children)
            if (part.ActiveSelf != found) part.SetActive(found);
    }
}
