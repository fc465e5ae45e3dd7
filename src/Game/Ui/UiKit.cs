using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Game.Ui;

/// <summary>Makes the game's screen pieces in its one style: screens, panels, labels, buttons, bars.</summary>
public sealed class UiKit
{
    private readonly SceneBuilder scene;

    public UiKit(SceneBuilder scene) => this.scene = scene;

    public SceneBuilder Scene => scene;

    /// <summary>A screen layer covering the window; higher sort orders draw on top.</summary>
    public SceneObject Screen(string name, int sortOrder = 0)
    {
        var root = scene.Create(name);
        root.Add(new UiScreen { SortOrder = sortOrder });
        root.Add<UiRect>().Fill();
        return root;
    }

    /// <summary>An empty box to group and place children.</summary>
    public SceneObject Group(SceneObject parent, string name, Action<UiRect> place)
    {
        var o = scene.Create(name, parent);
        place(o.Add<UiRect>());
        return o;
    }

    /// <summary>A rounded panel with the game's panel colour (or another).</summary>
    public SceneObject Panel(SceneObject parent, string name, Action<UiRect> place, Colour? colour = null, float corner = UiStyle.Corner)
    {
        var o = Group(parent, name, place);
        o.Add(new UiImage { Colour = colour ?? UiStyle.PanelBack, CornerRadius = corner, Border = UiStyle.Yellow.WithAlpha(90), BorderWidth = 2 });
        return o;
    }

    /// <summary>A dimmed full-screen panel with an opaque titled box (child "Box") in its middle.</summary>
    public (SceneObject Panel, SceneObject Box) Dialog(SceneObject parent, string name, string title, float width, float height)
    {
        var panel = Blocker(parent, name);
        var box = Panel(panel, "Box", Centre(0, 0, width, height), UiStyle.DialogBack);
        Label(box, "Title", title, At(0.5f, 0, 0, 22, width - 60, 56), UiStyle.Heading, UiStyle.Yellow, bold: true);
        return (panel, box);
    }

    /// <summary>A dialog's row of answer buttons along the foot of its box: each button 200 wide, 40 apart (use Grow).</summary>
    public SceneObject Answers(SceneObject box, int count) =>
        Row(box, "Answers", At(0.5f, 1, 0, -28, count * 200 + (count - 1) * 40, UiStyle.ButtonHeight), spacing: 40);

    /// <summary>A full-screen dimmer that also stops clicks from reaching what lies under it.</summary>
    public SceneObject Blocker(SceneObject parent, string name, Colour? colour = null)
    {
        var o = Group(parent, name, r => r.Fill());
        o.Add(new UiImage { Colour = colour ?? UiStyle.Dim });
        return o;
    }

    public UiLabel Label(SceneObject parent, string name, string text, Action<UiRect> place,
        float size = UiStyle.Body, Colour? colour = null, TextAlign align = TextAlign.Centre, bool bold = false)
    {
        var o = Group(parent, name, place);
        return o.Add(new UiLabel { Text = text, FontSize = size, Colour = colour ?? UiStyle.Text, Align = align, Bold = bold });
    }

    public UiImage Image(SceneObject parent, string name, Action<UiRect> place, Colour colour, UiShape shape = UiShape.Box)
    {
        var o = Group(parent, name, place);
        return o.Add(new UiImage { Colour = colour, Shape = shape });
    }

    /// <summary>A button with a caption (its child "Text"), in one of the game's button looks.</summary>
    public UiButton Button(SceneObject parent, string name, string caption, Action<UiRect> place, Action onClick,
        ButtonKind kind = ButtonKind.Primary, float textSize = UiStyle.Body)
    {
        var o = Group(parent, name, place);
        var (back, fore) = kind switch
        {
            ButtonKind.Primary => (UiStyle.Yellow, UiStyle.TextDark),
            ButtonKind.Secondary => (UiStyle.Info, UiStyle.Text),
            ButtonKind.Danger => (UiStyle.Bad, UiStyle.Text),
            _ => (UiStyle.NightLight, UiStyle.Text),
        };
        o.Add(new UiImage { Colour = back, CornerRadius = UiStyle.Corner });
        // A panel's primary button is its main one: it takes the keyboard and pad focus when the panel opens.
        var button = o.Add(new UiButton { Main = kind == ButtonKind.Primary }).OnClick(onClick);
        Label(o, "Text", caption, r => r.Fill(6), textSize, fore, bold: true);
        return button;
    }

    /// <summary>
    /// A bar: a track with a coloured fill image (child "Fill") whose fill amount is the value. The track is
    /// lighter than the panels and rimmed, so a bar a fifth full still reads as a fifth of a bar.
    /// </summary>
    public UiImage Bar(SceneObject parent, string name, Action<UiRect> place, Colour fill, FillMethod method = FillMethod.Horizontal)
    {
        var o = Group(parent, name, place);
        o.Add(new UiImage { Colour = UiStyle.NightLight, CornerRadius = 6, Border = UiStyle.TextMuted.WithAlpha(110), BorderWidth = 1 });
        var f = Group(o, "Fill", r => r.Fill(3));
        return f.Add(new UiImage { Colour = fill, Fill = method, FillAmount = 1, CornerRadius = 4 });
    }

    /// <summary>A box that lays its children out downwards, inside a padding and with gaps between them.</summary>
    public SceneObject Column(SceneObject parent, string name, Action<UiRect> place, float padding = 0, float spacing = 0,
        StackAlign align = StackAlign.Stretch, bool fit = false) => Stack(parent, name, place, true, padding, spacing, align, fit);

    /// <summary>A box that lays its children out across, inside a padding and with gaps between them.</summary>
    public SceneObject Row(SceneObject parent, string name, Action<UiRect> place, float padding = 0, float spacing = 0,
        StackAlign align = StackAlign.Stretch, bool fit = false) => Stack(parent, name, place, false, padding, spacing, align, fit);

    private SceneObject Stack(SceneObject parent, string name, Action<UiRect> place, bool vertical, float padding, float spacing, StackAlign align, bool fit)
    {
        var o = Group(parent, name, place);
        o.Add(new UiStack { Vertical = vertical, Padding = new Vector2(padding), Spacing = spacing, Align = align, FitContent = fit });
        return o;
    }

    /// <summary>Placement in a column or a row: the box's own size (across a stretched stack only the length counts).</summary>
    public static Action<UiRect> Sized(float width, float height) => r => r.Size = new Vector2(width, height);

    /// <summary>Placement in a column or a row: a share of the length the fixed-size children leave.</summary>
    public static Action<UiRect> Grow(float share = 1) => r => r.Grow = share;

    /// <summary>Placement shorthand: a fixed box at an anchor of the parent.</summary>
    public static Action<UiRect> At(float anchorX, float anchorY, float x, float y, float w, float h) =>
        r => r.At(anchorX, anchorY, x, y, w, h);

    /// <summary>Placement shorthand: a box centred in the parent, moved by (x, y).</summary>
    public static Action<UiRect> Centre(float x, float y, float w, float h) => r => r.At(0.5f, 0.5f, x, y, w, h);

    public static Vector2 Px(float x, float y) => new(x, y);
}
