using TaxiShift.Engine.Animation;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Sequences;
using TaxiShift.Game.Ads;
using TaxiShift.Game.Scenes;

namespace TaxiShift.Game.Flow;

/// <summary>
/// The driving scene's pause menu, its restart without an ad, the buttons that leave for other screens
/// and the rewarded video for a full tank.
/// </summary>
public sealed class GameManager : Component
{
    public const float PanelAnimationTime = 0.32f, LeaveWait = 2f, LeaveWithAdWait = 3f;

    public SceneObject? Loading;
    public PanelAnimation? animatedElement;
    public SceneObject? pause_Pnl;
    public IRewardedVideo? videoAdService;

    /// <summary>True from a pause until the next resume: the delayed steps act only if it still holds.</summary>
    public bool IsPaused { get; private set; }

    protected override void BeforeFirstFrame()
    {
        Run(ResumeSequence());
        pause_Pnl?.SetActive(false);
        Loading?.SetActive(false);
        videoAdService ??= FindComponent<IRewardedVideo>();
    }

    public void Pause(bool state) => Run(state ? PauseSequence() : ResumeSequence());

    private IEnumerator<Wait> PauseSequence()
    {
        IsPaused = true;
        pause_Pnl?.SetActive(true);
        animatedElement?.PlayEntrance();
        yield return Wait.Seconds(PanelAnimationTime);
        // Resumed meanwhile: stopping now would freeze the game with no menu to resume from.
        if (!IsPaused) yield break;
        Time.TimeScale = 0;
        Audio.GlobalVolume = 0;
    }

    private IEnumerator<Wait> ResumeSequence()
    {
        IsPaused = false;
        Time.TimeScale = 1;
        Audio.GlobalVolume = 1;
        animatedElement?.PlayExit();
        yield return Wait.Seconds(PanelAnimationTime);
        if (!IsPaused) pause_Pnl?.SetActive(false);
    }

    /// <summary>The names <see cref="MainMenuButton"/> takes: to the garage, the level again, the menu, the menu after an ad.</summary>
    public const string Selection = "Selection", Play = "Play", Main = "Main", MainMenuWithAdd = "MainMenuWithAdd";

    public void MainMenuButton(string btnName)
    {
        Time.TimeScale = 1;
        Audio.GlobalVolume = 1;
        switch (btnName)
        {
            case Selection:
                Run(Leave(SceneNames.Garage, LeaveWait, realTime: true, withAd: false));
                break;
            case Play:
                Scenes.Load(SceneNames.GamePlay);
                break;
            case Main:
                Run(Leave(SceneNames.MainMenu, LeaveWait, realTime: true, withAd: false));
                break;
            case MainMenuWithAdd:
                Run(Leave(SceneNames.MainMenu, LeaveWithAdWait, realTime: false, withAd: true));
                break;
        }
    }

    private IEnumerator<Wait> Leave(string scene, float seconds, bool realTime, bool withAd)
    {
        LoadingPanel.Show(Loading, seconds, realTime);
        if (withAd) FlowAds.ShowFullScreenAfterLevelEnd(Runtime);
        yield return realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
        Scenes.Load(scene);
    }

    public void RestartLevel()
    {
        Scenes.Reload();
        Time.TimeScale = 1;
        Audio.GlobalVolume = 1;
    }

    public void MoneyAdd() => videoAdService?.ShowRewardedVideo();

    /// <summary>Whether <see cref="MoneyAdd"/> can show a video right now; if not, the direct refill is offered.</summary>
    public bool RewardedVideoReady => videoAdService?.RewardedVideoReady == true;
}
