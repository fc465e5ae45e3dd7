/*
 * Lays out the settings dialog and wires it to a SettingsControls component, which does the actual
 * changing and storing. Build makes the rows first and hands their labels to that component; the
 * labels start empty and get their text from its Show, when the panel is enabled and after each
 * change. The key list, the reset question and the key settings are added afterwards, and the
 * finished panel is returned hidden for the caller to open.
 */
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Ui;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Flow;

/// <summary>
/// The settings panel: music and effects volume, window or full screen, steering control and camera view
/// and graphics quality
/// on the left; the driving keys on the right, and the way to the key settings that change them.
/// </summary>
public static class SettingsPanel
{
    public const string NoteText = "Steering goes back to the wheel each time you return to the main menu.";
    /// <summary>
    /// CaptionWidth includes the gap after the caption: RowOf makes the label 262 - 8 = 254 wide,
    /// so the controls start 262 from the row's left edge.
    /// </summary>
    private const float RowHeight = 50, RowGap = 16, Top = 96, Left = 60, RowsWidth = 588, CaptionWidth = 262, Gap = 8;

    public static SceneObject Build(UiKit ui, SceneObject canvas)
    {
        var (panel, box) = ui.Dialog(canvas, "SettingsPanel", "SETTINGS", 1120, 606);
        // Sits on the panel itself, so opening the panel runs its Enabled, which refreshes the
        // rows and hides an old refusal or reset question.
        var settings = panel.Add<SettingsControls>();
        var rows = ui.Column(box, "Rows", UiKit.At(0, 0, Left, Top, RowsWidth, 0), spacing: RowGap, fit: true);
        // The buttons need no check at either end, as ChangeVolume clamps the result to
        // 0..GameSettings.Steps.
        settings.musicText = Row(ui, rows, "Music", "MusicDown", "MusicUp", () => settings.ChangeVolume(GameSettings.MusicKey, -1), () => settings.ChangeVolume(GameSettings.MusicKey, 1));
        settings.effectsText = Row(ui, rows, "Effects", "EffectsDown", "EffectsUp", () => settings.ChangeVolume(GameSettings.EffectsKey, -1), () => settings.ChangeVolume(GameSettings.EffectsKey, 1));
        settings.screenText = Choice(ui, rows, "Screen", "ScreenMode", settings.ToggleFullScreen);
        settings.controlText = Choice(ui, rows, "Steering", "ControlMode", settings.NextControl);
        settings.viewText = Choice(ui, rows, "Camera", "CameraView", settings.NextView);
        settings.graphicsText = Choice(ui, rows, "Graphics", "GraphicsQuality", settings.NextGraphics);
        // Just below the six rows: 96 + 6 * (50 + 16) - 8 = 484. The 6 is the number of rows built
        // above, so adding or removing one means changing it here too.
        var notePlace = UiKit.At(0, 0, Left - 20, Top + 6 * (RowHeight + RowGap) - 8, RowsWidth + 40, 26);
        settings.note = ui.Label(box, "ControlNote", NoteText, notePlace, UiStyle.Tiny, UiStyle.TextMuted).Object;
        // Shares the note's place, so the two must not show together; SettingsControls.ShowNote
        // hides the note while this is active.
        settings.refusal = ui.Label(box, "ControlRefused", "By the wheel the taxi steers with the buttons: change the camera first.",
            notePlace, UiStyle.Tiny, UiStyle.Yellow, bold: true).Object;
        settings.refusal.SetActive(false);
        DrivingKeyList(ui, box);
        ui.Button(box, "Close", "DONE", UiKit.At(0.5f, 1, 0, -22, 220, 56), () => panel.SetActive(false));
        SettingsReset.Build(ui, panel, box, settings);
        // A child of the panel, not of the box; the pause menu's back key closes it before the
        // settings panel.
        var keys = KeysPanel.Build(ui, panel);
        ui.Button(box, "Keys", "KEYS AND PAD", UiKit.At(0.5f, 1, 250, -22, 200, 56), () => keys.SetActive(true), ButtonKind.Quiet, UiStyle.Small);
        panel.SetActive(false);
        return panel;
    }

    private static UiLabel Row(UiKit ui, SceneObject rows, string name, string down, string up, Action less, Action more)
    {
        var row = RowOf(ui, rows, name);
        ui.Button(row, down, "-", UiKit.Sized(56, RowHeight), less, ButtonKind.Secondary, UiStyle.Heading);
        var value = ui.Label(row, name + "Value", "", UiKit.Grow(), UiStyle.Body, UiStyle.Yellow, bold: true);
        ui.Button(row, up, "+", UiKit.Sized(56, RowHeight), more, ButtonKind.Secondary, UiStyle.Heading);
        return value;
    }

    private static UiLabel Choice(UiKit ui, SceneObject rows, string name, string buttonName, Action next)
    {
        var row = RowOf(ui, rows, name);
        var button = ui.Button(row, buttonName, "", UiKit.Grow(), next, ButtonKind.Secondary, UiStyle.Small);
        // Relies on ui.Button naming its caption object "Text"; under another name the lookup
        // fails here, while the panel is being built.
        return button.Object.FindChild("Text")!.Get<UiLabel>()!;
    }

    // One line of the panel: its caption, then its controls.
    private static SceneObject RowOf(UiKit ui, SceneObject rows, string name)
    {
        var row = ui.Row(rows, name + "Row", UiKit.Sized(RowsWidth, RowHeight), spacing: Gap);
        ui.Label(row, name + "Caption", name.ToUpperInvariant(), UiKit.Sized(CaptionWidth - Gap, RowHeight), UiStyle.Body, UiStyle.Text, TextAlign.Left, bold: true);
        return row;
    }

    // The keys read from the driving key table, so the list is the keys the game answers to.
    private static void DrivingKeyList(UiKit ui, SceneObject box)
    {
        var list = ui.Column(box, "DrivingKeys", UiKit.At(1, 0, -50, Top - 4, 360, 0), spacing: 2, fit: true);
        ui.Label(list, "Heading", "DRIVING KEYS", UiKit.Sized(360, 30), UiStyle.Small, UiStyle.Yellow, TextAlign.Left, bold: true);
        foreach (var binding in DrivingKeys.All)
        {
            // Menu bindings are left out, as the list is for driving only.
            if (binding.InMenus) continue;
            var line = ui.Row(list, binding.Action.ToString(), UiKit.Sized(360, 29), spacing: 8);
            ui.Label(line, "Action", binding.Caption, UiKit.Sized(150, 29), UiStyle.Tiny, UiStyle.TextMuted, TextAlign.Left, bold: true);
            var keys = ui.Label(line, "Keys", "", UiKit.Grow(), UiStyle.Tiny, UiStyle.Text, TextAlign.Left);
            // The label is created empty and handed over together with its binding, so no key
            // names are fixed here.
            keys.Object.Add(new BoundKeysLabel { binding = binding, label = keys });
        }
    }
}
