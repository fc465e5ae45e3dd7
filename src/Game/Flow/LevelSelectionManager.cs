using TaxiShift.Engine.Audio;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Sequences;
using TaxiShift.Game.Scenes;

namespace TaxiShift.Game.Flow;

/// <summary>
/// Takes the player's level choice: a loading panel, a full-screen ad, then the driving scene after 3 s.
/// The choice reaches the driving scene through "LevelNo", stored when this component is switched off.
/// </summary>
public sealed class LevelSelectionManager : Component
{
    public const float LoadWait = 3f, DrivingMusicVolume = 0.3f;

    public int Levelselected;
    public SceneObject? LoadingPanel;
    public SoundSource? MainSound;

    protected override void Created()
    {
        MainSound = FindByName(MusicObject.Name)?.Get<SoundSource>();
        FlowAds.PrepareInterstitial(Runtime);
    }

    protected override void BeforeFirstFrame()
    {
        LoadingPanel?.SetActive(false);
        Levelselected = 0;
    }

    public void selectLevel(string name)
    {
        int n = ObjectNames.LevelOf(name);
        if (!StoredLevel.IsLevel(n)) return;
        Levelselected = n;
        if (n is 6 or 11 or 16) Store.SetInt(StoredKeys.GaragePnl, 0);
        Run(WaitForLoading());
    }

    private IEnumerator<Wait> WaitForLoading()
    {
        Flow.LoadingPanel.Show(LoadingPanel, LoadWait);
        Scenes.Prepare(SceneNames.GamePlay);
        FlowAds.ShowFullScreen(Runtime);
        yield return Wait.Seconds(LoadWait);
        if (MainSound != null) MainSound.Volume = DrivingMusicVolume;
        Scenes.Load(SceneNames.GamePlay);
    }

    // Closing the panel without a choice keeps the level chosen before.
    protected override void Disabled()
    {
        if (StoredLevel.IsLevel(Levelselected)) Store.SetInt(StoredKeys.LevelNo, Levelselected);
    }
}
