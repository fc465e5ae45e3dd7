using System.Numerics;
using TaxiShift.Engine.Input;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Scenes;

namespace TaxiShift.Game.Flow;

/// <summary>
/// Lets the keyboard and the pad reach every button: arrows or the d-pad move the focus to the nearest
/// button that way, Enter or A presses it (back is Escape or B, handled by each screen); in an open
/// drop-down list up and down choose the entry. Only the buttons
/// of the panel on top can take the focus. While driving, the arrows steer, so it acts only in panels.
/// One lives through all scenes; later copies remove themselves.
/// </summary>
public sealed class FocusNavigation : Component
{
    private UiButton? focused;
    private bool isCopy;

    // The consent form and full-screen ads hold the game suspended; their buttons still take the focus.
    protected override bool RunsWhileSuspended => true;

    protected override void Created()
    {
        Object.KeepAcrossScenes();
        if (Shared.Claim(this)) return;
        isCopy = true;
        Destroy(Object);
    }

    protected override void EveryFrame()
    {
        if (isCopy) return;
        if (Runtime.Ui.OpenDropDown != null)
        {
            ChooseInOpenList();
            return;
        }
        if (focused != null && (!focused.IsActiveAndEnabled || !focused.Interactable || Input.PointerWentDown || Covered(focused))) Focus(null);
        var direction = Direction();
        bool press = Input.WentDown(Key.Enter) || Input.WentDown(PadButton.South);
        if (direction == null && !press) return;

        var reachable = ReachableButtons(out bool inPanel);
        if (!inPanel && Scenes.ActiveName is SceneNames.Gameplay or TestTrackScene.Name) return;
        if (press)
        {
            focused?.Click();
            return;
        }
        Focus(focused == null ? First(reachable) : Nearest(reachable, focused, direction!.Value) ?? focused);
    }

    // Up and down walk an open list's entries; Enter, A or back shuts it on the entry reached.
    private void ChooseInOpenList()
    {
        var direction = Direction();
        if (direction is { Y: not 0 } way) Runtime.Ui.StepOpenList((int)way.Y);
        else if (Input.WentDown(Key.Enter) || Input.WentDown(PadButton.South) || Input.BackWentDown) Runtime.Ui.CloseList();
    }

    private void Focus(UiButton? button)
    {
        if (focused != null) focused.Focused = false;
        focused = button;
        if (button != null) button.Focused = true;
    }

    private Vector2? Direction()
    {
        if (Input.WentDown(Key.Up) || Input.WentDown(PadButton.DpadUp)) return -Vector2.UnitY;
        if (Input.WentDown(Key.Down) || Input.WentDown(PadButton.DpadDown)) return Vector2.UnitY;
        if (Input.WentDown(Key.Left) || Input.WentDown(PadButton.DpadLeft)) return -Vector2.UnitX;
        if (Input.WentDown(Key.Right) || Input.WentDown(PadButton.DpadRight)) return Vector2.UnitX;
        return null;
    }

    // The buttons drawn after the top-most full-screen panel: what lies under a dialog cannot take the focus.
    private List<(UiButton Button, Vector2 Centre)> ReachableButtons(out bool inPanel)
    {
        var elements = Runtime.Ui.Elements;
        int from = TopPanelEnd();
        inPanel = from > 0;
        var buttons = new List<(UiButton, Vector2)>();
        for (int i = from; i < elements.Count; i++)
            if (elements[i].Object.Get<UiButton>() is { Interactable: true, IsActiveAndEnabled: true } b) buttons.Add((b, elements[i].Rect.Centre));
        return buttons;
    }

    private int TopPanelEnd()
    {
        var elements = Runtime.Ui.Elements;
        for (int i = elements.Count - 1; i >= 0; i--)
            if (elements[i].CoversScreen) return i + 1;
        return 0;
    }

    // A panel opened over the focused button takes the focus away from it.
    private bool Covered(UiButton button)
    {
        var elements = Runtime.Ui.Elements;
        for (int i = TopPanelEnd(); i < elements.Count; i++)
            if (elements[i].Object == button.Object) return false;
        return true;
    }

    private static UiButton? First(List<(UiButton Button, Vector2 Centre)> buttons) =>
        buttons.Count == 0 ? null : buttons.MinBy(b => b.Centre.Y * 4 + b.Centre.X).Button;

    // Nearest along the way asked, with sideways distance counting double so that rows and columns hold.
    private static UiButton? Nearest(List<(UiButton Button, Vector2 Centre)> buttons, UiButton from, Vector2 direction)
    {
        var start = buttons.Find(b => b.Button == from).Centre;
        UiButton? best = null;
        float bestScore = float.MaxValue;
        foreach (var (button, centre) in buttons)
        {
            var offset = centre - start;
            float along = Vector2.Dot(offset, direction);
            if (button == from || along < 1f) continue;
            float score = along + 2f * MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            if (score < bestScore) (best, bestScore) = (button, score);
        }
        return best;
    }
}
