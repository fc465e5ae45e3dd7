using TaxiShift.Engine.Scenes;
using TaxiShift.Game.Ads;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Scenes;

/// <summary>The first screen: the game's title over a loading bar.</summary>
public static class SplashScene
{
    public static void Build(SceneBuilder scene)
    {
        var ui = new UiKit(scene);
        var screen = ui.Screen("Canvas");
        ui.Panel(screen, "Back", r => r.Fill(), UiStyle.Night, 0);
        ui.Label(screen, "Title", "TAXI SHIFT", UiKit.Centre(0, -60, 900, 120), UiStyle.Title, UiStyle.Yellow, bold: true);
        AdObjects.AddTo(scene);
    }
}
