using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Services.Ads;

/// <summary>
/// The interstitial on screen: the house ad's picture and words over the whole window, marked as an
/// advertisement, with a close button that appears after a few seconds of real time.
/// </summary>
public sealed class InterstitialOverlay : Component
{
    public const int SortOrder = 850;

    private UiLabel? countdown;
    private SceneObject? closeButton;
    private double closeIn;
    private Action? close;

    internal static InterstitialOverlay Open(AdServices services, HouseAd ad, Action close, Action clicked)
    {
        var parts = services.Parts();
        var look = parts.Look;
        var layer = parts.Layer("InterstitialAd", SortOrder);
        var back = parts.Box(layer, "Back", r => r.Fill(), look.Back);
        parts.AdMark(back, "Advertisement");
        parts.Picture(back, "Picture", r => r.At(0.5f, 0.5f, 0, -60, 800, 450), services.Art.PictureOf(ad))
            .Object.Add(new UiButton { Incidental = true }).OnClick(clicked);
        parts.Text(back, "Title", ad.Title, r => r.At(0.5f, 0.5f, 0, 205, 900, 50), look.Heading, look.Accent, bold: true);
        parts.Text(back, "Line", ad.Line, r => r.At(0.5f, 0.5f, 0, 250, 900, 36), look.Body, look.Text);
        var overlay = layer.Add(new InterstitialOverlay { closeIn = services.Settings.CloseAfterSeconds, close = close });
        overlay.countdown = parts.Text(back, "Countdown", "", r => r.At(1, 0, -24, 16, 320, 40), look.Small, look.Muted,
            align: TextAlign.Right);
        overlay.closeButton = parts.Button(back, "Close", "Close ad", r => r.At(1, 0, -20, 14, 180, 52), close).Object;
        overlay.Tick(0);
        return overlay;
    }

    internal void TakeDown() => Destroy(Object);

    protected override bool RunsWhileSuspended => true;

    // Real time: the game's clock stands still behind the ad. The back key closes it, as the button does.
    protected override void EveryFrame()
    {
        Tick(Time.UnscaledDeltaTime);
        if (closeIn <= 0 && Input.BackWentDown) close?.Invoke();
    }

    private void Tick(double seconds)
    {
        closeIn -= seconds;
        bool canClose = closeIn <= 0;
        closeButton?.SetActive(canClose);
        if (countdown == null) return;
        countdown.Object.SetActive(!canClose);
        countdown.Text = $"Close in {Math.Ceiling(closeIn):0}";
    }
}
