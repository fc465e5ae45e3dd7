/*
 * Turns labels into positioned lines of text. Draw fetches the label's cached layout, which is
 * rebuilt only when its text, size, box or style differs, then places each line in layout units
 * and converts to window pixels at the last step. DrawSingle skips the layout and neither wraps
 * nor shrinks. Both rely on the shared FontSet, whose characters must be covered before a font is
 * fetched.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using TaxiShift.Engine.Desktop.Window;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Engine.Desktop.Ui;

/// <summary>Draws labels: lines fitted to the box, aligned left, centred or right, centred top to bottom, with an optional shadow.</summary>
internal sealed class TextDrawer
{
    private static readonly Colour ShadowColour = new(0, 0, 0, 150);

    private readonly FontSet fonts;
    /// <summary>
    /// Keys are held weakly, so a layout goes away with its label and nothing has to remove
    /// entries.
    /// </summary>
    private readonly ConditionalWeakTable<UiLabel, LabelLayout> layouts = new();
    /// <summary>
    /// Made once and reused, so laying a label out again allocates no new delegate.
    /// </summary>
    private readonly Func<string, float, float> measureRegular, measureBold;

    public TextDrawer(FontSet fonts)
    {
        this.fonts = fonts;
        measureRegular = (text, size) => Measure(text, size, false);
        measureBold = (text, size) => Measure(text, size, true);
    }

    public void Draw(UiLabel label, RectF box, ScreenFit fit)
    {
        if (string.IsNullOrEmpty(label.Text) || label.Colour.A == 0) return;
        var layout = LayoutOf(label, box);
        // Fetched after the layout, because covering new characters there can make the next fetch
        // unload the fonts handed out before.
        var font = fonts.For(layout.Size * fit.Scale, label.Bold);
        float step = layout.Size * LabelLayout.LineSpacing;
        // Text taller than its box gives a negative offset and spills equally above and below.
        float y = box.Y + (box.Height - layout.Height) / 2f;
        var shadowOffset = new Vector2(1, 1) * MathF.Max(1f, layout.Size / 16f);
        // The shadow fades with its label: a label alpha of 128 gives 150 * 128 / 255 = 75.
        var shadow = ShadowColour.WithAlpha((byte)(ShadowColour.A * label.Colour.A / 255)).ToRaylib();
        for (int i = 0; i < layout.Lines.Count; i++, y += step)
        {
            float x = label.Align switch
            {
                TextAlign.Left => box.X,
                TextAlign.Right => box.X + box.Width - layout.Widths[i],
                _ => box.X + (box.Width - layout.Widths[i]) / 2f,
            };
            var at = new Vector2(x, y);
            if (label.Shadow) DrawLine(font, layout.Lines[i], fit.ToWindow(at + shadowOffset), layout.Size * fit.Scale, shadow);
            DrawLine(font, layout.Lines[i], fit.ToWindow(at), layout.Size * fit.Scale, label.Colour.ToRaylib());
        }
    }

    /// <summary>One line of text centred top to bottom in a box, for lists drawn by the backend itself.</summary>
    public void DrawSingle(string text, RectF box, float size, Colour colour, ScreenFit fit)
    {
        fonts.Cover(text);
        var font = fonts.For(size * fit.Scale, false);
        DrawLine(font, text, fit.ToWindow(new Vector2(box.X, box.Y + (box.Height - size) / 2f)), size * fit.Scale, colour.ToRaylib());
    }

    private LabelLayout LayoutOf(UiLabel label, RectF box)
    {
        var layout = layouts.GetOrCreateValue(label);
        if (!layout.Matches(label.Text, label.FontSize, box.Width, box.Height, label.Bold, label.Wrap))
        {
            fonts.Cover(label.Text);
            layout.Build(label.Text, label.FontSize, box.Width, box.Height, label.Bold, label.Wrap, label.Bold ? measureBold : measureRegular);
        }
        return layout;
    }

    private float Measure(string text, float size, bool bold)
    {
        var font = fonts.Measuring(bold);
        // Measured at the font's base size and scaled linearly, so widths don't depend on the
        // window's scale: 96 wide at base size 48 becomes 44 at size 22.
        return Raylib.MeasureTextEx(font, text, font.BaseSize, 0).X * size / font.BaseSize;
    }

    /// <summary>
    /// Whole-pixel positions keep the bilinear filter from smearing glyphs across neighbouring
    /// pixels.
    /// </summary>
    private static void DrawLine(Font font, string line, Vector2 at, float size, Color colour) =>
        Raylib.DrawTextEx(font, line, new Vector2(MathF.Round(at.X), MathF.Round(at.Y)), size, 0, colour);
}
