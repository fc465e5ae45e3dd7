using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Flow;

/// <summary>The level-selection panel: twenty level buttons in a grid, each with a locked form in its place, and a back button.</summary>
public static class LevelSelectionScreen
{
    public const string LoadingName = "LoadingPanel";

    private const int Columns = 5;
    private const float CellWidth = 212, CellHeight = 112, Gap = 16;

    /// <summary>Builds the panel (hidden) with its selection and lock components and its own loading panel.</summary>
    public static SceneObject Build(UiKit ui, SceneObject canvas, string[] hints)
    {
        var panel = ui.Blocker(canvas, "LevelSelection", UiStyle.Night.WithAlpha(245));
        // Under the banner ad, which takes the top centre.
        ui.Label(panel, "Title", "CHOOSE A LEVEL", UiKit.At(0.5f, 0, 0, 70, 700, 60), UiStyle.Title, UiStyle.Yellow, bold: true);
        var selection = panel.Add<LevelSelectionManager>();
        ui.Button(panel, "Back", "< BACK", UiKit.At(0, 0, 24, 28, 170, 56), () => panel.SetActive(false), ButtonKind.Quiet);

        // A column of rows, each cell holding a level's open and locked forms in the same place.
        var grid = ui.Column(panel, "Levels", UiKit.Centre(0, 40, Columns * CellWidth + (Columns - 1) * Gap, 0), spacing: Gap, fit: true);
        LockedLevelNotice? notice = null;
        var open = new List<SceneObject>();
        var locked = new List<SceneObject>();
        var done = new List<SceneObject>();
        SceneObject? row = null;
        for (int n = 1; n <= StoredLevel.Count; n++)
        {
            if ((n - 1) % Columns == 0) row = ui.Row(grid, "Row" + ((n - 1) / Columns + 1), UiKit.Sized(0, CellHeight), spacing: Gap);
            string name = ObjectNames.Level(n);
            var cell = ui.Group(row!, "Cell" + n, UiKit.Sized(CellWidth, CellHeight));
            var form = OpenForm(ui, cell, name, n, hints[n - 1], () => selection.selectLevel(name));
            open.Add(form);
            done.Add(DoneBadge(ui, form));
            int level = n;
            locked.Add(LockedForm(ui, cell, name + "Locked", n, () => notice?.Show(level)));
        }
        panel.Add<LevelUnlocker>().SetForms(open, locked);
        panel.Add(new FinishedLevelMarks { marks = done });
        // Made after the grid so that it draws over the buttons.
        notice = Notice(ui, panel);
        selection.LoadingPanel = LoadingPanel.Build(ui, panel, LoadingName, LevelSelectionManager.LoadWait, "GET READY FOR YOUR SHIFT");
        panel.SetActive(false);
        return panel;
    }

    private static LockedLevelNotice Notice(UiKit ui, SceneObject panel)
    {
        var box = ui.Panel(panel, "LockedNotice", UiKit.Centre(0, 40, 620, 90), UiStyle.Bad.WithAlpha(240));
        var notice = panel.Add(new LockedLevelNotice { panel = box });
        notice.text = ui.Label(box, "Text", "", r => r.Fill(10), UiStyle.Body, UiStyle.Text, bold: true);
        return notice;
    }

    private static SceneObject OpenForm(UiKit ui, SceneObject cell, string name, int n, string hint, Action choose)
    {
        var button = ui.Button(cell, name, "", r => r.Fill(), choose, ButtonKind.Primary);
        var o = button.Object;
        o.FindChild("Text")!.SetActive(false);
        ui.Label(o, "Number", n.ToString(), UiKit.At(0.5f, 0, 0, 8, CellWidth, 60), UiStyle.Title, UiStyle.TextDark, bold: true);
        ui.Label(o, "Hint", hint, UiKit.At(0.5f, 1, 0, -10, CellWidth - 12, 28), UiStyle.Tiny, UiStyle.TextDark, bold: true);
        return o;
    }

    private static SceneObject DoneBadge(UiKit ui, SceneObject form)
    {
        var badge = ui.Image(form, "Done", UiKit.At(1, 0, -8, 8, 62, 24), UiStyle.Good).Object;
        badge.Get<UiImage>()!.CornerRadius = 12;
        ui.Label(badge, "Text", "DONE", r => r.Fill(), UiStyle.Tiny, UiStyle.Text, bold: true);
        badge.SetActive(false);
        return badge;
    }

    // A locked level answers a tap with the level that opens it.
    private static SceneObject LockedForm(UiKit ui, SceneObject cell, string name, int n, Action tapped)
    {
        var box = ui.Group(cell, name, r => r.Fill());
        box.Add(new UiImage { Colour = UiStyle.Locked, CornerRadius = UiStyle.Corner });
        box.Add<UiButton>().OnClick(tapped);
        ui.Label(box, "Number", n.ToString(), UiKit.At(0.5f, 0, 0, 8, CellWidth, 60), UiStyle.Title, UiStyle.TextMuted, bold: true);
        // A small padlock: the shackle ring over the body.
        ui.Image(box, "Shackle", UiKit.At(0.5f, 1, -44, -30, 18, 18), UiStyle.TextMuted, UiShape.Ring);
        ui.Image(box, "Lock", UiKit.At(0.5f, 1, -44, -17, 26, 18), UiStyle.TextMuted);
        ui.Label(box, "Text", "LOCKED", UiKit.At(0.5f, 1, 34, -14, 100, 28), UiStyle.Tiny, UiStyle.TextMuted, TextAlign.Left, bold: true);
        box.SetActive(false);
        return box;
    }
}
