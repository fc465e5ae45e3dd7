/*
 * Tests how the scene director changes scenes, prepares them and finds objects in them, on a
 * headless host with no real window. A test registers builders by name, asks for a change with
 * Load, and the change happens in the next Step; LoadNow makes it without one. Components that
 * write to a journal list shared with the test show the order of events. The host's single runtime
 * holds the scenes, the shared objects and the log that the assertions read.
 */
namespace TaxiShift.Engine.Tests.Scenes;

public class SceneDirectorTests
{
    [Fact]
    public void A_scene_change_tears_the_old_scene_down_before_anything_of_the_new_one_is_created()
    {
        var journal = new List<string>();
        var host = TestGame.Start(scene =>
        {
            var menu = scene.Create("Menu");
            menu.Add(new MomentRecorder { Label = "old", Journal = journal });
            scene.Create("Panel", menu).Add(new MomentRecorder { Label = "old", Journal = journal });
            scene.Create("Music").Add(new MomentRecorder { Label = "old", Journal = journal });
        }, "MainMenu");
        host.Runtime.Scenes.Register("Garage", scene =>
            scene.Create("Shelf").Add(new MomentRecorder { Label = "new", Journal = journal }));
        host.Step();

        // Load only records the request, so the old name is still active until the next Step.
        host.Runtime.Scenes.Load("Garage");
        Assert.Equal("MainMenu", host.Runtime.Scenes.ActiveName);
        host.Step();

        // IndexOf gives -1 when nothing new was created, and 0 when creation came first, so only a
        // value above 0 shows teardown before creation.
        int firstNew = journal.IndexOf("new:Created");
        Assert.True(firstNew > 0);
        // Three recorders were placed, on Menu, Panel and Music, so each moment must appear three
        // times before the first new entry.
        Assert.Equal(3, journal.Take(firstNew).Count(l => l == "old:Disabled"));
        Assert.Equal(3, journal.Take(firstNew).Count(l => l == "old:Destroyed"));
        Assert.DoesNotContain("old", string.Join(",", journal.Skip(firstNew)));
        Assert.Equal("Garage", host.Runtime.Scenes.ActiveName);
        Assert.Null(host.Runtime.Scenes.FindByName("Menu"));
    }

    [Theory]
    [InlineData("Gameplay")]
    [InlineData("GamePlay")]
    [InlineData("gameplay")]
    public void The_driving_scene_loads_under_either_spelling_and_reports_its_registered_name(string asked)
    {
        var host = TestGame.Start(_ => { }, "MainMenu");
        host.Runtime.Scenes.Register("Gameplay", scene => scene.Create("Taxi", tag: "Player"));

        // Names are matched without regard to case, yet ActiveName gives the spelling used in
        // Register: asking for "gameplay" reports "Gameplay".
        host.Runtime.Scenes.Load(asked);
        host.Step();

        Assert.Equal("Gameplay", host.Runtime.Scenes.ActiveName);
        Assert.NotNull(host.Runtime.Scenes.FindWithTag("Player"));
    }

    [Fact]
    public void Loading_an_unknown_scene_is_logged_and_keeps_the_current_one()
    {
        var host = TestGame.Start(scene => scene.Create("Menu"), "MainMenu");

        host.Runtime.Scenes.Load("Nowhere");
        host.Step();

        Assert.Equal("MainMenu", host.Runtime.Scenes.ActiveName);
        Assert.NotNull(host.Runtime.Scenes.FindByName("Menu"));
        Assert.True(host.Runtime.Log.Contains("Nowhere"));
    }

    [Fact]
    public void A_kept_object_moves_on_untouched_and_the_copy_built_on_a_return_removes_itself()
    {
        var journal = new List<string>();
        // The same builder runs again on the return to MainMenu, so a second KeptClock is created
        // while the first is still alive.
        void Menu(Engine.Scenes.SceneBuilder scene)
        {
            scene.Create("Clock").Add(new KeptClock { Journal = journal });
            scene.Create("Menu");
        }
        var host = TestGame.Start(Menu, "MainMenu");
        host.Runtime.Scenes.Register("Garage", scene => scene.Create("Shelf"));
        var first = host.Runtime.Shared.Get<KeptClock>();

        host.Runtime.Scenes.Load("Garage");
        host.Step();
        host.Runtime.Scenes.Load("MainMenu");
        host.Step();
        host.Step();

        // Both clocks write to this one list, so the lack of a "kept:Disabled" entry shows that
        // the first clock was not switched off by either scene change.
        Assert.Equal(["copy removed", "copy:Disabled"], journal);
        Assert.Same(first, host.Runtime.Shared.Get<KeptClock>());
        Assert.Single(host.Runtime.Scenes.Roots, r => r.Name == "Clock");
        Assert.NotNull(host.Runtime.Scenes.FindByName("Menu"));
    }

    [Fact]
    public void A_load_waits_for_the_scene_preparation_which_runs_once_and_a_failed_one_only_logs()
    {
        var host = TestGame.Start(scene => scene.Create("Menu"), "MainMenu");
        int prepared = 0;
        var slow = new ManualResetEventSlim();
        string? seenWhenBuilt = null;
        host.Runtime.Scenes.Register("Drive", scene => seenWhenBuilt = $"prepared {prepared}", () =>
        {
            // Holds the preparation open until the test sets the event. The five-second limit
            // keeps a broken test from hanging.
            slow.Wait(TimeSpan.FromSeconds(5));
            Interlocked.Increment(ref prepared);
        });
        host.Runtime.Scenes.Register("Broken", scene => scene.Create("Still built"), () => throw new InvalidOperationException("no disk"));

        // Both spellings mean one scene, so the two calls must start a single preparation.
        host.Runtime.Scenes.Prepare("drive");
        host.Runtime.Scenes.Prepare("Drive");
        host.Runtime.Scenes.Load("Drive");
        // The event is set before Step because the scene change waits for the preparation; the
        // builder then sees the count at 1.
        slow.Set();
        host.Step();
        Assert.Equal("prepared 1", seenWhenBuilt);

        host.Runtime.Scenes.Prepare("Drive");
        host.Runtime.Scenes.Prepare("Broken");
        // LoadNow builds the scene without a Step, even though its preparation threw; the failure
        // appears only in the log.
        host.Runtime.Scenes.LoadNow("Broken");
        Assert.Equal(1, prepared);
        Assert.NotNull(host.Runtime.Scenes.FindByName("Still built"));
        Assert.True(host.Runtime.Log.Contains("preparing scene 'Broken' failed: no disk"));
    }

    [Fact]
    public void Finding_by_tag_follows_the_tree_as_objects_are_moved_retagged_switched_off_and_destroyed()
    {
        var host = TestGame.Start(scene =>
        {
            var left = scene.Create("Left");
            var right = scene.Create("Right");
            scene.Create("A", right, "Human");
            scene.Create("B", left, "Human");
            scene.Create("C", left, "Drum");
        });
        var scenes = host.Runtime.Scenes;
        string Names(string tag) => string.Join(",", scenes.FindAllWithTag(tag).Select(o => o.Name));
        // Results follow the order of the tree, not of creation: A was made first, but Left comes
        // before Right.
        Assert.Equal("B,A", Names("Human"));

        // A becomes the last child of Left, behind B and C, which gives "B,C,A" once C is
        // retagged.
        host.Find("Right/A").SetParent(host.Find("Left"));
        host.Find("Left/C").Tag = "Human";
        Assert.Equal("B,C,A", Names("Human"));
        Assert.Equal("", Names("Drum"));

        // All three tagged objects now sit under Left, so switching off that one parent hides them
        // from the search.
        host.Find("Left").SetActive(false);
        Assert.Null(scenes.FindWithTag("Human"));
        host.Find("Left").SetActive(true);
        // The copy keeps B's tag and is listed after everything under Left, hence "B,A,D" once C
        // is gone.
        host.Runtime.Scenes.Instantiate(host.Find("Left/B")).Name = "D";
        host.Runtime.Lifecycle.Destroy(host.Find("Left/C"));
        host.Step();

        Assert.Equal("B,A,D", Names("Human"));
        Assert.Equal("B", scenes.FindWithTag("Human")!.Name);
    }
}
