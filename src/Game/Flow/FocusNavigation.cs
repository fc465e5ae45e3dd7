using System.Numerics;
using TaxiShift.Engine.Input;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Scenes;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Flow;

/// <summary>
/// Lets the keyboard and the pad reach every button: arrows or the d-pad (or the keys the player chose) move the focus to the nearest
/// button that way, Enter or A presses it (back is Escape or B, handled by each screen); in an open
/// drop-down list up and down choose the entry. Only the buttons of the panel on top can take the focus,
/// and a panel that opens hands it to its main button. While driving, the arrows steer, so there it acts
/// only on the panels with a main button (the call, a warning, the refill offer) or full-screen panels.
/// One lives through all scenes; later copies remove themselves.
/// </summary>
public sealed class FocusNavigation : Component
{
    private UiButton? focused;
    private bool isCopy;
    // The main buttons on screen last frame: one that was not there has just had its panel opened.
    private readonly HashSet<UiButton> mainsShown = new();
    private readonly List<UiButton> mainsNow = new();
    // Kept from frame to frame, so looking for buttons every frame makes no garbage.
    private readonly List<(UiButton Button, Vector2 Centre)> reachable = new();
    private readonly HashSet<SceneObject> panelsWithMain = new();

    // The consent form and full-screen ads hold the game suspended; their buttons still take the focus.
    protected override bool RunsWhileSuspended => true;

    protected override void Created()
    {
        isCopy = !KeepAsSharedInstance(this);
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
        bool inPanel = FindReachableButtons();
        if (!inPanel && Scenes.ActiveName is SceneNames.Gameplay or TestTrackScene.Name) KeepOnlyPanelsWithMain();
        if (FocusOpenedPanel(reachable)) return;

        var direction = Direction();
        bool press = DrivingKeys.WentDown(Input, DrivingAction.MenuPress);
        if (direction == null && !press) return;
        if (reachable.Count == 0) return;
        if (press)
        {
            focused?.Click();
            return;
        }
        Focus(focused == null ? First(reachable) : Nearest(reachable, focused, direction!.Value) ?? focused);
    }

    // A main button that came on screen since last frame takes the focus: its panel has just opened.
    private bool FocusOpenedPanel(List<(UiButton Button, Vector2 Centre)> reachable)
    {
        mainsNow.Clear();
        foreach (var (button, _) in reachable)
            if (button.Main) mainsNow.Add(button);
        UiButton? opened = null;
        foreach (var button in mainsNow)
            if (!mainsShown.Contains(button) && opened == null) opened = button;
        mainsShown.Clear();
        foreach (var button in mainsNow) mainsShown.Add(button);
        if (opened == null) return false;
        Focus(First(reachable.FindAll(b => b.Button.Main)));
        return true;
    }

    // Over the streets: only the buttons of the HUD's panels that have a main button, so the pedals stay
    // the mouse's and the arrows go on steering when no such panel is up.
    private void KeepOnlyPanelsWithMain()
    {
        panelsWithMain.Clear();
        foreach (var (button, _) in reachable)
            if (button.Main) panelsWithMain.Add(PanelOf(button.Object));
        int kept = 0;
        for (int i = 0; i < reachable.Count; i++)
            if (panelsWithMain.Contains(PanelOf(reachable[i].Button.Object))) reachable[kept++] = reachable[i];
        reachable.RemoveRange(kept, reachable.Count - kept);
    }

    // The box straight under the screen layer that holds the object.
    private static SceneObject PanelOf(SceneObject o)
    {
        while (o.Parent is { } parent && parent.Get<UiScreen>() == null) o = parent;
        return o;
    }

    // Up and down walk an open list's entries; Enter, A or back shuts it on the entry reached.
    private void ChooseInOpenList()
    {
        var direction = Direction();
        if (direction is { Y: not 0 } way) Runtime.Ui.StepOpenList((int)way.Y);
        else if (DrivingKeys.WentDown(Input, DrivingAction.MenuPress) || Input.BackWentDown) Runtime.Ui.CloseList();
    }

    private void Focus(UiButton? button)
    {
        if (focused != null) focused.Focused = false;
        focused = button;
        if (button != null) button.Focused = true;
    }

    private Vector2? Direction()
    {
        if (DrivingKeys.WentDown(Input, DrivingAction.MenuUp)) return -Vector2.UnitY;
        if (DrivingKeys.WentDown(Input, DrivingAction.MenuDown)) return Vector2.UnitY;
        if (DrivingKeys.WentDown(Input, DrivingAction.MenuLeft)) return -Vector2.UnitX;
        if (DrivingKeys.WentDown(Input, DrivingAction.MenuRight)) return Vector2.UnitX;
        return null;
    }

    // The buttons drawn after the top-most full-screen panel: what lies under a dialog cannot take the focus.
    // True when such a panel is up.
    private bool FindReachableButtons()
    {
        var elements = Runtime.Ui.Elements;
        int from = TopPanelEnd();
        reachable.Clear();
        for (int i = from; i < elements.Count; i++)
            if (elements[i].Object.Get<UiButton>() is { Interactable: true, IsActiveAndEnabled: true } b) reachable.Add((b, elements[i].Rect.Centre));
        return from > 0;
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

    // The main button first, then any but an ad or a promotion, top left before bottom right.
    private static UiButton? First(List<(UiButton Button, Vector2 Centre)> buttons) =>
        buttons.Count == 0 ? null : buttons.MinBy(b => (b.Button.Main ? 0 : b.Button.Incidental ? 2e6f : 1e6f) + b.Centre.Y * 4 + b.Centre.X).Button;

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
