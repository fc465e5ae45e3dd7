using TaxiShift.Engine.Scenes;
using TaxiShift.Game.Ads.AgeGate;
using TaxiShift.Game.Flow;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Scenes;

/// <summary>The hub between the screens: the chosen taxi behind the menu, its buttons, panels and the music.</summary>
public static class MainMenuScene
{
    public static void Build(SceneBuilder scene)
    {
        scene.Create("Settings").Add<StoredSettings>();
        MenuStage.Build(scene);
        MenuScreen.Build(new UiKit(scene));
        MusicObject.AddTo(scene);
        AgeGatePanel.AddTo(scene);
    }
}
