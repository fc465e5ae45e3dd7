/*
 * Runs one interface pass per Draw call: it clips to the game area, walks the element list in
 * order and hands each enabled component to its drawer, then paints the open list. One TextDrawer,
 * and so one FontSet, serves both labels and drop-down rows.
 */
using Raylib_cs;
using TaxiShift.Engine.Desktop.Rendering;
using TaxiShift.Engine.Desktop.Window;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Engine.Desktop.Ui;

/// <summary>Draws the laid-out screen elements back to front, scaled into the window's game area, then any open drop-down list.</summary>
internal sealed class UiRenderer : IDisposable
{
    private readonly FontSet fonts;
    private readonly TextDrawer text;
    private readonly ImageDrawer images;
    private readonly DropDownDrawer dropDowns;

    public UiRenderer(string contentFolder, TaxiShift.Engine.Logging.GameLog log, TextureStore textures)
    {
        fonts = new FontSet(contentFolder, log);
        text = new TextDrawer(fonts);
        images = new ImageDrawer(textures);
        dropDowns = new DropDownDrawer(text);
    }

    public void Draw(GameRuntime runtime, ScreenFit fit)
    {
        var view = fit.View;
        Raylib.BeginScissorMode((int)MathF.Round(view.X), (int)MathF.Round(view.Y), (int)MathF.Round(view.Width), (int)MathF.Round(view.Height));
        var elements = runtime.Ui.Elements;
        for (int i = 0; i < elements.Count; i++)
        {
            var (obj, rect, _) = elements[i];
            var box = fit.ToWindow(rect);
            // Within one element the order is raw image, image, label, so a caption lands on top
            // of its own background.
            if (obj.Get<UiRawImage>() is { IsEnabled: true } raw) images.Draw(raw, box, fit.Scale);
            if (obj.Get<UiImage>() is { IsEnabled: true } image) images.Draw(image, box, fit.Scale);
            // Labels get the unscaled rect, since TextDrawer lays out in those units and applies
            // the fit itself.
            if (obj.Get<UiLabel>() is { IsEnabled: true } label) text.Draw(label, rect, fit);
        }
        if (runtime.Ui.OpenDropDown is { } open) dropDowns.Draw(runtime.Ui, open, runtime.Input.PointerPosition, fit);
        Raylib.EndScissorMode();
    }

    /// <summary>
    /// Only the fonts are released here; the texture store was passed in and is left alone.
    /// </summary>
    public void Dispose() => fonts.Dispose();
}
