namespace TaxiShift.Game.Scenes;

/// <summary>The scenes of the game, by the names it loads them with.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string MainMenu = "MainMenu";
    public const string Garage = "Garage";
    public const string Gameplay = "Gameplay";

    /// <summary>The driving scene as the level selection and the replay button spell it; names ignore letter case.</summary>
    public const string GamePlay = "GamePlay";
}
