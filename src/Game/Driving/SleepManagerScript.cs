using TaxiShift.Engine.Animation;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Timing;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Flow;
using TaxiShift.Vehicle;

namespace TaxiShift.Game.Driving;

/// <summary>
/// The driver's fatigue: the energy-shot bar drains first, then the energy bar; low energy blinks the screen
/// edges dark, no energy puts the driver to sleep until a bump, the passenger or time wakes him. Energy drinks
/// refill the bars after a short countdown.
/// </summary>
public sealed partial class SleepManagerScript : Component
{
    public SceneObject? wakeUp_Pnl;
    public SceneObject? takingDrinkObject;
    public SceneObject? blinkStartText_Pnl;
    public SceneObject? drinkButtonAni;
    public SceneObject? energyDrinkDontHaveText;
    public SceneObject? femalePicture, malePicture;
    public SceneObject? canSound;
    public UiImage? energyTimeBar;
    public UiImage? energyDrinkBar;
    public UiImage? takingDrink;
    public float totalEnergy = 1f;
    public float energyUseRate = 0.004f;
    public float lerpSpeed = 1.5f;
    public float totalEnergyDrinkHave = 1f;
    public float blinkStartTime = 0.3f;
    public float shotValue = 0.5f;
    public float currentEnergyValue, valueAddToShot, currentShotValue;
    public float takeEnergyCount = 4f;
    public bool lerpStop;
    public bool takeDrink;
    public bool callOneTime;
    public bool doNotRepeat;
    public EdgeDarkening? vignetteScript;
    public PessengerPick? getPassengerPickScript;
    public CarPark? getCarParkScript;
    public int totalEnergyDrinkCount;
    public int levelSelected;
    public int freeDrink1Time;
    public UiLabel? energyShotCountText;
    public UiLabel? takeEnergyCountText;
    private readonly float maxTakeEnergy = 400f;

    private float Darkness => vignetteScript?.Intensity ?? 0;

    /// <summary>
    /// The driver neither tires, blinks nor is warned while time stands still (pause, offers) or once the
    /// level has ended: a blink started every frame of a long pause would all land at once on resume.
    /// </summary>
    private bool Resting => Time.TimeScale == 0 || getPassengerPickScript is { LevelEnding: true };

    protected override void BeforeFirstFrame()
    {
        freeDrink1Time = Store.GetInt(StoredKeys.FreeDrink);
        levelSelected = StoredLevel.Read(Store);
        totalEnergyDrinkCount = Store.GetInt(StoredKeys.EnergyDrinksSaved);
        vignetteScript = FindWithTag(GameTags.MainCamera)?.Get<EdgeDarkening>();
        var car = FindWithTag(VehicleTags.Player);
        getPassengerPickScript = car?.Get<PessengerPick>();
        getCarParkScript = car?.Get<CarPark>();
        if (energyTimeBar != null) energyTimeBar.FillAmount = totalEnergy;
        if (energyDrinkBar != null) energyDrinkBar.FillAmount = totalEnergyDrinkHave;
        lerpStop = callOneTime = doNotRepeat = takeDrink = false;
        energyDrinkDontHaveText?.SetActive(false);
        blinkStartText_Pnl?.SetActive(false);
        wakeUp_Pnl?.SetActive(false);
        takingDrinkObject?.SetActive(false);
        ShowDrinkCount();
        if (levelSelected == 1 && freeDrink1Time == 0)
        {
            totalEnergyDrinkCount = Store.AddInt("EnergyDrinksSaved", 1);
            ShowDrinkCount();
            Store.SetInt(StoredKeys.FreeDrink, 1);
        }
        femalePicture?.SetActive(false);
        malePicture?.SetActive(false);
        canSound?.SetActive(false);
    }

    protected override void EveryFrame()
    {
        if (!Resting) Run(Blink());
        if (takeDrink)
        {
            takeEnergyCount -= Time.DeltaTime;
            if (takingDrink != null) takingDrink.FillAmount = takeEnergyCount / maxTakeEnergy * 100;
            if (takeEnergyCountText != null) takeEnergyCountText.Text = takeEnergyCount.ToString("0.0");
        }
        if (takingDrink is { FillAmount: 0 })
        {
            takingDrinkObject?.SetActive(false);
            ApplyDrink();
        }
    }

    /// <summary>One drain step: the shot bar first, the energy bar once the shots are gone.</summary>
    public void Energybars()
    {
        bool draining = getCarParkScript is { energyDrinkStart: true };
        float step = energyUseRate * FrameTime.FixedStep;
        if (!lerpStop && draining && energyDrinkBar != null) energyDrinkBar.FillAmount -= step;
        if (energyDrinkBar is { FillAmount: <= 0 } && draining && energyTimeBar != null) energyTimeBar.FillAmount -= step;
    }

    /// <summary>Shows the drinks stored right now, after another part of the level has changed them.</summary>
    public void RefreshDrinkCount()
    {
        totalEnergyDrinkCount = Store.GetInt(StoredKeys.EnergyDrinksSaved);
        ShowDrinkCount();
    }

    private void ShowDrinkCount()
    {
        if (energyShotCountText != null) energyShotCountText.Text = totalEnergyDrinkCount.ToString();
    }

    private void SwitchDrinkButtonAnimation(bool on)
    {
        var animation = drinkButtonAni?.Get<PoseAnimator>();
        if (animation != null) animation.IsEnabled = on;
    }
}
