using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Ui;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>The trip's screens: the call, the dialogue box with its portraits, the park prompt and bar, the tutorial arrows.</summary>
public sealed class TripScreens
{
    public SceneObject CallPanel = null!;
    public UiLabel MissionText = null!;
    public SceneObject Notice = null!, DriverText = null!, ParkText = null!, ParkCarefullyText = null!;
    public SceneObject MalePic = null!, FemalePic = null!, DriverPic = null!;
    public List<SceneObject> Lines = new();
    public List<SceneObject> Arrows = new();
    public SceneObject ParkPanel = null!;
}
