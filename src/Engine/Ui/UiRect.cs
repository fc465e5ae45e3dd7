using System.Numerics;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Ui;

/// <summary>
/// Places a screen element inside its parent's box. Anchors are fractions of the parent box (0,0 top-left);
/// with equal anchors the element has <see cref="Size"/> and sits at the anchor point plus <see cref="Position"/>,
/// held at its <see cref="Pivot"/>; with stretched anchors the box spans them, grown by Size and moved by Position.
/// The object's local scale scales the box about its pivot, and everything inside it with it, so a panel
/// that grows in keeps its children within it.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 anchorMin = new(0.5f, 0.5f), anchorMax = new(0.5f, 0.5f), pivot = new(0.5f, 0.5f), position, size = new(100, 40);

    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }
    public Vector2 Position { get => position; set => Set(ref position, value); }
    public Vector2 Size { get => size; set => Set(ref size, value); }

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        Touch();
    }

    /// <summary>In a stack: the share of the stack's spare length this box takes (0: it keeps its size).</summary>
    public float Grow
    {
        get => grow;
        set
        {
            if (grow == value) return;
            grow = value;
            Touch();
        }
    }

    private float grow;

    /// <summary>Its size, with the length of a stack that fits its content taken from its children.</summary>
    public Vector2 FittedSize()
    {
        if (Object.Get<UiStack>() is not { IsEnabled: true, FitContent: true } own) return Size;
        return own.Vertical ? Size with { Y = own.ContentLength() } : Size with { X = own.ContentLength() };
    }

    /// <summary>The reference screen: 1280 × 720 pixels, scaled to the window.</summary>
    public static readonly RectF Screen = new(0, 0, 1280, 720);

    /// <summary>The box inside the parent's; <paramref name="scale"/> is the scale of the boxes it lies in.</summary>
    public RectF Compute(RectF parent, Vector2 scale)
    {
        if (Object.Parent?.Get<UiStack>() is { IsEnabled: true } stack) return stack.Place(this, parent, scale);
        var own = FittedSize() * scale;
        var offset = Position * scale;
        float ax0 = parent.X + parent.Width * AnchorMin.X, ay0 = parent.Y + parent.Height * AnchorMin.Y;
        float ax1 = parent.X + parent.Width * AnchorMax.X, ay1 = parent.Y + parent.Height * AnchorMax.Y;
        float w = ax1 - ax0 + own.X, h = ay1 - ay0 + own.Y;
        float px = ax0 + (ax1 - ax0) * Pivot.X + offset.X;
        float py = ay0 + (ay1 - ay0) * Pivot.Y + offset.Y;
        var s = Object.LocalScale;
        w *= s.X;
        h *= s.Y;
        return new RectF(px - w * Pivot.X, py - h * Pivot.Y, w, h);
    }

    /// <summary>The element's box on the reference screen, through all its parents.</summary>
    public RectF ScreenRect()
    {
        var parent = Object.Parent?.Get<UiRect>();
        return Compute(parent?.ScreenRect() ?? Screen, parent?.InnerScale() ?? Vector2.One);
    }

    /// <summary>The scale its children are drawn at: its own and that of every box it lies in.</summary>
    public Vector2 InnerScale()
    {
        var s = Object.LocalScale;
        var own = new Vector2(s.X, s.Y);
        return Object.Parent?.Get<UiRect>() is { } parent ? own * parent.InnerScale() : own;
    }

    // ---- placement helpers for scene builders ----

    /// <summary>Fills the parent box, inset by a margin on every side.</summary>
    public UiRect Fill(float margin = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        Position = Vector2.Zero;
        Size = new Vector2(-2 * margin, -2 * margin);
        return this;
    }

    /// <summary>A fixed-size box at an anchor point of the parent (0..1 each), offset in pixels.</summary>
    public UiRect At(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        AnchorMin = AnchorMax = new Vector2(anchorX, anchorY);
        Pivot = new Vector2(anchorX, anchorY);
        Position = new Vector2(x, y);
        Size = new Vector2(width, height);
        return this;
    }
}
