/*
 * Builds the screens of one trip under a given canvas and leaves their handles in a TripScreens,
 * through which they can be reached later. Build runs four steps that share only that object: the
 * call panel, the dialogue box, the park bar and the tutorial arrows. Dialogue lines and arrows
 * are switched off as they are built; the panels are not. The arrows come from two tables read
 * side by side by index, and each gets a TutorialArrowAim holding its targets, direction and tip.
 */
using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>
/// The trip's screens: the call panel with the mission and its accept button, the dialogue box with the
/// portraits, the park prompts, the park bar (tag "ParkPnl") and the tutorial arrows at the controls.
/// </summary>
public static class TripScreensBuilder
{
    /// <summary>
    /// Handed to ParkLoad as its loadingTime.
    /// </summary>
    public const float ParkSeconds = 3f;

    /// <summary>
    /// Lines and Arrows are appended to, so a TripScreens passed in twice would hold both sets,
    /// while its other fields would point at the newer objects.
    /// </summary>
    public static void Build(UiKit ui, SceneObject canvas, TripScreens trip, Action accept)
    {
        CallPanel(ui, canvas, trip, accept);
        Notice(ui, canvas, trip);
        ParkBar(ui, canvas, trip);
        Arrows(ui, canvas, trip);
    }

    private static void CallPanel(UiKit ui, SceneObject canvas, TripScreens trip, Action accept)
    {
        // The height of 0 is left to the stack's FitContent; the width of 640 holds the 600 wide
        // title plus 20 of padding on either side.
        var panel = ui.Panel(canvas, "callPick_pnl", UiKit.Centre(0, -20, 640, 0));
        panel.Add(new UiStack { Padding = new Vector2(20, 24), Spacing = 6, Align = StackAlign.Centre, FitContent = true });
        var phone = ui.Image(panel, "Phone", UiKit.Sized(64, 64), UiStyle.Good, UiShape.Circle).Object;
        ui.Label(phone, "Ring", "CALL", UiKit.Centre(0, 0, 64, 28), UiStyle.Tiny, UiStyle.Text, bold: true);
        ui.Label(panel, "Title", "INCOMING CALL", UiKit.Sized(600, 40), UiStyle.Heading, UiStyle.Yellow, bold: true);
        trip.MissionText = ui.Label(panel, "Mission", PessengerPick.OnePassengerText, UiKit.Sized(580, 64), UiStyle.Small, UiStyle.Text);
        ui.Button(panel, "Accept", "ACCEPT", UiKit.Sized(240, UiStyle.ButtonHeight), accept);
        trip.CallPanel = panel;
    }

    private static void Notice(UiKit ui, SceneObject canvas, TripScreens trip)
    {
        var box = ui.Panel(canvas, "dropNoti_Pnl", UiKit.At(0.5f, 0, 0, HudBuilder.MoodBarTop + 58, 720, 118));
        trip.MalePic = Portraits.Passenger(ui, box, "MalePic", female: false, upset: false, Face);
        trip.FemalePic = Portraits.Passenger(ui, box, "FemalePic", female: true, upset: false, Face);
        trip.DriverPic = Portraits.Driver(ui, box, "DriverPic", Face);
        // Entry i of trip.Lines shows passenger text i, so the list keeps the order of
        // DialogueLines.Passenger.
        for (int i = 0; i < DialogueLines.Passenger.Length; i++)
            trip.Lines.Add(Line(ui, box, "Line" + i, DialogueLines.Passenger[i], UiStyle.Text));
        trip.DriverText = Line(ui, box, "DriverText", DialogueLines.Driver, UiStyle.Yellow);
        trip.ParkText = Line(ui, box, "ParkText", DialogueLines.Park, UiStyle.Text);
        trip.ParkCarefullyText = Line(ui, box, "ParkCarefullyText", DialogueLines.ParkCarefully, UiStyle.Bad);
        trip.Notice = box;
    }

    /// <summary>
    /// The portraits all take this one rectangle, so two active at once would overlap.
    /// </summary>
    private static void Face(UiRect r) => r.At(0, 0.5f, 14, 0, 98, 98);

    private static SceneObject Line(UiKit ui, SceneObject box, string name, string text, Colour colour)
    {
        // The text starts at 128, clear of the portrait ending at 14 + 98 = 112, and ends at 700
        // in the 720 wide box. The lines share this spot, so each starts switched off.
        var label = ui.Label(box, name, text, UiKit.At(0, 0.5f, 128, 0, 572, 100), UiStyle.Small, colour, TextAlign.Left, bold: true);
        label.Object.SetActive(false);
        return label.Object;
    }

    // Saved shown: the parking component finds it by tag before hiding it. The bar is its first child.
    private static void ParkBar(UiKit ui, SceneObject canvas, TripScreens trip)
    {
        var panel = ui.Panel(canvas, "ParkLoad", UiKit.At(0.5f, 0, 0, 250, 440, 86));
        panel.Tag = GameTags.ParkPnl;
        // Made before the text label, which keeps it the panel's first child.
        var holder = ui.Group(panel, "Bar", UiKit.At(0.5f, 1, 0, -14, 400, 26));
        var bar = ui.Bar(holder, "Track", r => r.Fill(), UiStyle.Info);
        holder.Add(new ParkLoad { loadingTime = ParkSeconds, loadingBar = bar });
        ui.Label(panel, "Text", "PARKING... HOLD STILL", UiKit.At(0.5f, 0, 0, 10, 420, 32), UiStyle.Small, UiStyle.Text, bold: true);
        trip.ParkPanel = panel;
    }

    /// <summary>
    /// Row i here and row i of ArrowTargets describe the same arrow, and trip.Arrows follows this
    /// order too. A row added here without its partner there makes Arrows fail on the index.
    /// </summary>
    private static readonly (string Text, float AnchorX, float X, float Y, UiShape Shape)[] ArrowPlaces =
    {
        ("STEER LEFT", 0, 97, -200, UiShape.ArrowDown),
        ("STEER RIGHT", 0, 253, -200, UiShape.ArrowDown),
        ("GAS", 1, -80, -250, UiShape.ArrowDown),
        ("BRAKE", 1, -200, -205, UiShape.ArrowDown),
        ("HANDBRAKE", 1, -230, -272, UiShape.ArrowRight),
        ("CHANGE VIEW", 1, -10, 176, UiShape.ArrowUp),
    };

    // What each arrow points at, by control mode: the first one on screen wins.
    private static readonly (string Path, float Across)[][] ArrowTargets =
    {
        new[] { ("Arrows/Left", 0.5f), ("SteeringWheel", 0.2f), ("Joystick", 0.2f), ("TiltHint", 0.25f) },
        new[] { ("Arrows/Right", 0.5f), ("SteeringWheel", 0.8f), ("Joystick", 0.8f), ("TiltHint", 0.75f) },
        new[] { ("Pedals/Gas", 0.5f) },
        new[] { ("Pedals/Brake", 0.5f) },
        new[] { ("Handbrake", 0.5f) },
        new[] { ("Camera", 0.5f) },
    };

    private const float ArrowWidth = 150, ArrowHeight = 110;

    private static void Arrows(UiKit ui, SceneObject canvas, TripScreens trip)
    {
        for (int i = 0; i < ArrowPlaces.Length; i++)
        {
            var (text, ax, x, y, shape) = ArrowPlaces[i];
            // The sign of y picks the edge to measure from: GAS at -250 hangs off the bottom,
            // CHANGE VIEW at 176 off the top.
            float ay = y < 0 ? 1 : 0;
            // The head sits on the side it points to, the caption on the other.
            bool up = shape == UiShape.ArrowUp;
            var arrow = ui.Group(canvas, "Arrow " + text, UiKit.At(ax, ay, x, y, ArrowWidth, ArrowHeight));
            // The tip set below repeats these numbers, so change them together. For the right
            // arrow, half the width 75 + shift 45 + half the head 32 gives x = 152, and 110 - 32
            // gives y = 78, the middle of the head's right side.
            ui.Image(arrow, "Head", UiKit.At(0.5f, up ? 0 : 1, shape == UiShape.ArrowRight ? 45 : 0, 0, 64, 64), UiStyle.Yellow, shape);
            ui.Label(arrow, "Text", text, UiKit.At(0.5f, up ? 1 : 0, 0, 0, 170, 34), UiStyle.Small, UiStyle.Yellow, bold: true).Shadow = true;
            arrow.Add(new TutorialArrowAim
            {
                targets = ArrowTargets[i],
                pointing = shape switch { UiShape.ArrowUp => TutorialArrowAim.Pointing.Up, UiShape.ArrowRight => TutorialArrowAim.Pointing.Right, _ => TutorialArrowAim.Pointing.Down },
                tip = shape switch
                {
                    UiShape.ArrowUp => new Vector2(ArrowWidth / 2, 0),
                    UiShape.ArrowRight => new Vector2(ArrowWidth / 2 + 45 + 32, ArrowHeight - 32),
                    _ => new Vector2(ArrowWidth / 2, ArrowHeight),
                },
            });
            arrow.SetActive(false);
            trip.Arrows.Add(arrow);
        }
    }
}
