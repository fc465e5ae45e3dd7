/*
 * Runs the game headless, takes one way out of a scene and measures how long the next scene takes
 * to load. The Rows table holds the start scene, the trigger, the expected scene, the wait and the
 * clock it runs on. Cases turns the row names into theory data, and the test looks its row up
 * again by name. Each row runs twice, with time running and with time stopped after the trigger,
 * which tells game-time waits from real-time ones.
 */
using TaxiShift.Engine.Hosting;
using TaxiShift.Game.Flow;
using TaxiShift.Game.Scenes;

namespace TaxiShift.Game.Tests.Flow;

/// <summary>Who loads which scene, after how long, and whether the wait runs on game time or on real time.</summary>
public sealed class SceneFlowTests
{
    private const double Frame = HeadlessHost.FrameTime;

    /// <summary>
    /// Seconds counts from the end of Trigger, and RealTime true means that the load must still
    /// come when TimeScale is 0. The splash row has an empty trigger, so its 8 seconds count from
    /// the opened scene.
    /// </summary>
    private sealed record Row(string Start, Action<FlowGame> Trigger, string Loads, double Seconds, bool RealTime);

    private static readonly Dictionary<string, Row> Rows = new()
    {
        ["splash"] = new(SceneNames.Splash, _ => { }, SceneNames.MainMenu, 8, false),
        ["menu garage"] = new(SceneNames.MainMenu, g => g.Host.Click("Canvas/Buttons/Garage"), SceneNames.Garage, 3, false),
        ["menu play"] = new(SceneNames.MainMenu, g => g.Host.Click("Canvas/Buttons/Continue"), SceneNames.Gameplay, 2, false),
        ["level chosen"] = new(SceneNames.MainMenu, g =>
        {
            g.Host.Click("Canvas/Buttons/Play");
            g.Host.Click(LevelGrid.Form(1));
        }, SceneNames.Gameplay, 3, false),
        ["next level"] = new(SceneNames.Gameplay, g => g.Find<LevelLoadManager>().NextLevel(), SceneNames.Gameplay, 3, true),
        ["restart with ad"] = new(SceneNames.Gameplay, g => g.Find<LevelLoadManager>().RestartLevel(), SceneNames.Gameplay, 0, true),
        ["restart"] = new(SceneNames.Gameplay, g => g.Find<GameManager>().RestartLevel(), SceneNames.Gameplay, 0, true),
        ["garage offer"] = new(SceneNames.Gameplay, g => g.Find<LevelLoadManager>().GarageLoadButton(), SceneNames.Garage, 4, true),
        ["Selection"] = new(SceneNames.Gameplay, g => g.Find<GameManager>().MainMenuButton("Selection"), SceneNames.Garage, 2, true),
        ["Main"] = new(SceneNames.Gameplay, g => g.Find<GameManager>().MainMenuButton("Main"), SceneNames.MainMenu, 2, true),
        ["MainMenuWithAdd"] = new(SceneNames.Gameplay, g => g.Find<GameManager>().MainMenuButton("MainMenuWithAdd"), SceneNames.MainMenu, 3, false),
        ["Play"] = new(SceneNames.Gameplay, g => g.Find<GameManager>().MainMenuButton("Play"), SceneNames.Gameplay, 0, true),
    };

    /// <summary>
    /// Passes row names instead of rows, because a name and a bool make readable test cases while a
    /// delegate does not. Twelve rows give 24 cases.
    /// </summary>
    public static TheoryData<string, bool> Cases()
    {
        var data = new TheoryData<string, bool>();
        foreach (var name in Rows.Keys)
        {
            data.Add(name, false);
            data.Add(name, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_way_out_loads_its_scene_after_its_wait(string row, bool stopTimeAfterTrigger)
    {
        var r = Rows[row];
        var game = FlowGame.Start(rt => rt.Store.SetInt("LevelNo", 4)).Open(r.Start);
        r.Trigger(game);
        // Stopping time after the trigger overrides whatever time scale the trigger itself left
        // behind.
        if (stopTimeAfterTrigger) game.Runtime.Time.TimeScale = 0;

        // Waits two seconds longer than the row expects, so a late load is reported with its time
        // and null means that no load came at all.
        var seconds = game.SecondsUntilLoad(r.Seconds + 2);

        if (stopTimeAfterTrigger && !r.RealTime)
        {
            Assert.Null(seconds);
            return;
        }
        Assert.NotNull(seconds);
        // Allows two frames either way. For a wait of 0 the lower bound is negative, so a load at
        // once passes too.
        Assert.InRange(seconds!.Value, r.Seconds - 2 * Frame, r.Seconds + 2 * Frame);
        // Rows that go from Gameplay to Gameplay have the same name before and after, so there
        // only the measured time shows that a load took place.
        Assert.Equal(r.Loads, game.Scene);
    }

    [Fact]
    public void Both_spellings_open_the_driving_scene_under_its_own_name()
    {
        var game = FlowGame.Start().Open(SceneNames.MainMenu);
        game.Runtime.Scenes.Load("GamePlay");
        game.Host.Step();
        Assert.Equal("Gameplay", game.Scene);
    }
}
