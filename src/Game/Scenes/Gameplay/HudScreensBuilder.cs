using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>
/// The screens over the driving HUD: fuel, the driver's fatigue, the passenger's mood and both
/// endings of a level. Built after the dashboard, before the components are wired to the screens.
/// </summary>
public static class HudScreensBuilder
{
    public static void Build(UiKit ui, HudParts hud)
    {
        FuelScreensBuilder.Build(ui, hud.Canvas, hud.Notices, hud.Fuel, hud.Dashboard);
        FatigueScreensBuilder.Build(ui, hud.Canvas, hud.Notices, hud.Fatigue);
        MoodAndEndScreensBuilder.Build(ui, hud.Canvas, hud.MoodAndEnds);
        FuelScreensBuilder.BuildRefillPanel(ui, hud.Canvas, hud.Fuel);
    }
}
