using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>
/// Everything at stake on the driving HUD: fuel, the driver's fatigue, the passenger's mood and both
/// endings of a level. Built after the dashboard, before the components are wired to the screens.
/// </summary>
public static class StakesHud
{
    public static void Build(UiKit ui, HudParts hud)
    {
        FuelScreensBuilder.Build(ui, hud.Canvas, hud.Notices, hud.Fuel, hud.Dashboard);
        FatigueScreensBuilder.Build(ui, hud.Canvas, hud.Notices, hud.Fatigue);
        StakeScreensBuilder.Build(ui, hud.Canvas, hud.Stakes);
        FuelScreensBuilder.BuildRefillPanel(ui, hud.Canvas, hud.Fuel);
    }
}
