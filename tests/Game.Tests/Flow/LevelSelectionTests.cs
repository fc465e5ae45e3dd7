/*
 * Tests the level grid: which levels are open, what choosing one stores, and what a locked one
 * tells the player. OpenSelection plants saved progress and opens the grid from the menu; the
 * tests then click a level's form or call selectLevel directly. Progress is kept as one SavedLevel
 * entry per level, while LevelNo holds the level chosen.
 */
using TaxiShift.Game.Flow;
using TaxiShift.Game.Scenes;

namespace TaxiShift.Game.Tests.Flow;

public sealed class LevelSelectionTests
{
    private static FlowGame OpenSelection(Action<Engine.GameRuntime>? stored = null)
    {
        var game = FlowGame.Start(stored).Open(SceneNames.MainMenu);
        game.Host.Click("Canvas/Buttons/Play");
        game.Host.Step();
        return game;
    }

    /// <summary>
    /// A level counts as open when its normal form is active; a locked one shows a twin whose path
    /// ends in "Locked".
    /// </summary>
    private static int[] OpenLevels(FlowGame game) => Enumerable.Range(1, 20)
        .Where(n => game.Host.IsActive(LevelGrid.Form(n)))
        .ToArray();

    /// <summary>
    /// Level 1 needs nothing before it. Completing 5 opens 6 but not 5 itself, and completing 20
    /// opens nothing more.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 1 })]
    [InlineData(new[] { 5 }, new[] { 1, 6 })]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, 2, 3, 4 })]
    [InlineData(new[] { 20 }, new[] { 1 })]
    public void A_level_opens_when_the_one_before_it_was_completed(int[] completed, int[] open)
    {
        var game = OpenSelection(rt =>
        {
            foreach (int n in completed) rt.Store.SetInt("SavedLevel" + n, 1);
        });

        Assert.Equal(open, OpenLevels(game));
        foreach (int n in Enumerable.Range(1, 20))
            Assert.Equal(!open.Contains(n), game.Host.IsActive(LevelGrid.Form(n) + "Locked"));
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(6, 0)]
    [InlineData(11, 0)]
    [InlineData(16, 0)]
    [InlineData(20, 1)]
    public void Levels_6_11_and_16_arm_the_garage_offer_again(int level, int garagePnl)
    {
        var game = OpenSelection(rt => rt.Store.SetInt("GaragePnl", 1));
        // Calling the manager directly skips the lock, so level 16 can be chosen with nothing
        // completed.
        game.Find<LevelSelectionManager>().selectLevel("Level" + level);
        Assert.Equal(garagePnl, game.Stored("GaragePnl"));
    }

    [Fact]
    public void The_chosen_level_is_stored_by_the_time_the_driving_scene_starts_with_the_music_turned_down()
    {
        // Completing level 2 alone is enough to make level 3 clickable.
        var game = OpenSelection(rt => rt.Store.SetInt("SavedLevel2", 1));
        game.Host.Click(LevelGrid.Form(3));
        Assert.True(game.Host.IsActive("Canvas/LevelSelection/LoadingPanel"));

        Assert.True(game.Host.RunUntil(() => game.Scene == SceneNames.Gameplay, 4));
        Assert.Equal(3, game.Stored("LevelNo"));
        Assert.Equal(3, game.Find<LevelLoadManager>().LevelSelected);
        Assert.True(game.Host.IsActive("Level3"));
        var music = game.Runtime.Scenes.FindByName(MusicObject.Name)!.Get<Engine.Audio.SoundSource>()!;
        Assert.Equal(LevelSelectionManager.DrivingMusicVolume, music.Volume);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(0)]
    public void Closing_without_a_choice_keeps_the_level_chosen_before(int before)
    {
        var game = OpenSelection(rt => rt.Store.SetInt("LevelNo", before));
        game.Host.Click("Canvas/LevelSelection/Back");
        Assert.False(game.Host.IsActive("Canvas/LevelSelection"));
        Assert.Equal(before, game.Stored("LevelNo"));
    }

    /// <summary>
    /// The name must match exactly: numbers just outside 1 to 20, a leading zero, a small first
    /// letter and another scene's name all leave the choice at 0.
    /// </summary>
    [Theory]
    [InlineData("Level21")]
    [InlineData("Level0")]
    [InlineData("Level07")]
    [InlineData("level3")]
    [InlineData("Garage")]
    public void Names_other_than_the_twenty_levels_choose_nothing(string name)
    {
        var game = OpenSelection();
        var selection = game.Find<LevelSelectionManager>();
        selection.selectLevel(name);
        Assert.Equal(0, selection.Levelselected);
        Assert.False(game.Host.IsActive("Canvas/LevelSelection/LoadingPanel"));
    }

    [Fact]
    public void Completed_levels_are_marked_done_and_a_locked_one_says_which_level_opens_it()
    {
        var game = OpenSelection(rt =>
        {
            rt.Store.SetInt("SavedLevel1", 1);
            rt.Store.SetInt("SavedLevel2", 1);
        });
        // Level 3 is open but not completed, so it carries no mark.
        Assert.Equal(new[] { true, true, false }, new[] { 1, 2, 3 }.Select(n => game.Host.IsActive(LevelGrid.Form(n) + "/Done")));
        Assert.False(game.Host.IsActive("Canvas/LevelSelection/LockedNotice"));

        // Levels 1 and 2 are done, so 5 is still shut. The notice names the level just before it,
        // 4, even though 3 has to be finished first.
        game.Host.Click(LevelGrid.Form(5) + "Locked");
        Assert.True(game.Host.IsActive("Canvas/LevelSelection/LockedNotice"));
        Assert.Equal("FINISH LEVEL 4 TO OPEN LEVEL 5", game.Host.Label("Canvas/LevelSelection/LockedNotice/Text"));
        Assert.Equal(0, game.Stored("LevelNo"));
        // The extra tenth of a second steps past the moment the notice is due to close.
        game.Host.RunSeconds(LockedLevelNotice.ShowSeconds + 0.1);
        Assert.False(game.Host.IsActive("Canvas/LevelSelection/LockedNotice"));
    }
}
