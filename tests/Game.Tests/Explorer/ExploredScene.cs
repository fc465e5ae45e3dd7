using TaxiShift.Engine;
using TaxiShift.Engine.Hosting;
using TaxiShift.Game.Scenes;

namespace TaxiShift.Game.Tests.Explorer;

/// <summary>
/// A place the explorer starts from: the scene it opens, the player it plays (fresh or returning) and the
/// buttons pressed on the way in (the level selection, the calendar and the settings live in the menu).
/// </summary>
internal sealed record ExploredScene(string Name, string Scene, bool FirstRun = false, int Level = 0, params string[] OpenWith)
{
    public bool Drives => Scene is SceneNames.Gameplay or TestTrackScene.Name;

    public static readonly ExploredScene[] All =
    {
        new("Splash", SceneNames.Splash, FirstRun: true),
        new("MainMenu", SceneNames.MainMenu),
        new("LevelSelection", SceneNames.MainMenu, OpenWith: "Canvas/Buttons/Play"),
        new("Garage", SceneNames.Garage),
        new("DailyReward", SceneNames.MainMenu, OpenWith: "Canvas/DailyRewardButton"),
        new("Settings", SceneNames.MainMenu, OpenWith: "Canvas/Buttons/Settings"),
        new("TestTrack", TestTrackScene.Name),
        // Level 5 parks in a bay and ends with the garage offer; level 7 carries two passengers.
        new("ParkingLevel", SceneNames.Gameplay, Level: 5),
        new("TwoPassengerLevel", SceneNames.Gameplay, Level: 7),
        new("AnyLevel", SceneNames.Gameplay, Level: AnyLevel),
    };

    /// <summary>A level the seed picks, so that long runs see every level.</summary>
    public const int AnyLevel = -1;

    public static ExploredScene Named(string name) =>
        Array.Find(All, s => s.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new ArgumentException($"no explored scene '{name}' (scenes: {string.Join(", ", All.Select(s => s.Name))})");

    /// <summary>What the player has saved before this run: the seed picks how rich and how far on they are.</summary>
    public void Prepare(GameRuntime runtime, Random dice)
    {
        var store = runtime.Store;
        if (Level != 0) store.SetInt("LevelNo", Level == AnyLevel ? dice.Next(1, 21) : Level);
        if (FirstRun) return;
        store.SetInt("AgedSaved", 1);
        store.SetInt("RewardPnlOpen", 1);
        store.SetInt("TotalMoneySaved", new[] { 0, 350, 5000, 250000 }[dice.Next(4)]);
        store.SetInt("EnergyDrinksSaved", dice.Next(4));
        store.SetInt("SavedLevel", dice.Next(1, 21));
        if (Level == 0 && dice.Next(2) == 0) store.SetInt("LevelNo", dice.Next(1, 21));
    }

    public override string ToString() => Name;
}
