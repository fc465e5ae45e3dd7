/*
 * Paints the open list in layers, later calls covering earlier ones: background, then each row's
 * highlight and text, then the outline, and last a scroll bar when the options outnumber the
 * visible rows. Positions stay in the same units as the pointer until ScreenFit turns them into
 * window pixels. Scroll offset and choice are read from the drop-down on every draw, so nothing is
 * kept between frames.
 */
using Raylib_cs;
using TaxiShift.Engine.Desktop.Window;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Engine.Desktop.Ui;

/// <summary>Draws the open drop-down's list above everything: one row per visible option, the chosen one marked, the one under the pointer lit.</summary>
internal sealed class DropDownDrawer
{
    private static readonly Colour ListBack = new(250, 250, 250);
    private static readonly Colour Chosen = new(255, 214, 102);
    private static readonly Colour Hover = new(225, 232, 245);
    private static readonly Colour RowText = new(27, 27, 27);
    private static readonly Colour Edge = new(20, 32, 58);

    private const float TextInset = 12f;
    private const float DefaultTextSize = 22f;

    private readonly TextDrawer text;

    public DropDownDrawer(TextDrawer text) => this.text = text;

    public void Draw(UiSystem ui, UiDropDown dropDown, System.Numerics.Vector2 pointer, ScreenFit fit)
    {
        var list = ui.OpenListRect(dropDown);
        Raylib.DrawRectangleRec(fit.ToWindow(list).ToRaylib(), ListBack.ToRaylib());
        float size = CaptionSize(dropDown);
        // Keeps the option index inside the list: with 10 options, 6 visible rows and an offset of
        // 7, only 3 rows are drawn.
        int rows = Math.Min(dropDown.VisibleRows, dropDown.Options.Count - dropDown.ScrollOffset);
        for (int row = 0; row < rows; row++)
        {
            int option = dropDown.ScrollOffset + row;
            var box = new RectF(list.X, list.Y + row * UiSystem.DropDownRowHeight, list.Width, UiSystem.DropDownRowHeight);
            // The chosen row keeps its colour even under the pointer, because hover is tested
            // second.
            if (option == dropDown.Value) Raylib.DrawRectangleRec(fit.ToWindow(box).ToRaylib(), Chosen.ToRaylib());
            else if (box.Contains(pointer)) Raylib.DrawRectangleRec(fit.ToWindow(box).ToRaylib(), Hover.ToRaylib());
            text.DrawSingle(dropDown.Options[option], box with { X = box.X + TextInset, Width = box.Width - TextInset }, size, RowText, fit);
        }
        Raylib.DrawRectangleLinesEx(fit.ToWindow(list).ToRaylib(), MathF.Max(1f, fit.Scale * 2f), Edge.ToRaylib());
        if (dropDown.Options.Count > dropDown.VisibleRows) ScrollBar(list, dropDown, fit);
    }

    // A thin bar on the right shows where the visible rows sit in the whole list.
    private static void ScrollBar(RectF list, UiDropDown dropDown, ScreenFit fit)
    {
        // The casts avoid integer division, which would give 0. With 20 options, 5 visible and an
        // offset of 10, the bar is a quarter of the list's height and starts halfway down.
        float share = dropDown.VisibleRows / (float)dropDown.Options.Count;
        float top = dropDown.ScrollOffset / (float)dropDown.Options.Count;
        var bar = new RectF(list.X + list.Width - 8, list.Y + list.Height * top, 6, list.Height * share);
        Raylib.DrawRectangleRec(fit.ToWindow(bar).ToRaylib(), Edge.WithAlpha(160).ToRaylib());
    }

    private static float CaptionSize(UiDropDown dropDown)
    {
        var caption = dropDown.Object.Children.Count > 0 ? dropDown.Object.Child(0).Get<UiLabel>() : null;
        // Rows have a fixed height, so a large caption is capped at 70% of it.
        return MathF.Min(caption?.FontSize ?? DefaultTextSize, UiSystem.DropDownRowHeight * 0.7f);
    }
}
