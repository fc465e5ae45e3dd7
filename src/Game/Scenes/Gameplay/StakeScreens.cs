using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>The screens of what is at stake: the complaint, the crash and run-over screens, the ad wait and both level endings.</summary>
public sealed class StakeScreens
{
    public SceneObject Complaint = null!, UpsetMalePic = null!, UpsetFemalePic = null!;
    public List<SceneObject> ComplaintLines = new();
    public SceneObject Crash = null!, RunOver = null!, OpsSound = null!, AdLoading = null!, GameOver = null!;
    public SceneObject LevelComplete = null!, FreeDrink = null!, CountSound = null!;
    public List<UiLabel> RewardTexts = new();
}
