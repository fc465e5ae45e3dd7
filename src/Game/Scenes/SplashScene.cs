/*
 * Puts together the opening screen and the objects that run beside it. Build creates the canvas
 * with its picture, texts and bar, then gives the bar and percent label to LoadingScript; stored
 * settings, NextLoad, focus navigation, music and ads are added separately.
 */
using TaxiShift.Engine.Scenes;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Ads;
using TaxiShift.Game.Flow;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Scenes;

/// <summary>The first screen: the harbour at night, the game's title and the loading bar; then the menu.</summary>
public static class SplashScene
{
    public static void Build(SceneBuilder scene)
    {
        var ui = new UiKit(scene);
        var screen = ui.Screen("Canvas");
        ui.Group(screen, "Picture", r => r.Fill()).Add(new UiImage { Texture = SplashPicture.Paint() });
        var title = ui.Label(screen, "Title", "TAXI SHIFT", UiKit.At(0.5f, 0, 0, 70, 900, 110), UiStyle.Title * 1.6f, UiStyle.Yellow, bold: true);
        title.Shadow = true;
        ui.Label(screen, "Tagline", "THE NIGHT SHIFT STARTS NOW", UiKit.At(0.5f, 0, 0, 178, 900, 40), UiStyle.Body, UiStyle.Text, bold: true).Shadow = true;
        var bar = ui.Bar(screen, "loadingBar", UiKit.At(0.5f, 1, -40, -30, 560, 20), UiStyle.Yellow);
        var percent = ui.Label(screen, "Percent", "0%", UiKit.At(0.5f, 1, 290, -22, 100, 36), UiStyle.Body, UiStyle.Text, TextAlign.Left, bold: true);
        percent.Shadow = true;
        // The loading time is the sum of two NextLoad constants rather than a number of its own,
        // so a change to either wait carries over to the bar without an edit here.
        screen.Add(new LoadingScript { loadingTime = NextLoad.SplashSeconds + NextLoad.AfterAdSeconds, loadingBar = bar, Percent = percent });
        scene.Create("Settings").Add<StoredSettings>();
        scene.Create("NextLoad").Add<NextLoad>();
        scene.Create("FocusNavigation").Add<FocusNavigation>();
        MusicObject.AddTo(scene);
        AdObjects.AddTo(scene);
    }
}
