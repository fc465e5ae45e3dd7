using TaxiShift.Engine.Scenes;
using TaxiShift.Game.Ads.AgeGate;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Scenes;

/// <summary>The hub between the screens.</summary>
public static class MainMenuScene
{
    public static void Build(SceneBuilder scene)
    {
        var ui = new UiKit(scene);
        var screen = ui.Screen("Canvas");
        ui.Panel(screen, "Back", r => r.Fill(), UiStyle.Night, 0);
        ui.Label(screen, "Title", "TAXI SHIFT", UiKit.At(0.5f, 0, 0, 40, 900, 100), UiStyle.Title, UiStyle.Yellow, bold: true);
        AgeGatePanel.AddTo(scene);
    }
}
