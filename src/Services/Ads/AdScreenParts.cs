using TaxiShift.Engine;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Services.Ads;

/// <summary>Makes the pieces of the ad screens (layers, boxes, texts, buttons) in the given look.</summary>
public sealed class AdScreenParts
{
    private readonly GameRuntime runtime;

    public AdScreenParts(GameRuntime runtime, AdLook look)
    {
        this.runtime = runtime;
        Look = look;
    }

    public AdLook Look { get; }

    /// <summary>A screen layer over the whole window that stays through scene changes.</summary>
    public SceneObject Layer(string name, int sortOrder)
    {
        var root = runtime.Scenes.CreateObject(name);
        root.Add(new UiScreen { SortOrder = sortOrder });
        root.Add<UiRect>().Fill();
        root.KeepAcrossScenes();
        return root;
    }

    public SceneObject Box(SceneObject parent, string name, Action<UiRect> place, Colour colour, float corner = 0)
    {
        var o = runtime.Scenes.CreateObject(name, parent);
        place(o.Add<UiRect>());
        o.Add(new UiImage { Colour = colour, CornerRadius = corner });
        return o;
    }

    public UiLabel Text(SceneObject parent, string name, string text, Action<UiRect> place, float size, Colour colour,
        bool bold = false, TextAlign align = TextAlign.Centre)
    {
        var o = runtime.Scenes.CreateObject(name, parent);
        place(o.Add<UiRect>());
        return o.Add(new UiLabel { Text = text, FontSize = size, Colour = colour, Bold = bold, Align = align });
    }

    /// <summary>A button with its caption on the child "Text"; the accent look for the main choice.</summary>
    public UiButton Button(SceneObject parent, string name, string caption, Action<UiRect> place, Action onClick, bool main = true)
    {
        var o = Box(parent, name, place, main ? Look.Accent : Look.Quiet, Look.Corner);
        Text(o, "Text", caption, r => r.Fill(6), Look.Body, main ? Look.OnAccent : Look.Text, bold: true);
        return o.Add(new UiButton { Main = main }).OnClick(onClick);
    }

    /// <summary>The small "Ad" mark every ad carries, so it is never mistaken for the game.</summary>
    public void AdMark(SceneObject parent, string text = "Ad", float anchorX = 0)
    {
        float x = anchorX == 0 ? 6 : -6;
        var mark = Box(parent, "AdMark", r => r.At(anchorX, 0, x, 6, 24 + text.Length * 11, 26), Look.Accent, 6);
        Text(mark, "Text", text, r => r.Fill(), Look.Small - 4, Look.OnAccent, bold: true);
    }

    public UiRawImage Picture(SceneObject parent, string name, Action<UiRect> place, Texture? texture)
    {
        var o = runtime.Scenes.CreateObject(name, parent);
        place(o.Add<UiRect>());
        return o.Add(new UiRawImage { Texture = texture, Colour = texture == null ? Colour.Clear : Colour.White });
    }
}
