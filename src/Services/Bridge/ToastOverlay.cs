using System.Numerics;
using TaxiShift.Engine;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Services.Bridge;

/// <summary>A short message near the bottom of the window that goes away by itself, above every screen.</summary>
public sealed class ToastOverlay : Component
{
    public const float ShowSeconds = 3.5f;

    private UiLabel? label;
    private float left;

    public string? Text => left > 0 ? label?.Text : null;

    /// <summary>The game's toast layer, made on first use and kept across scenes.</summary>
    public static ToastOverlay For(GameRuntime runtime)
    {
        var held = runtime.Shared.Get<ToastOverlay>();
        if (held != null) return held;
        var root = runtime.Scenes.CreateObject("ToastLayer");
        root.Add(new UiScreen { SortOrder = 900 });
        root.Add<UiRect>().Fill();
        var box = runtime.Scenes.CreateObject("Toast", root);
        box.Add<UiRect>().At(0.5f, 1f, 0, -60, 640, 56);
        box.Add(new UiImage { Colour = new Colour(20, 20, 20, 220), CornerRadius = 26 });
        var text = runtime.Scenes.CreateObject("Text", box);
        text.Add<UiRect>().Fill(8);
        var toast = root.Add(new ToastOverlay { label = text.Add(new UiLabel { FontSize = 22, Colour = Colour.White }) });
        root.KeepAcrossScenes();
        box.SetActive(false);
        return toast;
    }

    protected override void Created() => Shared.Claim(this);

    public void Show(string text)
    {
        if (label == null) return;
        label.Text = text;
        left = ShowSeconds;
        label.Object.Parent?.SetActive(true);
    }

    public void Cancel()
    {
        left = 0;
        label?.Object.Parent?.SetActive(false);
    }

    // Real time: a toast fades on its own even while the game stands still.
    protected override void EveryFrame()
    {
        if (left <= 0) return;
        left -= Time.UnscaledDeltaTime;
        if (left <= 0) Cancel();
    }
}
