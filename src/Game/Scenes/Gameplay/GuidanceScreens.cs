using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>
/// The HUD's driving hints: the stop-zone strip just over the dashboard, and the "turn round" cue the
/// guidance arrow shows while its target is behind the taxi, first among the notices under the minimap.
/// </summary>
public static class GuidanceScreens
{
    public const string TurnRoundText = "TURN ROUND";

    public static void Build(UiKit ui, SceneObject canvas, HudParts hud)
    {
        // Clear of the dashboard below it and of the refuel button above it.
        var strip = ui.Panel(canvas, "StopZone", UiKit.At(0.5f, 1, 0, -124, 400, 52));
        var title = ui.Label(strip, "Title", StopZoneGauge.PickText, UiKit.At(0, 0, 14, 4, 270, 22), UiStyle.Tiny, UiStyle.Text, TextAlign.Left, bold: true);
        var speed = ui.Label(strip, "Speed", "", UiKit.At(1, 0, -14, 4, 100, 22), UiStyle.Tiny, UiStyle.Yellow, TextAlign.Right, bold: true);
        var bar = ui.Bar(strip, "Bar", UiKit.At(0.5f, 1, 0, -8, 372, 14), UiStyle.Yellow);
        strip.SetActive(false);
        hud.NewStopZoneGauge = () => new StopZoneGauge { panel = strip, title = title, speedText = speed, bar = bar, slowingColour = UiStyle.Yellow, stoppedColour = UiStyle.Good };

        var cue = ui.Panel(hud.Notices, "TurnRound", UiKit.Sized(236, 64)).Rim(UiStyle.Yellow, 2);
        ui.Image(cue, "Sign", UiKit.At(0, 0.5f, 14, 0, 36, 36), UiStyle.Yellow, UiShape.ArrowDown);
        ui.Label(cue, "Text", TurnRoundText, UiKit.At(0, 0.5f, 60, 0, 170, 40), UiStyle.Body, UiStyle.Yellow, TextAlign.Left, bold: true);
        cue.SetActive(false);
        hud.TurnRoundCue = cue;
    }
}
