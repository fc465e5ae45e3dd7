using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Flow;

/// <summary>The settings panel: music and effects volume, window or full screen, steering control and camera view.</summary>
public static class SettingsPanel
{
    private const float RowHeight = 66, Top = 96;

    public static SceneObject Build(UiKit ui, SceneObject canvas)
    {
        var (panel, box) = MenuDialogs.Dialog(ui, canvas, "SettingsPanel", "SETTINGS", 720, 540);
        var settings = panel.Add<SettingsControls>();
        settings.musicText = Row(ui, box, 0, "Music", "MusicDown", "MusicUp", () => settings.ChangeVolume(GameSettings.MusicKey, -1), () => settings.ChangeVolume(GameSettings.MusicKey, 1));
        settings.effectsText = Row(ui, box, 1, "Effects", "EffectsDown", "EffectsUp", () => settings.ChangeVolume(GameSettings.EffectsKey, -1), () => settings.ChangeVolume(GameSettings.EffectsKey, 1));
        settings.screenText = Choice(ui, box, 2, "Screen", "ScreenMode", settings.ToggleFullScreen);
        settings.controlText = Choice(ui, box, 3, "Steering", "ControlMode", settings.NextControl);
        settings.viewText = Choice(ui, box, 4, "Camera", "CameraView", settings.NextView);
        var notePlace = UiKit.At(0.5f, 0, 0, Top + 5 * RowHeight - 8, 640, 26);
        settings.note = ui.Label(box, "ControlNote", "The main menu sets the steering wheel again each time it opens.",
            notePlace, UiStyle.Tiny, UiStyle.TextMuted).Object;
        settings.refusal = ui.Label(box, "ControlRefused", "By the wheel the taxi steers with the buttons: change the camera first.",
            notePlace, UiStyle.Tiny, UiStyle.Yellow, bold: true).Object;
        settings.refusal.SetActive(false);
        ui.Button(box, "Close", "DONE", UiKit.At(0.5f, 1, 0, -22, 220, 56), () => panel.SetActive(false));
        SettingsReset.Build(ui, panel, box, settings);
        panel.SetActive(false);
        return panel;
    }

    private static UiLabel Row(UiKit ui, SceneObject box, int row, string name, string down, string up, Action less, Action more)
    {
        Caption(ui, box, row, name);
        float y = Top + row * RowHeight;
        ui.Button(box, down, "-", UiKit.At(0, 0, 330, y, 56, 50), less, ButtonKind.Secondary, UiStyle.Heading);
        var value = ui.Label(box, name + "Value", "", UiKit.At(0, 0, 394, y, 190, 50), UiStyle.Body, UiStyle.Yellow, bold: true);
        ui.Button(box, up, "+", UiKit.At(0, 0, 592, y, 56, 50), more, ButtonKind.Secondary, UiStyle.Heading);
        return value;
    }

    private static UiLabel Choice(UiKit ui, SceneObject box, int row, string name, string buttonName, Action next)
    {
        Caption(ui, box, row, name);
        var button = ui.Button(box, buttonName, "", UiKit.At(0, 0, 330, Top + row * RowHeight, 318, 50), next, ButtonKind.Secondary, UiStyle.Small);
        return button.Object.FindChild("Text")!.Get<UiLabel>()!;
    }

    private static void Caption(UiKit ui, SceneObject box, int row, string name) =>
        ui.Label(box, name + "Caption", name.ToUpperInvariant(), UiKit.At(0, 0, 60, Top + row * RowHeight, 250, 50), UiStyle.Body, UiStyle.Text, TextAlign.Left, bold: true);
}
