/*
 * Adds the "reset all" button to the settings box and a confirming dialog over the panel. The
 * button only opens the question; nothing changes until RESET calls ResetToDefaults.
 */
using TaxiShift.Engine.Objects;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Flow;

/// <summary>The settings panel's "reset all" button and the question it asks before anything changes.</summary>
public static class SettingsReset
{
    public static void Build(UiKit ui, SceneObject panel, SceneObject box, SettingsControls settings)
    {
        var (confirm, question) = ui.Dialog(panel, "ResetConfirm", "RESET ALL SETTINGS?", 640, 300);
        ui.Label(question, "Question", "Sound, screen, window size, steering, camera, graphics and keys go back to how they were at the first start. Your progress is kept.",
            UiKit.At(0.5f, 0, 0, 92, 560, 90), UiStyle.Small);
        var answers = ui.Answers(question, 2);
        ui.Button(answers, "Reset", "RESET", UiKit.Grow(), () =>
        {
            // Resets first, then closes the question; the rows behind it already show the
            // defaults.
            settings.ResetToDefaults();
            confirm.SetActive(false);
        }, ButtonKind.Danger);
        ui.Button(answers, "Keep", "KEEP", UiKit.Grow(), () => confirm.SetActive(false));
        ui.Button(box, "ResetAll", "RESET ALL", UiKit.At(0.5f, 1, -250, -22, 200, 56), () => confirm.SetActive(true), ButtonKind.Quiet, UiStyle.Small);
        // Lets SettingsControls.Enabled close a question left open when the panel was last hidden.
        settings.resetConfirm = confirm;
        confirm.SetActive(false);
    }
}
