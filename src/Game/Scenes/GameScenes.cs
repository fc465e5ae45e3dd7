/*
 * Ties each scene name to the function that builds it, then loads the car catalogue and attaches
 * the save-problem notice to the same runtime.
 */
using TaxiShift.Engine;

namespace TaxiShift.Game.Scenes;

/// <summary>Registers every scene of the game with its builder. The game starts in the splash.</summary>
public static class GameScenes
{
    public const string First = SceneNames.Splash;

    public static void RegisterAll(GameRuntime runtime)
    {
        var scenes = runtime.Scenes;
        scenes.Register(SceneNames.Splash, b => SplashScene.Build(b));
        scenes.Register(SceneNames.MainMenu, b => MainMenuScene.Build(b));
        scenes.Register(TestTrackScene.Name, b => TestTrackScene.Build(b));
        scenes.Register(SceneNames.Garage, b => GarageScene.Build(b));
        // Loaded once, at registration; the build and prepare callbacks below both capture this
        // one object, so each build of the driving scene reuses it.
        var driving = GameplayScene.Content.Load(runtime.ContentFolder);
        scenes.Register(SceneNames.Gameplay, b => GameplayScene.Build(b, driving), () => GameplayScene.Prepare(runtime, driving));
        Garage.CarCatalogue.Load(runtime.ContentFolder);
        Ui.SaveProblemNotice.Attach(runtime);
    }
}
