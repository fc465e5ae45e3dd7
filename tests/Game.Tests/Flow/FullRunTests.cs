/*
 * Plays one long session in a single test, from the splash through level 1 into level 2, then back
 * to the menu and out. The steps share one runtime and its store, so they only work in this order:
 * finishing level 1 is what lets the menu offer level 2 later. Waits run through RunUntil, whose
 * limit turns a scene that never arrives into a failed assertion.
 */
using TaxiShift.Engine;
using TaxiShift.Engine.Device;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Input;
using TaxiShift.Game.Scenes;
using TaxiShift.Game.Tests.Ads;
using TaxiShift.Services.Ads;

namespace TaxiShift.Game.Tests.Flow;

/// <summary>One evening with the game, through the real scenes, with the autopilot at the wheel.</summary>
public sealed class FullRunTests
{
    [Fact]
    public void Splash_menu_level_next_level_pause_menu_and_quit()
    {
        // The test neither accepts the call nor touches the controls in level 1; it relies on the
        // autopilot setting for both.
        var runtime = new GameRuntime(new RuntimeOptions
        {
            RandomSeed = 1,
            Settings = new Dictionary<string, string> { ["autopilot"] = "true" },
        });
        GameScenes.RegisterAll(runtime);
        AdServices.Install(runtime, AdsGame.Quick(fillRate: 0));
        // Only the age gate is marked as answered. The reward calendar is left untouched, so it
        // opens over the first menu and has to be closed.
        runtime.Store.SetInt("AgedSaved", 1);
        var host = new HeadlessHost(runtime);
        string Scene() => runtime.Scenes.ActiveName;

        host.Load(SceneNames.Splash);
        Assert.True(host.RunUntil(() => Scene() == SceneNames.MainMenu, 9));
        host.Step();
        Assert.Null(runtime.Scenes.FindPath("Canvas/Buttons/Continue"));
        // The first menu greets with the reward calendar: day 1 taken, then closed.
        host.Click("Canvas/rewardPnl/Box/Days/Day1/timerButton1");
        host.Click("Canvas/rewardPnl/Box/Close");
        Assert.Equal(1, runtime.Store.GetInt("EnergyDrinksSaved"));

        host.Click("Canvas/Buttons/Play");
        host.Click(LevelGrid.Form(1));
        // A plain video plays first (no interstitial is loaded); the loading wait goes on after it.
        Assert.True(host.RunUntil(() => Scene() == SceneNames.Gameplay, 12));
        Assert.Equal(1, runtime.Store.GetInt("LevelNo"));

        Assert.True(host.RunUntil(() => host.IsActive("MoodAndEndScreen/levelComplete_pnl/Panel/RunButtons/NextLevel"), 120));
        Assert.Equal(1, runtime.Store.GetInt("SavedLevel1"));
        host.RunSeconds(1);
        host.Click("MoodAndEndScreen/levelComplete_pnl/Panel/RunButtons/NextLevel");
        Assert.True(host.RunUntil(() => Scene() == SceneNames.Gameplay && host.IsActive("Level2"), 4));
        Assert.Equal(2, runtime.Store.GetInt("LevelNo"));

        host.RunSeconds(0.5);
        host.PressKey(Key.Escape);
        host.RunSeconds(0.5);
        Assert.Equal(0, runtime.Time.TimeScale);
        host.Click("RunControl/pause_Pnl/Box/Buttons/Main");
        Assert.True(host.RunUntil(() => Scene() == SceneNames.MainMenu, 3));
        host.Step();
        // Leaving from the pause menu must not carry the stopped clock or the quieter driving
        // music into the menu.
        Assert.Equal(1, runtime.Time.TimeScale);
        Assert.Equal(1f, runtime.Scenes.FindByName("MainSound")!.Get<Engine.Audio.SoundSource>()!.Volume);
        Assert.Equal("CONTINUE LEVEL 2", host.Label("Canvas/Buttons/Continue/Text"));

        host.PressKey(Key.Escape);
        host.RunSeconds(0.6);
        host.Click("Canvas/exit_pnl/Box/Answers/Quit");
        Assert.True(runtime.Device.QuitRequested);
    }
}
