using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>The passenger's complaint and the screens that end a level: crash, run-over, the ad wait, game over and level complete.</summary>
public sealed class MoodAndEndScreens
{
    public SceneObject Complaint = null!, UpsetMalePic = null!, UpsetFemalePic = null!;
    public List<SceneObject> ComplaintLines = new();
    public SceneObject Crash = null!, RunOver = null!, OpsSound = null!, AdLoading = null!, GameOver = null!;
    public SceneObject LevelComplete = null!, FreeDrink = null!, CountSound = null!;
    public List<UiLabel> RewardTexts = new();
}
