/*
 * Checks the controls around a drive: which level is switched on, the way to the next one, the
 * garage offer, the pause menu and its settings. Drive seeds the level and the offer's flag, then
 * opens the gameplay scene, which reads both. The offer also needs the call to be accepted, so
 * those tests go through AcceptCall first. Whether the level is stopped is read from the time
 * scale, and several tests wait to just before and just after a delay to pin it down.
 */
using TaxiShift.Engine.Input;
using TaxiShift.Game.Flow;
using TaxiShift.Game.Scenes;

namespace TaxiShift.Game.Tests.Flow;

public sealed class RunControlTests
{
    /// <summary>
    /// GaragePnl at 0 means the garage offer is armed and 1 means it is spent. Both values have to
    /// be in the store before the scene opens.
    /// </summary>
    private static FlowGame Drive(int level, int garagePnl = 0) =>
        FlowGame.Start(rt =>
        {
            rt.Store.SetInt("LevelNo", level);
            rt.Store.SetInt("GaragePnl", garagePnl);
        }).Open(SceneNames.Gameplay);

    private static bool OfferShown(FlowGame game) => game.Host.IsActive("RunControl/garageSelect_Pnl");

    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 7)]
    [InlineData(20, 20)]
    [InlineData(21, 1)]
    [InlineData(-4, 1)]
    public void The_stored_level_is_switched_on_and_anything_outside_1_to_20_plays_level_1(int stored, int played)
    {
        var game = Drive(stored);
        Assert.Equal(played, game.Find<LevelLoadManager>().LevelSelected);
        // Looks at all twenty level objects, so a second level left on beside the right one fails
        // too.
        for (int n = 1; n <= 20; n++) Assert.Equal(n == played, game.Host.IsActive("Level" + n));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(19, 20)]
    [InlineData(20, 1)]
    public void Next_level_follows_on_and_level_20_leads_back_to_1(int level, int next)
    {
        // The flag starts as spent, so the 0 read below shows that going on to the next level arms
        // the offer again.
        var game = Drive(level, garagePnl: 1);
        // The end panel is switched on by hand, which spares the test driving the level to its
        // end.
        game.Runtime.Scenes.FindPath("EndScreen/levelComplete_pnl")!.SetActive(true);
        game.Host.Step();
        game.Host.Click("EndScreen/levelComplete_pnl/Panel/RunButtons/NextLevel");

        Assert.Equal(next, game.Stored("LevelNo"));
        Assert.Equal(0, game.Stored("GaragePnl"));
        Assert.True(game.Host.IsActive("RunLoading/Loadingg"));
        Assert.NotNull(game.SecondsUntilLoad());
        Assert.Equal(next, game.Find<LevelLoadManager>().LevelSelected);
    }

    /// <summary>
    /// An offer needs both a level divisible by five and a flag of 0: level 5 with 0 gets one,
    /// level 6 with 0 and level 5 with 1 do not.
    /// </summary>
    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(5, 0, true)]
    [InlineData(10, 0, true)]
    [InlineData(15, 0, true)]
    [InlineData(20, 0, true)]
    [InlineData(6, 0, false)]
    [InlineData(5, 1, false)]
    public void The_garage_is_offered_in_every_fifth_level_while_the_offer_is_armed(int level, int garagePnl, bool offered)
    {
        var game = Drive(level, garagePnl);
        game.AcceptCall();
        // The offer comes one second after the call, so by 1.5 seconds it is either up or not
        // coming.
        game.Host.RunSeconds(1.5);
        Assert.Equal(offered, OfferShown(game));
        Assert.Equal(offered ? 0 : 1, game.Runtime.Time.TimeScale);
    }

    [Fact]
    public void The_offer_comes_a_second_after_the_call_stops_the_game_until_answered_and_comes_once()
    {
        var game = Drive(10);
        // Level 10 with the flag at 0 meets both conditions, yet time alone must not bring the
        // offer; it waits for the call.
        game.Host.RunSeconds(2);
        Assert.False(OfferShown(game));

        game.AcceptCall();
        // 0.9 seconds is just short of the one-second delay, and the next 0.2 bring it to 1.1,
        // just past it.
        game.Host.RunSeconds(0.9);
        Assert.False(OfferShown(game));
        game.Host.RunSeconds(0.2);
        Assert.True(OfferShown(game));
        game.Host.RunSeconds(5);
        Assert.Equal(0, game.Runtime.Time.TimeScale);

        game.Host.Click("RunControl/garageSelect_Pnl/Box/Answers/NoThanks");
        Assert.Equal(1, game.Runtime.Time.TimeScale);
        Assert.Equal(1, game.Stored("GaragePnl"));
        Assert.False(OfferShown(game));

        // The drive starting again after a nap does not bring the offer back.
        var taxi = game.Runtime.Scenes.FindWithTag("Player")!.Get<Game.Driving.CarPark>()!;
        // Switches the drive off and on again, with a step between so that the off state lasts a
        // frame and the return is seen as a new start.
        taxi.energyDrinkStart = false;
        game.Host.Step();
        taxi.energyDrinkStart = true;
        game.Host.RunSeconds(2);
        Assert.False(OfferShown(game));
    }

    [Fact]
    public void After_no_thanks_a_restart_makes_no_offer_and_the_next_level_arms_it_again()
    {
        var game = Drive(5);
        game.AcceptCall();
        game.Host.RunSeconds(1.2);
        game.Find<LevelLoadManager>().NoThanks();

        // The restart keeps both level 5 and the spent flag, so the level alone would qualify and
        // only the flag holds the offer back.
        game.Find<GameManager>().RestartLevel();
        game.Host.Step();
        game.AcceptCall();
        game.Host.RunSeconds(1.5);
        Assert.False(OfferShown(game));

        // Level 9 is used because the next one is 10: NextLevel must both arm the flag and lead to
        // a level that has an offer.
        game.Runtime.Store.SetInt("LevelNo", 9);
        game.Open(SceneNames.Gameplay);
        game.Find<LevelLoadManager>().NextLevel();
        Assert.NotNull(game.SecondsUntilLoad());
        game.Host.Step();
        game.AcceptCall();
        game.Host.RunSeconds(1.5);
        Assert.True(OfferShown(game));
    }

    [Fact]
    public void Going_to_the_garage_from_the_offer_disarms_it_and_loads_the_garage_on_real_time_with_the_level_held_still()
    {
        var game = Drive(15);
        game.AcceptCall();
        game.Host.RunSeconds(1.2);
        game.Host.Click("RunControl/garageSelect_Pnl/Box/Answers/Garage");
        Assert.Equal(1, game.Stored("GaragePnl"));
        Assert.True(game.Host.IsActive("RunLoading/Loading_Pnl"));
        // Nothing runs on unseen behind the loading panel; the wait is on real time, so it ends all the same.
        game.Host.Step();
        // The level stays stopped from the offer through to the load. A wait counted in game time
        // would therefore never end, and the four seconds checked next must pass on real time.
        Assert.Equal(0, game.Runtime.Time.TimeScale);
        Assert.InRange(game.SecondsUntilLoad()!.Value, 3.9, 4.1);
        Assert.Equal(SceneNames.Garage, game.Scene);
        // The stop must not carry over: the garage has to start with time running.
        Assert.Equal(1, game.Runtime.Time.TimeScale);
    }

    [Fact]
    public void The_pause_menu_stops_the_game_only_when_its_entrance_is_over_and_resuming_is_immediate()
    {
        var game = Drive(3);
        var manager = game.Find<GameManager>();
        game.Host.Click("RunControl/PauseButton");
        Assert.True(game.Host.IsActive("RunControl/pause_Pnl"));
        // 0.28 and then 0.07 seconds bracket the end of the menu's entrance, so the level still
        // runs at the first check and stands still at 0.35.
        game.Host.RunSeconds(0.28);
        Assert.Equal(1, game.Runtime.Time.TimeScale);
        game.Host.RunSeconds(0.07);
        Assert.Equal(0, game.Runtime.Time.TimeScale);
        Assert.Equal(0, game.Runtime.Audio.GlobalVolume);

        game.Host.Click("RunControl/pause_Pnl/Box/Buttons/Resume");
        Assert.Equal(1, game.Runtime.Time.TimeScale);
        Assert.Equal(1, game.Runtime.Audio.GlobalVolume);
        // The level runs again while the menu is still sliding away; the panel itself is switched
        // off only within the next 0.35 seconds.
        Assert.True(game.Host.IsActive("RunControl/pause_Pnl"));
        game.Host.RunSeconds(0.35);
        Assert.False(game.Host.IsActive("RunControl/pause_Pnl"));
        Assert.False(manager.IsPaused);
    }

    [Fact]
    public void Resuming_before_the_pause_took_hold_leaves_the_game_running()
    {
        var game = Drive(3);
        var manager = game.Find<GameManager>();
        manager.Pause(true);
        // Still within the entrance, so the stop has not happened yet. The resume must cancel it,
        // or it would strike during the second that follows.
        game.Host.RunSeconds(0.1);
        manager.Pause(false);
        game.Host.RunSeconds(1);
        Assert.Equal(1, game.Runtime.Time.TimeScale);
        Assert.Equal(1, game.Runtime.Audio.GlobalVolume);
        Assert.False(game.Host.IsActive("RunControl/pause_Pnl"));

        // And the other way round: pausing again while the menu slides away keeps it up.
        manager.Pause(false);
        game.Host.RunSeconds(0.1);
        manager.Pause(true);
        // Covers any hiding left over from the earlier resume, which must not take the menu down
        // after the new pause.
        game.Host.RunSeconds(1);
        Assert.True(game.Host.IsActive("RunControl/pause_Pnl"));
        Assert.Equal(0, game.Runtime.Time.TimeScale);
    }

    [Fact]
    public void Escape_and_a_lost_window_focus_pause_the_level_and_escape_resumes_it()
    {
        var game = Drive(3);
        var manager = game.Find<GameManager>();
        game.Host.PressKey(Key.Escape);
        game.Host.RunSeconds(0.5);
        Assert.True(manager.IsPaused);
        Assert.Equal(0, game.Runtime.Time.TimeScale);
        game.Host.PressKey(Key.Escape);
        game.Host.RunSeconds(0.5);
        Assert.False(manager.IsPaused);

        game.Runtime.SetWindowFocused(false);
        game.Host.RunSeconds(0.5);
        Assert.True(manager.IsPaused);
        // Getting the focus back does not resume: the player has to do that, so the level stays
        // paused.
        game.Runtime.SetWindowFocused(true);
        game.Host.RunSeconds(0.5);
        Assert.True(manager.IsPaused);
    }

    [Fact]
    public void The_settings_of_the_pause_menu_never_stay_up_over_a_running_level()
    {
        var game = Drive(3);
        game.Host.PressKey(Key.Escape);
        game.Host.RunSeconds(0.5);
        game.Host.Click("RunControl/pause_Pnl/Box/Buttons/Settings");
        game.Host.Click("RunControl/SettingsPanel/Box/Keys");
        Assert.True(game.Host.IsActive("RunControl/SettingsPanel/KeysPanel"));
        // P resumes with the keys panel open inside the settings, so a single key has to clear
        // that whole stack and the pause menu beneath it.
        game.Host.PressKey(Key.P);
        game.Host.RunSeconds(0.5);
        Assert.False(game.Host.IsActive("RunControl/SettingsPanel"));
        Assert.False(game.Host.IsActive("RunControl/pause_Pnl"));
        Assert.Equal(1, game.Runtime.Time.TimeScale);

        // The menu still slides away after a resume; its settings button must not open over the running level.
        game.Host.PressKey(Key.Escape);
        game.Host.RunSeconds(0.5);
        game.Host.Click("RunControl/pause_Pnl/Box/Buttons/Resume");
        // The button can still be reached while the menu slides away, so its click has to be
        // ignored once the level is running.
        game.Host.Click("RunControl/pause_Pnl/Box/Buttons/Settings");
        game.Host.RunSeconds(0.5);
        Assert.False(game.Host.IsActive("RunControl/SettingsPanel"));
        Assert.Equal(1, game.Runtime.Time.TimeScale);
    }

    [Fact]
    public void No_pause_over_a_level_end()
    {
        var game = Drive(3);
        // Showing the game over panel is enough to put the level at its end, without a crash being
        // driven.
        game.Runtime.Scenes.FindPath("EndScreen/gameOver_Pnl")!.SetActive(true);
        game.Host.PressKey(Key.Escape);
        game.Host.RunSeconds(0.5);
        Assert.False(game.Find<GameManager>().IsPaused);
        // The two end panels have buttons of their own: the refused pause must leave the game over
        // ones usable and not bring up those of the completed level.
        Assert.False(game.Runtime.Scenes.FindPath("EndScreen/levelComplete_pnl/Panel/RunButtons")!.ActiveInHierarchy);
        Assert.True(game.Host.IsActive("EndScreen/gameOver_Pnl/Panel/RunButtons/Restart"));
    }
}
