/*
 * Builds the key settings dialog once, hidden, and leaves its behaviour to a KeyRebinding
 * component placed on the panel. Build lays out a row per binding in DrivingKeys.All and hands
 * KeyRebinding the key buttons and the two labels it rewrites. A click on a key button starts its
 * wait for a key; the outcome appears in the message line. CloseIfOpen later finds the panel again
 * by its name.
 */
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Ui;
using TaxiShift.Vehicle.Driving;

namespace TaxiShift.Game.Flow;

/// <summary>
/// The key settings, opened from the settings panel: two key buttons for each driving action (left) and
/// each menu move (right), the pad in use, a line for what happened, "reset keys" and "done".
/// </summary>
public static class KeysPanel
{
    public const string Name = "KeysPanel";
    private const float Top = 120, RowHeight = 42, SlotWidth = 150;

    public static SceneObject Build(UiKit ui, SceneObject parent)
    {
        var (panel, box) = ui.Dialog(parent, Name, "KEYS AND PAD", 1200, 680);
        var keys = panel.Add<KeyRebinding>();
        Heading(ui, box, "DrivingHeading", "DRIVING", 40, Top);
        Heading(ui, box, "MenusHeading", "MENUS", 620, Top);
        // Each column counts its own rows, so bindings of both kinds may come mixed in
        // DrivingKeys.All and still leave no gaps.
        int driving = 0, menus = 0;
        foreach (var binding in DrivingKeys.All)
        {
            float x = binding.InMenus ? 620 : 40;
            int row = binding.InMenus ? menus++ : driving++;
            Row(ui, box, keys, binding, x, Top + row * RowHeight);
        }
        // The count now points at the row after the last menu binding: with 5 of them, y is 120 +
        // 5 * 42 = 330.
        Caption(ui, box, "BackCaption", "BACK", 620, Top + menus * RowHeight);
        ui.Label(box, "BackKey", "Escape, always", UiKit.At(0, 0, 830, Top + menus * RowHeight, 310, 38), UiStyle.Small, UiStyle.TextMuted, TextAlign.Left);

        // Skips the BACK row too; the extra 48 makes room for the heading, which is drawn 38 above
        // the y it is given.
        float padTop = Top + (menus + 1) * RowHeight + 48;
        Heading(ui, box, "PadHeading", "PAD IN USE", 620, padTop);
        keys.padText = ui.Label(box, "PadName", KeyRebinding.NoPad, UiKit.At(0, 0, 620, padTop, 520, 38), UiStyle.Small, UiStyle.Yellow, TextAlign.Left, bold: true);
        ui.Label(box, "PadMappings", $"Mappings of your own pads: gamecontrollerdb.txt in {ConfigFolder.Shown()}",
            UiKit.At(0, 0, 620, padTop + 40, 520, 48), UiStyle.Tiny, UiStyle.TextMuted, TextAlign.Left);

        keys.message = ui.Label(box, "Message", KeyRebinding.Hint, UiKit.At(0.5f, 1, 0, -88, 1120, 40), UiStyle.Small, UiStyle.Text);
        ui.Button(box, "ResetKeys", "RESET KEYS", UiKit.At(0.5f, 1, -150, -22, 240, 56), keys.ResetKeys, ButtonKind.Quiet, UiStyle.Small);
        ui.Button(box, "Done", "DONE", UiKit.At(0.5f, 1, 150, -22, 240, 56), () => panel.SetActive(false));
        panel.SetActive(false);
        return panel;
    }

    /// <summary>Closes the key settings if they are open (the back key closes them before the settings).</summary>
    public static bool CloseIfOpen(SceneObject settingsPanel)
    {
        // False when the panel is missing or already hidden, so the caller can tell whether this
        // back press closed anything.
        if (settingsPanel.FindChild(Name) is not { ActiveSelf: true } panel) return false;
        panel.SetActive(false);
        return true;
    }

    private static void Row(UiKit ui, SceneObject box, KeyRebinding keys, KeyBinding binding, float x, float y)
    {
        Caption(ui, box, binding.Id + "Caption", binding.Caption, x, y);
        for (int slot = 0; slot < PlayerKeys.Slots; slot++)
        {
            // The click handler needs its own copy: a for loop's variable is shared, so each
            // button would otherwise pass the final slot value.
            int mine = slot;
            var button = ui.Button(box, binding.Id + "Key" + (slot + 1), "", UiKit.At(0, 0, x + 210 + slot * (SlotWidth + 10), y, SlotWidth, 38),
                () => keys.Wait(binding, mine), ButtonKind.Secondary, UiStyle.Small);
            // Registered buttons get their text from KeyRebinding.Show; until then they are blank.
            keys.slots.Add((binding, slot, button));
        }
    }

    private static void Heading(UiKit ui, SceneObject box, string name, string text, float x, float y) =>
        ui.Label(box, name, text, UiKit.At(0, 0, x, y - 38, 520, 34), UiStyle.Small, UiStyle.Yellow, TextAlign.Left, bold: true);

    private static void Caption(UiKit ui, SceneObject box, string name, string text, float x, float y) =>
        ui.Label(box, name, text, UiKit.At(0, 0, x, y, 200, 38), UiStyle.Small, UiStyle.Text, TextAlign.Left, bold: true);
}
