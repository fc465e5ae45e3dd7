using TaxiShift.Engine;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Sequences;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Scenes;
using TaxiShift.Vehicle;

namespace TaxiShift.Game.Flow;

/// <summary>
/// Runs the level around the trip: switches the chosen level on, offers the garage in every fifth level,
/// and carries next level, restart, garage, refill, energy drink and sleepy-warning buttons.
/// </summary>
public sealed class LevelLoadManager : Component
{
    public const float OfferDelay = 1f, GarageWait = 4f, NextLevelWait = 3f;

    public SceneObject[] Level = Array.Empty<SceneObject>();
    public int LevelSelected;
    public SceneObject? Loadingg;
    public TimerReduce? timerScript;
    public SleepManagerScript? sleepManagerScript;
    public SceneObject? garageSelect_Pnl;
    public CarPark? CarParkScript;
    public bool oneTime;
    public SceneObject? Loading_Pnl;
    public int garagePnlValueCheck;

    protected override void Created()
    {
        LevelSelected = StoredLevel.Read(Store);
        foreach (var level in Level) level.SetActive(level.Name == ObjectNames.Level(LevelSelected));
        garagePnlValueCheck = Store.GetInt(StoredKeys.GaragePnl);
    }

    protected override void BeforeFirstFrame()
    {
        Time.TimeScale = 1;
        Loadingg?.SetActive(false);
        var level = FindWithTag(GameTags.Level);
        timerScript = level?.Get<TimerReduce>();
        sleepManagerScript = level?.Get<SleepManagerScript>();
        CarParkScript = FindWithTag(VehicleTags.Player)?.Get<CarPark>();
        oneTime = true;
    }

    protected override void EveryFrame()
    {
        if (CarParkScript is not { energyDrinkStart: true } || !oneTime || garagePnlValueCheck != 0) return;
        oneTime = false;
        Run(GarageOffer());
    }

    private IEnumerator<Wait> GarageOffer()
    {
        if (LevelSelected is not (5 or 10 or 15 or 20)) yield break;
        yield return Wait.Seconds(OfferDelay);
        garageSelect_Pnl?.SetActive(true);
        Time.TimeScale = 0;
    }

    public void NoThanks()
    {
        Time.TimeScale = 1;
        Store.SetInt(StoredKeys.GaragePnl, 1);
        garageSelect_Pnl?.SetActive(false);
        oneTime = false;
    }

    public void GarageLoadButton() => Run(ToGarage());

    // The level stays stopped behind the loading panel, as under the offer: running on unseen, the taxi could
    // still be driven into the harbour or a walker. The garage opens with time running again.
    private IEnumerator<Wait> ToGarage()
    {
        LoadingPanel.Show(Loading_Pnl, GarageWait, realTime: true);
        Store.SetInt(StoredKeys.GaragePnl, 1);
        yield return Wait.RealSeconds(GarageWait);
        Time.TimeScale = 1;
        Audio.GlobalVolume = 1;
        Scenes.Load(SceneNames.Garage);
    }

    public void NextLevel()
    {
        Time.TimeScale = 1;
        Audio.GlobalVolume = 1;
        LevelSelected = LevelSelected < StoredLevel.Count ? LevelSelected + 1 : 1;
        Store.SetInt(StoredKeys.LevelNo, LevelSelected);
        Store.SetInt(StoredKeys.GaragePnl, 0);
        Run(ReloadForNextLevel());
    }

    private IEnumerator<Wait> ReloadForNextLevel()
    {
        LoadingPanel.Show(Loadingg, NextLevelWait, realTime: true);
        yield return Wait.RealSeconds(NextLevelWait);
        Scenes.Load(Scenes.ActiveName);
    }

    public void RestartLevel()
    {
        FlowAds.ShowFullScreenAfterLevelEnd(Runtime);
        Scenes.Reload();
        Time.TimeScale = 1;
        Audio.GlobalVolume = 1;
    }

    /// <summary>The driving scene's run control, which the HUD's refill, drink and warning buttons go through.</summary>
    public static LevelLoadManager? Of(GameRuntime runtime) => runtime.Scenes.FindComponent<LevelLoadManager>();

    public void RefillFuell() => timerScript?.Refill();

    public void EnergyButton() => sleepManagerScript?.EnergyDrinkButton();

    public void BlinkPnlDeactivate() => sleepManagerScript?.BlinkStartText_PnlDeactivate();
}
