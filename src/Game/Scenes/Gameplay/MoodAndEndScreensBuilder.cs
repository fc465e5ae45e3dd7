/*
 * Builds the panels that report trouble in a level and stores them, switched off, in the
 * MoodAndEndScreens it is given, for other code to show. Build puts the complaint on the canvas
 * passed in and the end screens together on a new screen of their own. Each panel method here
 * creates its objects, attaches a sound where there is one, and hides the panel before handing it
 * over. GameOverTexts holds the wording by cause, and TellsTheCause passes it on to the crash
 * banner and the game-over reason.
 */
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>
/// The screens of a level going wrong: the passenger's complaint with the upset portraits, the crash screen,
/// the run-over panel and its sound, the ad wait and the game-over panel. The level-complete panel has its own builder.
/// </summary>
public static class MoodAndEndScreensBuilder
{
    /// <summary>Draws above the HUD, below the black cover of boarding and drops.</summary>
    public const int EndSortOrder = 40;

    /// <summary>
    /// One label is made per entry, in this order: index 0 becomes the object "Mood1" and item 0 of
    /// the holder's own ComplaintLines. A longer text still has to fit the label's 510 by 96.
    /// </summary>
    public static readonly string[] ComplaintLines =
    {
        "Hey! Watch the road, driver!",
        "Ouch! Are you trying to break my neck?",
        "Careful! I want to get there in one piece.",
        "Keep this up and you can forget your tip!",
        "Slow down! My coffee is all over me!",
    };

    /// <summary>What the crash screen's banner and the game-over panel say, by what ended the level.</summary>
    public static readonly IReadOnlyDictionary<GameOverCause, (string Banner, string Reason)> GameOverTexts =
        new Dictionary<GameOverCause, (string, string)>
        {
            // The Crash entry must stay, because the banner and the reason label read it by key
            // for their first text; without it the lookup throws while the screens are being
            // built.
            [GameOverCause.Crash] = ("CRASHED!", "You smashed into the road works. The taxi is off to the body shop."),
            [GameOverCause.Harbour] = ("INTO THE HARBOUR!", "You drove off the quay. The taxi is at the bottom of the harbour."),
            [GameOverCause.RunOver] = ("YOU HIT SOMEONE!", "You ran a pedestrian over. Slow down near the pavements and crossings."),
            [GameOverCause.PassengerGaveUp] = ("PASSENGER GAVE UP!", "One bump too many: your passenger got out and walked. Drive gently with a fare aboard."),
        };

    /// <summary>
    /// Call it once per holder: the complaint lines are appended, so a second call would leave ten
    /// of them in the list instead of five.
    /// </summary>
    public static void Build(UiKit ui, SceneObject canvas, MoodAndEndScreens screens)
    {
        Complaint(ui, canvas, screens);
        var screen = ui.Screen("MoodAndEndScreen", EndSortOrder);
        // The crash wash is created before the game-over panel so that it lies beneath it when
        // both are showing.
        screens.Crash = CrashScreen(ui, screen);
        screens.RunOver = RunOverPanel(ui, screen, screens);
        screens.AdLoading = AdLoadingPanel(ui, screen);
        screens.GameOver = GameOverPanel(ui, screen);
        LevelCompletePanel.Build(ui, screen, screens);
    }

    // Under the mood bar: the upset face and what the passenger says; its sound plays each time it opens.
    private static void Complaint(UiKit ui, SceneObject canvas, MoodAndEndScreens screens)
    {
        var panel = ui.Panel(canvas, "passengerMoodText_Pnl", UiKit.At(0.5f, 0, 0, 240, 660, 112)).Rim(UiStyle.Bad);
        DrivingSounds.Attach(panel, DrivingSounds.Complaint);
        // Both portraits take the same spot, so only one should be on at a time. The face ends 112
        // from the panel's left edge (12 + 100), which is why the lines below start at 130.
        screens.UpsetMalePic = Portraits.Passenger(ui, panel, "carHit_malePic", female: false, upset: true, PortraitSpot);
        screens.UpsetFemalePic = Portraits.Passenger(ui, panel, "carHit_femalePic", female: true, upset: true, PortraitSpot);
        for (int i = 0; i < ComplaintLines.Length; i++)
        {
            // The lines all share one rectangle and start hidden; two switched on together would
            // print over each other.
            var line = ui.Label(panel, "Mood" + (i + 1), ComplaintLines[i], UiKit.At(0, 0.5f, 130, 0, 510, 96), UiStyle.Small, UiStyle.Text, TextAlign.Left, bold: true).Object;
            line.SetActive(false);
            screens.ComplaintLines.Add(line);
        }
        // With faces and lines all off, opening the panel alone shows an empty box: whoever opens
        // it must also switch on one portrait and one line.
        screens.UpsetMalePic.SetActive(false);
        screens.UpsetFemalePic.SetActive(false);
        panel.SetActive(false);
        screens.Complaint = panel;
    }

    /// <summary>Where a passenger's face sits in a speech panel: at its left end.</summary>
    public static void PortraitSpot(UiRect r) => r.At(0, 0.5f, 12, 0, 100, 100);

    // A red wash over the whole view with the crash sound; it stays under the game-over panel, its banner
    // naming what ended the level.
    private static SceneObject CrashScreen(UiKit ui, SceneObject screen)
    {
        var wash = ui.Blocker(screen, "carCrashedScreen", UiStyle.Bad.WithAlpha(80));
        var banner = ui.Panel(wash, "Banner", UiKit.At(0.5f, 0, 0, 70, 640, 96), UiStyle.Bad.WithAlpha(230));
        var title = ui.Label(banner, "Text", GameOverTexts[GameOverCause.Crash].Banner, r => r.Fill(), UiStyle.Title, UiStyle.Text, bold: true);
        title.Shadow = true;
        // The crash wording set above is only the starting text; this component carries the
        // banners for the other causes too.
        TellsTheCause(title, t => t.Banner);
        DrivingSounds.Attach(wash, DrivingSounds.Crash);
        wash.SetActive(false);
        return wash;
    }

    /// <summary>
    /// Its texts are fixed, with no TellsTheCause, since this panel speaks of one cause only.
    /// </summary>
    private static SceneObject RunOverPanel(UiKit ui, SceneObject screen, MoodAndEndScreens screens)
    {
        var panel = ui.Panel(screen, "pessengerKiller_Pnl", UiKit.Centre(0, 10, 620, 220)).Rim(UiStyle.Bad);
        ui.Image(panel, "Sign", UiKit.At(0, 0.5f, 30, 0, 120, 120), UiStyle.Bad, UiShape.Triangle);
        // Shares the triangle's left edge and width so the mark is centred on it, and sits 12
        // lower, where the triangle is wider.
        ui.Label(panel, "Mark", "!", UiKit.At(0, 0.5f, 30, 12, 120, 90), UiStyle.Title, UiStyle.Text, bold: true);
        ui.Label(panel, "Title", "YOU RAN SOMEONE OVER!", UiKit.At(0, 0, 170, 40, 420, 60), UiStyle.Heading, UiStyle.Bad, TextAlign.Left, bold: true);
        ui.Label(panel, "Text", "Pedestrians first. Slow down near the pavements and crossings.", UiKit.At(0, 0, 170, 104, 420, 80), UiStyle.Small, UiStyle.Text, TextAlign.Left);
        // The sound hangs beside the panel, not under it, so it has its own active state and is
        // handed out separately as OpsSound.
        var sound = ui.Scene.Create("opsSound", panel.Parent);
        DrivingSounds.Attach(sound, DrivingSounds.RunOver);
        sound.SetActive(false);
        screens.OpsSound = sound;
        panel.SetActive(false);
        return panel;
    }

    private static SceneObject AdLoadingPanel(UiKit ui, SceneObject screen)
    {
        // Anchored to the bottom centre; the negative offset lifts it 150 above the screen's lower
        // edge.
        var panel = ui.Panel(screen, "adLoading_Pnl", UiKit.At(0.5f, 1, 0, -150, 360, 70));
        ui.Image(panel, "Spinner", UiKit.At(0, 0.5f, 22, 0, 36, 36), UiStyle.Yellow, UiShape.Ring);
        ui.Label(panel, "Text", "Loading ad...", UiKit.At(0, 0.5f, 76, 0, 260, 50), UiStyle.Body, UiStyle.Text, TextAlign.Left, bold: true);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Returns the full-screen blocker, not the box inside it, so switching that one object shows
    /// or hides both.
    /// </summary>
    private static SceneObject GameOverPanel(UiKit ui, SceneObject screen)
    {
        var dim = ui.Blocker(screen, "gameOver_Pnl");
        var panel = ui.Panel(dim, "Panel", UiKit.Centre(0, 0, 620, 380), UiStyle.DialogBack).Rim(UiStyle.Bad);
        ui.Label(panel, "Title", "GAME OVER", UiKit.At(0.5f, 0, 0, 34, 560, 70), UiStyle.Title, UiStyle.Bad, bold: true).Shadow = true;
        var reason = ui.Label(panel, "Reason", GameOverTexts[GameOverCause.Crash].Reason, UiKit.At(0.5f, 0, 0, 112, 540, 84), UiStyle.Body, UiStyle.Text);
        TellsTheCause(reason, t => t.Reason);
        ui.Label(panel, "Text", "The fare is lost. Money and progress are kept.", UiKit.At(0.5f, 0, 0, 200, 540, 40), UiStyle.Small, UiStyle.Text);
        dim.SetActive(false);
        return dim;
    }

    /// <summary>
    /// Gives the label its own dictionary from cause to string, with part choosing the banner or
    /// the reason from each pair. It is filled from GameOverTexts at build time, so a new cause
    /// added there reaches both labels without a change here.
    /// </summary>
    private static void TellsTheCause(UiLabel label, Func<(string Banner, string Reason), string> part) =>
        label.Object.Add(new GameOverCauseText { label = label, texts = GameOverTexts.ToDictionary(t => t.Key, t => part(t.Value)) });
}
