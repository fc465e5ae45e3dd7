using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>The driver's fatigue on screen: both bars, the drink button and its countdown ring, the warnings.</summary>
public sealed class FatigueScreens
{
    public UiImage EnergyBar = null!, ShotBar = null!, Ring = null!;
    public UiLabel DrinkCount = null!, RingText = null!;
    public SceneObject DrinkButton = null!, Drinking = null!, NoDrink = null!, SleepyWarning = null!;
    public SceneObject WakeUp = null!, MalePicture = null!, FemalePicture = null!, CanSound = null!;
}
