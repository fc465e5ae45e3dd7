/*
 * Draws round portraits out of simple UI shapes, with no picture files. Passenger and Driver both
 * start with Frame, which makes the rimmed disc, and add the features as its children, placed by
 * fractions of its size plus pixel offsets. Features are created from back to front, so the order
 * of the calls is part of the drawing.
 */
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>Faces drawn from screen shapes: passengers (man or woman, calm or upset) and the taxi driver in his cap.</summary>
public static class Portraits
{
    private static readonly Colour Skin = new(236, 188, 150), UpsetSkin = new(240, 150, 130), Eye = new(30, 30, 40),
        Mouth = new(150, 50, 60), ManHair = new(50, 36, 28), WomanHair = new(140, 80, 36), Cap = UiStyle.Yellow;

    /// <summary>
    /// The caller's place action sets the position and size of the whole face. The features keep
    /// fixed pixel sizes, up to 100 wide, so a much smaller spot would not shrink them.
    /// </summary>
    public static SceneObject Passenger(UiKit ui, SceneObject parent, string name, bool female, bool upset, Action<UiRect> place)
    {
        var face = Frame(ui, parent, name, place, upset ? UiStyle.Bad : UiStyle.Info);
        var hair = female ? WomanHair : ManHair;
        // Comes before the face and is larger, 100 by 96 against 72 by 82, so it shows as a border
        // of hair around it.
        if (female) ui.Image(face, "LongHair", r => r.At(0.5f, 0.55f, 0, 0, 100, 96), hair, UiShape.Circle);
        ui.Image(face, "Face", r => r.At(0.5f, 0.55f, 0, 0, 72, 82), upset ? UpsetSkin : Skin, UiShape.Circle);
        ui.Image(face, "Hair", r => r.At(0.5f, 0.2f, 0, 0, 76, 30), hair, UiShape.Circle);
        Eyes(ui, face, upset);
        if (upset)
        {
            ui.Image(face, "Mouth", r => r.At(0.5f, 0.8f, 0, 0, 26, 14), Mouth, UiShape.Triangle);
            ui.Label(face, "Angry", "!", r => r.At(1, 0, -6, 2, 24, 34), UiStyle.Heading, UiStyle.Bad, bold: true);
        }
        else ui.Image(face, "Mouth", r => r.At(0.5f, 0.78f, 0, 0, 28, 8), Mouth).CornerRadius = 4;
        return face;
    }

    public static SceneObject Driver(UiKit ui, SceneObject parent, string name, Action<UiRect> place)
    {
        var face = Frame(ui, parent, name, place, UiStyle.Yellow);
        ui.Image(face, "Face", r => r.At(0.5f, 0.58f, 0, 0, 72, 80), Skin, UiShape.Circle);
        // The peak follows the cap and is wider, 92 against 80, so it juts out on both sides.
        ui.Image(face, "Cap", r => r.At(0.5f, 0.22f, 0, 0, 80, 26), Cap).CornerRadius = 10;
        ui.Image(face, "Peak", r => r.At(0.5f, 0.32f, 0, 0, 92, 8), UiStyle.YellowDark).CornerRadius = 4;
        Eyes(ui, face, false);
        ui.Image(face, "Moustache", r => r.At(0.5f, 0.76f, 0, 0, 36, 8), ManHair).CornerRadius = 4;
        return face;
    }

    /// <summary>
    /// The returned disc is the object callers switch on and off, and the face goes with it.
    /// </summary>
    private static SceneObject Frame(UiKit ui, SceneObject parent, string name, Action<UiRect> place, Colour rim)
    {
        var frame = ui.Group(parent, name, place);
        frame.Add(new UiImage { Colour = UiStyle.NightLight, Shape = UiShape.Circle, Border = rim, BorderWidth = 4 });
        return frame;
    }

    private static void Eyes(UiKit ui, SceneObject face, bool upset)
    {
        // The eyes sit 15 to either side of the centre; upset narrows them from 11 high to 6 and
        // adds a brow above each.
        foreach (float x in new[] { -15f, 15f })
        {
            ui.Image(face, "Eye", r => r.At(0.5f, 0.5f, x, 0, 10, upset ? 6 : 11), Eye, UiShape.Circle);
            if (upset) ui.Image(face, "Brow", r => r.At(0.5f, 0.42f, x, 0, 16, 4), Eye);
        }
    }
}
