/*
 * Plays one video ad as a drawn clip and reports its ending once. Open takes the full-screen
 * place, builds the picture and attaches the component; from then on each frame goes through Tick,
 * which adds real seconds to the time played and derives the bar, taxi, skip button and countdown
 * from it. The clip ends by running out, by the skip button or by the back key, and all three go
 * through End, which clears the listener to mark the overlay as finished.
 */
using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;
using TaxiShift.Services.Ads;

namespace TaxiShift.Services.Video;

/// <summary>
/// A video ad playing over the whole window: a short clip of a taxi crossing a night street under the
/// house ad's words, a countdown, and a skip button after a few seconds. Runs on real time.
/// </summary>
public sealed class VideoOverlay : Component
{
    public const int SortOrder = 850;
    /// <summary>
    /// The clip, road, progress bar and the taxi's path share this width, so they stay in step when
    /// it changes.
    /// </summary>
    private const float ClipWidth = 900, TaxiTop = 285;

    private AdServices? services;
    private IVideoShowListener? listener;
    private string placement = "";
    private double played;
    private UiLabel? countdown;
    private SceneObject? skip, taxi;
    private UiImage? progress;

    internal static bool Open(AdServices services, string placement, IVideoShowListener listener)
    {
        var overlay = new VideoOverlay { services = services, listener = listener, placement = placement };
        // Taken before anything is built, so a refusal leaves no objects behind.
        if (!services.FullScreen.Take(overlay)) return false;
        var parts = services.Parts();
        var look = parts.Look;
        var ad = services.NextHouseAd();
        var layer = parts.Layer("VideoAd", SortOrder);
        var back = parts.Box(layer, "Back", r => r.Fill(), Colour.Black);
        parts.AdMark(back, "Video ad");
        var clip = parts.Box(back, "Clip", r => r.At(0.5f, 0.5f, 0, -20, ClipWidth, 460), look.Back, look.Corner);
        // The title is the ad's click target; a click is only reported, and the clip plays on.
        parts.Text(clip, "Title", ad.Title, r => r.At(0.5f, 0, 0, 30, 820, 60), look.Heading + 8, look.Accent, bold: true)
            .Object.Add(new UiButton { Incidental = true }).OnClick(() => listener.VideoClicked(placement));
        parts.Text(clip, "Line", ad.Line, r => r.At(0.5f, 0, 0, 92, 820, 40), look.Body, look.Text);
        var road = parts.Box(clip, "Road", r => r.At(0.5f, 1, 0, -40, ClipWidth, 120), new Colour(45, 45, 50));
        for (int i = 0; i < 11; i++)
        {
            // Dashes 44 wide start every 80 units: the first at 18, the last at 818 and ending at
            // 862, inside the road's 900.
            float x = 18 + i * 80;
            parts.Box(road, "Dash", r => r.At(0, 0.5f, x, 0, 44, 8), new Colour(230, 230, 230));
        }
        // A clear holder for the taxi's parts, so Tick moves them all by moving this one. At -200
        // and 190 wide it starts just outside the clip's left edge.
        overlay.taxi = parts.Box(clip, "Taxi", r => r.At(0, 0, -200, TaxiTop, 190, 70), Colour.Clear);
        parts.Box(overlay.taxi, "Body", r => r.At(0, 1, 0, -18, 190, 42), look.Accent, 10);
        parts.Box(overlay.taxi, "Cabin", r => r.At(0.5f, 0, -6, 4, 110, 34), look.Accent.Scaled(0.85f), 10);
        parts.Box(overlay.taxi, "Sign", r => r.At(0.5f, 0, -6, -10, 50, 16), look.Text, 4);
        foreach (float wheelX in new[] { 28f, 128f })
            parts.Box(overlay.taxi, "Wheel", r => r.At(0, 1, wheelX, 0, 34, 34), Colour.Black).Get<UiImage>()!.Shape = UiShape.Circle;
        overlay.progress = parts.Box(back, "Progress", r => r.At(0.5f, 1, 0, -40, ClipWidth, 8), look.Accent).Get<UiImage>();
        overlay.progress!.Fill = FillMethod.Horizontal;
        overlay.countdown = parts.Text(back, "Countdown", "", r => r.At(1, 0, -24, 16, 360, 40), look.Small, look.Muted,
            align: TextAlign.Right);
        overlay.skip = parts.Button(back, "Skip", "Skip video", r => r.At(1, 1, -24, -64, 220, 56), () => overlay.End(VideoEnding.Skipped),
            main: false).Object;
        layer.Add(overlay);
        // Sets the opening state at once; otherwise the skip button would show and the countdown
        // stay blank until the first frame.
        overlay.Tick(0);
        return true;
    }

    protected override bool RunsWhileSuspended => true;

    // Real time: the game's clock stands still behind the video. Once skipping is allowed, the back key skips.
    protected override void EveryFrame()
    {
        Tick(Time.UnscaledDeltaTime);
        // Tick may have just ended the clip; End then finds no listener and does nothing.
        if (skip is { ActiveSelf: true } && Input.BackWentDown) End(VideoEnding.Skipped);
    }

    private void Tick(double seconds)
    {
        if (services == null || listener == null) return;
        var video = services.Settings.Video;
        played += seconds;
        // Checked before drawing, so the fraction below stays under 1 and the countdown never
        // shows 0.
        if (played >= video.ClipSeconds)
        {
            End(VideoEnding.Completed);
            return;
        }
        // With a 6 second clip, 3 seconds played gives 0.5: the bar is half full and the taxi is
        // at -200 + 0.5 * 1100 = 350. At 1 it would be at 900, past the right edge.
        float t = (float)(played / video.ClipSeconds);
        progress!.FillAmount = t;
        if (taxi?.Get<UiRect>() is { } car)
            car.Position = new Vector2(-200 + t * (ClipWidth + 200), TaxiTop + MathF.Sin((float)played * 18) * 2);
        skip?.SetActive(played >= video.SkipAfterSeconds);
        // Rounded up: with 2.8 seconds left it reads 3.
        countdown!.Text = $"Video ends in {Math.Ceiling(video.ClipSeconds - played):0} s";
    }

    private void End(VideoEnding ending)
    {
        if (listener == null) return;
        var told = listener;
        // Cleared before anything else, so a second ending cannot reach the listener. The
        // full-screen place is given up before the listener is told, so the listener may open
        // something else from its callback.
        listener = null;
        services!.FullScreen.Leave(this);
        Destroy(Object);
        told.VideoShowEnded(placement, ending);
    }
}
