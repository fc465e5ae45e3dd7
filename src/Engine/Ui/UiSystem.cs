using System.Numerics;
using TaxiShift.Engine.Input;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Ui;

/// <summary>
/// Lays out the screen elements each frame (drawing order = hierarchy order, screens by sort order)
/// and routes the pointer: the top-most element under it that takes the pointer decides; if it is (or
/// lies inside) an interactable button, a press and release on that button clicks it.
/// </summary>
public sealed class UiSystem
{
    private readonly GameRuntime runtime;
    private readonly List<UiElement> elements = new();
    private readonly List<(int Order, int Index, SceneObject Root)> screens = new();
    private UiButton? pressed;
    private UiButton? hovered;

    internal UiSystem(GameRuntime runtime) => this.runtime = runtime;

    /// <summary>This frame's visible elements, back to front.</summary>
    public IReadOnlyList<UiElement> Elements => elements;

    /// <summary>The drop-down whose list is open, drawn above everything.</summary>
    public UiDropDown? OpenDropDown { get; private set; }

    /// <summary>Row height of an open drop-down's list, in reference pixels.</summary>
    public const float DropDownRowHeight = 34f;

    // Bumped by every change the layout reads (activity, the tree, scales, boxes, components, screen order);
    // with none since the last layout, the elements stand as they are.
    private int changes, laidOut = -1;

    internal void Touch() => changes++;

    /// <summary>Only a screen element's own box grows with its scale; a 3D object's does not count.</summary>
    internal void ScaleChanged(SceneObject obj)
    {
        if (obj.Get<UiRect>() != null) changes++;
    }

    internal void Layout()
    {
        if (OpenDropDown != null && !OpenDropDown.IsActiveAndEnabled) OpenDropDown = null;
        if (laidOut == changes) return;
        laidOut = changes;
        elements.Clear();
        screens.Clear();
        var roots = runtime.Scenes.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            var r = roots[i];
            var screen = r.Get<UiScreen>();
            if (screen != null && r.ActiveInHierarchy) screens.Add((screen.SortOrder, i, r));
        }
        screens.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index));
        foreach (var s in screens) Collect(s.Root, UiRect.Screen, Vector2.One, 0);
    }

    // Scale passes down: a panel growing in takes its children with it.
    private void Collect(SceneObject obj, RectF parentRect, Vector2 scale, int depth)
    {
        if (!obj.ActiveInHierarchy) return;
        var rectComponent = obj.Get<UiRect>();
        var rect = rectComponent?.Compute(parentRect, scale) ?? parentRect;
        elements.Add(new UiElement(obj, rect, depth));
        var inner = rectComponent == null ? scale : scale * new Vector2(obj.LocalScale.X, obj.LocalScale.Y);
        for (int i = 0; i < obj.Children.Count; i++) Collect(obj.Children[i], rect, inner, depth + 1);
    }

    /// <summary>The box of an element laid out this frame, if it is visible.</summary>
    public RectF? RectOf(SceneObject obj)
    {
        foreach (var e in elements)
            if (e.Object == obj) return e.Rect;
        return null;
    }

    internal void RoutePointer(InputState input)
    {
        var p = input.PointerPosition;
        if (OpenDropDown != null)
        {
            if (input.PointerWentDown) ChooseInOpenList(p);
            return;
        }

        var target = ButtonAt(p, out var blocked);
        if (hovered != null) hovered.Hovered = false;
        hovered = target;
        if (target != null) target.Hovered = true;

        if (input.PointerWentDown)
        {
            pressed = target;
            if (target != null) target.Pressed = true;
            else if (blocked?.Get<UiDropDown>() is { } dd) OpenList(dd);
        }
        if (input.PointerWentUp)
        {
            var was = pressed;
            pressed = null;
            if (was != null)
            {
                was.Pressed = false;
                if (was == target) was.Click();
            }
        }
    }

    /// <summary>The top-most element under a point that takes the pointer, if any (what a press there lands on).</summary>
    public SceneObject? TopmostUnder(Vector2 p)
    {
        ButtonAt(p, out var blocker);
        return blocker;
    }

    /// <summary>
    /// The interactable button a click at this point would reach, if any; <paramref name="blocker"/> is the
    /// top-most element there that takes the pointer (the button itself, or whatever lies over it).
    /// </summary>
    public UiButton? ButtonAt(Vector2 p, out SceneObject? blocker)
    {
        blocker = null;
        for (int i = elements.Count - 1; i >= 0; i--)
        {
            var e = elements[i];
            if (!e.Rect.Contains(p) || !TakesPointer(e.Object)) continue;
            blocker = e.Object;
            for (var o = e.Object; o != null; o = o.Parent)
            {
                var b = o.Get<UiButton>();
                if (b != null && b.IsActiveAndEnabled) return b.Interactable ? b : null;
                if (o.Get<UiDropDown>() != null) { blocker = o; return null; }
            }
            return null;
        }
        return null;
    }

    private static bool TakesPointer(SceneObject o)
    {
        if (o.Get<UiButton>() != null || o.Get<UiDropDown>() != null) return true;
        var img = o.Get<UiImage>();
        if (img != null && img.Colour.A > 0) return true;
        var raw = o.Get<UiRawImage>();
        return raw != null && raw.Colour.A > 0;
    }

    /// <summary>Opens a drop-down's list (a list with no options stays shut).</summary>
    public void OpenList(UiDropDown dd)
    {
        if (dd.Options.Count == 0) return;
        dd.IsOpen = true;
        dd.ScrollOffset = Math.Clamp(dd.Value - dd.VisibleRows / 2, 0, Math.Max(0, dd.Options.Count - dd.VisibleRows));
        OpenDropDown = dd;
    }

    /// <summary>The open list's box: under the drop-down, one row per visible option.</summary>
    public RectF OpenListRect(UiDropDown dd)
    {
        var r = RectOf(dd.Object) ?? default;
        int rows = Math.Min(dd.VisibleRows, dd.Options.Count);
        float h = rows * DropDownRowHeight;
        float y = r.Y + r.Height + h > UiRect.Screen.Height ? r.Y - h : r.Y + r.Height;
        return new RectF(r.X, y, r.Width, h);
    }

    private void ChooseInOpenList(Vector2 p)
    {
        var dd = OpenDropDown!;
        var list = OpenListRect(dd);
        if (list.Contains(p))
        {
            int row = (int)((p.Y - list.Y) / DropDownRowHeight);
            dd.Value = Math.Clamp(dd.ScrollOffset + row, 0, dd.Options.Count - 1);
        }
        CloseList();
    }

    /// <summary>Shuts the open list, keeping the entry chosen so far.</summary>
    public void CloseList()
    {
        if (OpenDropDown != null) OpenDropDown.IsOpen = false;
        OpenDropDown = null;
    }

    /// <summary>Moves the open list's choice by whole rows, scrolling to keep it in view.</summary>
    public void StepOpenList(int rows)
    {
        if (OpenDropDown is not { } dd) return;
        dd.Value = Math.Clamp(dd.Value + rows, 0, dd.Options.Count - 1);
        dd.ScrollOffset = Math.Clamp(dd.ScrollOffset, dd.Value - dd.VisibleRows + 1, dd.Value);
    }

    /// <summary>Scrolls the open drop-down's list by whole rows.</summary>
    internal void Scroll(float delta)
    {
        if (OpenDropDown is not { } dd || delta == 0) return;
        dd.ScrollOffset = Math.Clamp(dd.ScrollOffset - Math.Sign(delta) * 2, 0, Math.Max(0, dd.Options.Count - dd.VisibleRows));
    }
}
