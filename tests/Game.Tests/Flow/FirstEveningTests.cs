using System.Numerics;
using TaxiShift.Engine;
using TaxiShift.Engine.Hosting;
using TaxiShift.Engine.Input;
using TaxiShift.Engine.Ui;
using TaxiShift.Game.Driving.Autopilot;
using TaxiShift.Game.Scenes;
using TaxiShift.Game.Tests.Ads;
using TaxiShift.Services.Ads;

namespace TaxiShift.Game.Tests.Flow;

/// <summary>
/// A new player's first evening through the real scenes, from the first launch to the end of the first
/// parking level, with the keyboard alone or the mouse alone. The autopilot only says where to steer and
/// when to pull or brake; the player's hands turn that into key presses or presses on the on-screen
/// controls, and answer every panel on the way.
/// </summary>
public sealed class FirstEveningTests
{
    private const string Gate = "AgeGate/ageVarification_Pnl/Panel/";

    /// <summary>The player's hand: Enter on the button that has the focus, or a click on it.</summary>
    private sealed class Player(HeadlessHost host, bool keys)
    {
        public HeadlessHost Host => host;

        private string? Focused() => host.Runtime.Scenes.FindComponents<UiButton>().FirstOrDefault(b => b.Focused)?.Object.Path;

        /// <summary>Presses a button; with the keys it must be the one the panel put the focus on.</summary>
        public void Press(string path)
        {
            Assert.True(host.RunUntil(() => host.Runtime.Scenes.FindPath(path) is { ActiveInHierarchy: true }, 20), $"{path} never showed");
            if (keys)
            {
                Assert.True(host.RunUntil(() => Focused() == path, 1), $"the focus is on {Focused()}, not on {path}");
                Key(Engine.Input.Key.Enter);
            }
            else
            {
                // Laid out on the frame after it shows, as a player sees it.
                host.Step();
                host.Click(path);
                host.Step();
            }
        }

        public void Key(Key key)
        {
            host.PressKey(key);
            host.RunFrames(2);
        }

        /// <summary>Chooses an entry of one of the age gate's lists.</summary>
        public void Choose(string list, int entry, bool last = false)
        {
            if (keys)
            {
                Assert.Equal(Gate + list, Focused());
                Key(Engine.Input.Key.Enter);
                for (int i = 0; i < entry; i++) Key(Engine.Input.Key.Down);
                Key(Engine.Input.Key.Enter);
                if (!last) Key(Engine.Input.Key.Right);
                return;
            }
            host.Click(Gate + list);
            var dd = host.Runtime.Ui.OpenDropDown!;
            var rows = host.Runtime.Ui.OpenListRect(dd);
            host.ClickAt(new Vector2(rows.Centre.X, rows.Y + (entry - dd.ScrollOffset + 0.5f) * UiSystem.DropDownRowHeight));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Levels_one_to_four_from_the_first_launch(bool keys)
    {
        var runtime = new GameRuntime(new RuntimeOptions { RandomSeed = 1, Settings = new Dictionary<string, string> { ["autopilot"] = "true" } });
        GameScenes.RegisterAll(runtime);
        AdServices.Install(runtime, AdsGame.Quick(fillRate: 0, consentRequired: true));
        var you = new Player(new HeadlessHost(runtime), keys);
        var host = you.Host;
        DrivingHands hands = keys ? new KeyboardHands(host) : new MouseHands(host);
        // One pointer holds a pedal or the wheel, never both, so the mouse cannot yet take the turns of levels
        // 2 to 4 (from rest, or tight ones): it drives level 1's straight road, and the autopilot the rest.
        bool MouseDrives(int level) => keys || level == 1;
        string Scene() => runtime.Scenes.ActiveName;

        host.Load(SceneNames.Splash);
        you.Press("ConsentForm/Dim/Panel/Consent");
        Assert.True(host.RunUntil(() => Scene() == SceneNames.MainMenu, 10));

        // The age gate: nothing has the focus until the player moves it, and then the first list does.
        host.RunFrames(2);
        if (keys) you.Key(Key.Down);
        you.Choose("Month", 3);
        you.Choose("Day", 7);
        // An entry the mouse can reach without scrolling the list.
        you.Choose("Year", 7, last: true);
        you.Press(Gate + "Confirm");
        Assert.Equal(1, runtime.Store.GetInt("AgedSaved"));
        Assert.True(host.RunUntil(() => runtime.Scenes.FindPath("AgeGate/ageVarification_Pnl") is not { ActiveInHierarchy: true }, 12));

        // The menu opens again after the gate's waits, with the reward calendar: day 1 taken, then closed.
        you.Press("Canvas/rewardPnl/Box/Days/Day1/timerButton1");
        Assert.Equal(1, runtime.Store.GetInt("EnergyDrinksSaved"));
        if (keys) you.Key(Key.Escape);
        else you.Press("Canvas/rewardPnl/Box/Close");
        Assert.False(host.IsActive("Canvas/rewardPnl"));

        you.Press("Canvas/Buttons/Play");
        you.Press("Canvas/LevelSelection/Levels/Row1/Cell1/Level1");
        for (int level = 1; level <= 4; level++)
        {
            int n = level;
            Assert.True(host.RunUntil(() => Scene() == SceneNames.Gameplay && host.Runtime.Scenes.FindPath("Level" + n) is { ActiveSelf: true }, 15));
            var autopilot = runtime.Scenes.FindComponent<TaxiAutopilot>()!;
            autopilot.answersPanels = false;
            autopilot.quitAtEnd = false;
            you.Press("VehicleCanvas/callPick_pnl/Accept");
            const string next = "MoodAndEndScreen/levelComplete_pnl/Panel/RunButtons/NextLevel";
            autopilot.drivesCar = !MouseDrives(n);
            Assert.True(host.RunUntil(() => Drove(you, MouseDrives(n) ? hands : null, autopilot) || host.IsActive(next), 150), $"level {n} did not end");
            hands.LetGo();
            Assert.Equal(1, runtime.Store.GetInt("SavedLevel" + n));
            if (n < 4) you.Press(next);
        }
    }

    // One frame's driving. The one panel that may stop the drive on the way is the sleepy warning, which the
    // player reads and closes.
    private static bool Drove(Player you, DrivingHands? hands, TaxiAutopilot autopilot)
    {
        const string sleepy = "VehicleCanvas/blinkStartText_Pnl/OK";
        if (you.Host.Runtime.Scenes.FindPath(sleepy) is { ActiveInHierarchy: true })
        {
            hands?.LetGo();
            you.Press(sleepy);
        }
        else hands?.Drive(autopilot);
        return false;
    }
}
