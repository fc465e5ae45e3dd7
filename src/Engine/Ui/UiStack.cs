using System.Numerics;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Ui;

/// <summary>
/// Lays its object's shown children out one after another: down the box (a column) or across it (a row),
/// inside a padding and with a gap between them. A child keeps its own <see cref="UiRect.Size"/> along the
/// stack, or with <see cref="UiRect.Grow"/> shares the length left over; across the stack it fills the box
/// or keeps its size at the chosen side. With <see cref="FitContent"/> the stack's own length follows its
/// children, so a new button makes the column longer instead of squeezing the others.
/// A child's <see cref="UiRect.Position"/> still nudges it from its place (animations move it that way).
/// </summary>
public sealed class UiStack : Component
{
    private bool vertical = true, fitContent;
    private Vector2 padding;
    private float spacing;
    private StackAlign align = StackAlign.Stretch;

    public bool Vertical { get => vertical; set => Set(ref vertical, value); }

    /// <summary>The room kept free inside the box: X on the left and right, Y at the top and bottom.</summary>
    public Vector2 Padding { get => padding; set => Set(ref padding, value); }

    public float Spacing { get => spacing; set => Set(ref spacing, value); }
    public StackAlign Align { get => align; set => Set(ref align, value); }
    public bool FitContent { get => fitContent; set => Set(ref fitContent, value); }

    // The screen is laid out again only after something it reads has changed.
    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Touch();
    }

    /// <summary>The length the children take along the stack, padding included.</summary>
    public float ContentLength()
    {
        float length = 2 * Along(Padding);
        int shown = 0;
        foreach (var child in Object.Children)
        {
            if (!child.ActiveSelf || child.Get<UiRect>() is not { } r) continue;
            length += Along(r.FittedSize());
            shown++;
        }
        return length + Math.Max(0, shown - 1) * Spacing;
    }

    /// <summary>The box of one shown child inside the stack's box.</summary>
    public RectF Place(UiRect child, RectF box, Vector2 scale)
    {
        var slot = Slot(child, Unscaled(box, scale));
        return Scaled(child, slot, box, scale);
    }

    // The stack lays out at its own size; the slots are then scaled with it about its top-left corner.
    private static RectF Unscaled(RectF box, Vector2 scale) => new(0, 0, box.Width / scale.X, box.Height / scale.Y);

    private RectF Slot(UiRect child, RectF box)
    {
        float fixedLength = 0, grow = 0, before = 0;
        int shown = 0;
        bool passed = false;
        foreach (var sibling in Object.Children)
        {
            if (!sibling.ActiveSelf || sibling.Get<UiRect>() is not { } r) continue;
            if (r == child) passed = true;
            float own = r.Grow > 0 ? 0 : Along(r.FittedSize());
            fixedLength += own;
            grow += r.Grow;
            shown++;
            if (!passed) before += own + Spacing;
        }
        float total = Vertical ? box.Height : box.Width;
        float spare = MathF.Max(0, total - 2 * Along(Padding) - fixedLength - Math.Max(0, shown - 1) * Spacing);
        float perGrow = grow > 0 ? spare / grow : 0;
        before += GrownBefore(child, perGrow);
        var size = child.FittedSize();
        float length = child.Grow > 0 ? child.Grow * perGrow : Along(size);

        float across = Vertical ? box.Width : box.Height;
        float room = across - 2 * Across(Padding);
        float width = Align == StackAlign.Stretch ? room : Across(size);
        float offset = Align switch
        {
            StackAlign.Centre => (room - width) / 2,
            StackAlign.End => room - width,
            _ => 0,
        };
        return Vertical
            ? new RectF(box.X + Padding.X + offset, box.Y + Padding.Y + before, width, length)
            : new RectF(box.X + Padding.X + before, box.Y + Padding.Y + offset, length, width);
    }

    // The grown children ahead of this one take their share of the spare length too.
    private float GrownBefore(UiRect child, float perGrow)
    {
        float length = 0;
        foreach (var sibling in Object.Children)
        {
            if (!sibling.ActiveSelf || sibling.Get<UiRect>() is not { } r) continue;
            if (r == child) break;
            length += r.Grow * perGrow;
        }
        return length;
    }

    // Into the stack's box at its scale, then the child's nudge and its own scale about the slot's centre.
    private static RectF Scaled(UiRect child, RectF slot, RectF box, Vector2 scale)
    {
        var s = child.Object.LocalScale;
        var centre = new Vector2(box.X, box.Y) + (slot.Centre + child.Position) * scale;
        float w = slot.Width * scale.X * s.X, h = slot.Height * scale.Y * s.Y;
        return new RectF(centre.X - w / 2, centre.Y - h / 2, w, h);
    }

    private float Along(Vector2 size) => Vertical ? size.Y : size.X;
    private float Across(Vector2 size) => Vertical ? size.X : size.Y;
}
